/*
 * Collects a hide flag and a picture name from the line, then tells the dialog service to hide or
 * show the extra picture.
 */
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Dialogs.Commands;

/// <summary>IMAGE name | IMAGE HIDE: shows or hides the extra picture; the last name on the line wins.</summary>
public sealed class TxtCommandImage(IDialogService dialogs) : TxtCommandBase
{
    private bool _hide;
    private string _imageName = string.Empty;

    public override void Parse(string line)
    {
        var fields = GetParsedLine(line);
        for (var i = 1; i < fields.Length; i++)
        {
            if (fields[i].ToUpperInvariant() == "HIDE")
            {
                _hide = true;
            }
            else if (fields[i].Length > 0)
            {
                _imageName = fields[i];
            }
        }
    }

    public override IEnumerator<object?> Process()
    {
        // HIDE wins over a name on the same line, wherever it stands; with neither, the service is
        // not called.
        if (_hide)
        {
            dialogs.HideExtraImage();
        }
        else if (_imageName.Length > 0)
        {
            dialogs.ShowExtraImage(_imageName);
        }

        // Gives up one step in each case, even when nothing was changed.
        yield return null;
    }
}
