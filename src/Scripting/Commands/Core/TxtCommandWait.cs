/*
 * Holds the script by yielding one WaitForSeconds to the scheduler; a missing or unreadable number
 * gives a wait of 0 seconds.
 */
using Cafe.Engine.Loop;

namespace Cafe.Scripting.Commands.Core;

/// <summary>WAIT seconds.</summary>
public class TxtCommandWait : TxtCommandBase
{
    public float Time { get; private set; }

    public override void Parse(string line)
    {
        var fields = GetParsedLine(line);
        Time = fields.Length > 1 ? ParseFloat(fields[1]) : 0f;
    }

    public override IEnumerator<object?> Process()
    {
        yield return new WaitForSeconds(Time);
    }
}
