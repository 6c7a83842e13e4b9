/*
 * Removes the puppet named by the line's second field; without that field the id is empty, which
 * matches no puppet and only logs a warning.
 */
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Cutscenes.Commands;

/// <summary>DESPAWN id.</summary>
public sealed class TxtCommandDespawn(IDummiesSystem dummies) : TxtCommandBase
{
    private string _id = string.Empty;

    public override void Parse(string line)
    {
        var fields = GetParsedLine(line);
        _id = fields.Length > 1 ? fields[1] : string.Empty;
    }

    public override IEnumerator<object?> Process()
    {
        dummies.Despawn(_id);
        yield break;
    }
}
