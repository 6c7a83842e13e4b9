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

    public static bool Toggle(DebugGui gui, string label, bool value)
    {
        gui.BeginHorizontal();
        gui.Label(label);
        var toggled = gui.Toggle(value, string.Empty);
        gui.EndHorizontal();
        return toggled;
    }

    /// <summary>A picker over the names; an index outside them shows and yields the first. The open flag is the caller's.</summary>
    public static int ListPicker(DebugGui gui, string label, int index, IReadOnlyList<string> names, ref bool open)
    {
        ArgumentNullException.ThrowIfNull(names);
        if (index < 0 || index >= names.Count)
        {
            index = 0;
        }

        gui.BeginVertical(box: true);
        gui.Label(label);
        if (gui.Button(names.Count == 0 ? string.Empty : names[index]))
        {
            open = !open;
        }

        if (open)
        {
            for (var i = 0; i < names.Count; i++)
            {
                gui.BeginHorizontal();
                gui.Label(i == index ? " > " : " - ");
                if (gui.Button(names[i]))
                {
                    index = i;
                    open = false;
                }

                gui.EndHorizontal();
            }
        }

        gui.EndVertical();
        return index;
    }

    /// <summary>The picker by text: a text the names lack picks the first.</summary>
    public static string ListPicker(DebugGui gui, string label, string? text, IReadOnlyList<string> names, ref bool open)
    {
        ArgumentNullException.ThrowIfNull(names);
        var index = text is null ? 0 : Math.Max(0, IndexOf(names, text));
        index = ListPicker(gui, label, index, names, ref open);
        return names.Count == 0 ? string.Empty : names[index];
    }

    public static float Slider(DebugGui gui, GameEditor editor, string label, float value, float min, float max)
    {
        ArgumentNullException.ThrowIfNull(editor);
        gui.BeginVertical(box: true);
        gui.BeginHorizontal();
        gui.Label(label);
        gui.Label(value.ToString("0.000", CultureInfo.InvariantCulture), editor.settings.menuWidth / 5f);
        gui.EndHorizontal();
        var moved = gui.HorizontalSlider(value, min, max);
        gui.EndVertical();
        return moved;
    }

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

    private static int IndexOf(IReadOnlyList<string> names, string text)
    {
        for (var i = 0; i < names.Count; i++)
        {
            if (names[i] == text)
            {
                return i;
            }
        }

        return -1;
    }

    [GeneratedRegex("[^-0-9]")]
    private static partial Regex NotInteger();

    [GeneratedRegex("[^0-9.]")]
    private static partial Regex NotDecimal();
}
#endif
