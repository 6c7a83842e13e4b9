/*
 * Reads an offset in Parse and hands it to the dialog service in Process, which ends without
 * waiting.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Dialogs.Commands;

/// <summary>BOX_OFFSET (x,y): the message box stands that far from its place.</summary>
public sealed class TxtCommandDialogBoxOffset(IDialogService dialogs, ILog log) : TxtCommandBase
{
    private Vector2 _offset;

    public override void Parse(string line)
    {
        var fields = GetParsedLine(line);
        // A line without a value gives zero, so a bare BOX_OFFSET sets no displacement; parse
        // messages go to the dialog log.
        _offset = fields.Length > 1 ? ParseToVector2(fields[1], m => log.Error(ScriptLog.DialogTag, m)) : Vector2.Zero;
    }

    public override IEnumerator<object?> Process()
    {
        dialogs.SetBoxOffset(_offset);
        yield break;
    }
}
