using System.Globalization;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Dialogs.Commands;

/// <summary>BOX type: chooses the message-box variant; a type that is no number is type 0.</summary>
public sealed class TxtCommandDialogBox(IDialogService dialogs) : TxtCommandBase
{
    private int _boxType;

    public override void Parse(string line)
    {
        var fields = GetParsedLine(line);
        _boxType = fields.Length > 1 && int.TryParse(fields[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var type) ? type : 0;
    }

    public override IEnumerator<object?> Process()
    {
        dialogs.SetBoxData(new DialogBoxData { boxType = _boxType });
        yield break;
    }
}
