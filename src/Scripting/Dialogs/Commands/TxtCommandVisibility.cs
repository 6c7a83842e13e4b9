using Cafe.Engine.Logging;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Dialogs.Commands;

/// <summary>DIALOG SHOW|HIDE: ends when the popup has finished showing or hiding.</summary>
public sealed class TxtCommandVisibility(IDialogService dialogs, ILog log) : TxtCommandBase
{
    private string _command = string.Empty;
    private bool _sequenceFinished;

    public override void Parse(string line)
    {
        var fields = GetParsedLine(line);
        _command = fields.Length > 1 ? fields[1].ToUpperInvariant() : string.Empty;
    }

    public override IEnumerator<object?> Process()
    {
        _sequenceFinished = false;
        switch (_command)
        {
            case "SHOW":
                dialogs.Show(() => _sequenceFinished = true);
                break;
            case "HIDE":
                dialogs.Hide(() => _sequenceFinished = true);
                break;
            default:
                // Only SHOW and HIDE mean anything; waiting on another word would hold the script for good.
                log.Error(ScriptLog.DialogTag, "DIALOG takes SHOW or HIDE, not '" + _command + "' (line " + LineNumber + ")");
                yield break;
        }

        while (!_sequenceFinished)
        {
            yield return null;
        }
    }
}
