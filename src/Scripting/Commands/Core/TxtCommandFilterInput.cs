namespace Cafe.Scripting.Commands.Core;

/// <summary>FILTER name: only the object of that name takes taps, and the camera holds still.</summary>
public sealed class TxtCommandFilterInput(TxtCommandServices services) : TxtCommandBase
{
    private string _targetToFilter = string.Empty;

    public override void Parse(string line)
    {
        var fields = GetParsedLine(line);
        _targetToFilter = fields.Length > 1 ? fields[1] : string.Empty;
    }

    public override IEnumerator<object?> Process()
    {
        services.Camera.Lock();
        services.Select.Lock(_targetToFilter);
        yield break;
    }
}
