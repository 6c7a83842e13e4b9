#if DEBUG
using System.Globalization;
using System.Text.RegularExpressions;
using Cafe.Engine.UI.Debug;

namespace Cafe.Template.Editor;

/// <summary>The field widgets the debug menus draw with, laid out in the current group of the debug GUI.</summary>
public static partial class GameEditorUI
{
    public static void SeparatorWide(DebugGui gui) => gui.Space(10f);

    public static void SeparatorMedium(DebugGui gui) => gui.Space(8f);

    public static void SeparatorThin(DebugGui gui) => gui.Space(4f);

    public static string TextField(DebugGui gui, string label, string? text)
    {
        gui.BeginHorizontal();
        gui.Label(label);
        var edited = gui.TextField(text ?? string.Empty);
        gui.EndHorizontal();
        return edited;
    }

    public static int IntField(DebugGui gui, string label, int value) =>
        ParseInt(TextField(gui, label, value.ToString(CultureInfo.InvariantCulture)), value);

    public static float FloatField(DebugGui gui, string label, float value) =>
        ParseFloat(TextField(gui, label, value.ToString("#.0######", CultureInfo.InvariantCulture)), value);

    /// <summary>Keeps "-" and the digits of the text and reads them; the old value stays when they do not read.</summary>
    public static int ParseInt(string text, int old) =>
        int.TryParse(NotInteger().Replace(text ?? string.Empty, string.Empty), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? value : old;

    public static float ParseFloat(string text, float old) =>
        float.TryParse(NotDecimal().Replace(text ?? string.Empty, string.Empty), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) ? value : old;

    public static bool StartCollapse(DebugGui gui, string label, bool open)
    {
        gui.BeginVertical(box: true);
        if (gui.Button((open ? "▼ " : "▷ ") + label))
        {
            open = !open;
        }

        gui.BeginHorizontal();
        gui.Space(12f);
        gui.BeginVertical();
        return open;
    }

    public static void EndCollapse(DebugGui gui)
    {
        gui.EndVertical();
        gui.EndHorizontal();
        gui.EndVertical();
    }

    public static bool BackButton(DebugGui gui, GameEditor editor)
    {
        if (!gui.Button("Back"))
        {
            return false;
        }

        editor.PopMenu();
        return true;
    }

    [GeneratedRegex("[^-0-9]")]
    private static partial Regex NotInteger();

    [GeneratedRegex("[^0-9.]")]
    private static partial Regex NotDecimal();
}
#endif
