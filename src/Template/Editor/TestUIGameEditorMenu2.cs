#if DEBUG
using Cafe.Engine.UI.Debug;

namespace Cafe.Template.Editor;

/// <summary>"TestUI2": opened from "TestUI" only, with the overlay's back button.</summary>
public sealed class TestUIGameEditorMenu2 : IGameEditorMenu
{
    public const string MenuName = "TestUI2";

    public string name => MenuName;

    public bool showInMenuBar => false;

    public string TextValue { get; set; } = string.Empty;

    public void Enable()
    {
    }

    public void Disable()
    {
    }

    public void DrawEditor(DebugGui gui, GameEditor editor)
    {
        ArgumentNullException.ThrowIfNull(gui);
        gui.Box("Test Settings 2");
        TextValue = GameEditorUI.TextField(gui, "IntField", TextValue);
        GameEditorUI.BackButton(gui, editor);
    }

    public void DrawGizmos()
    {
    }
}
#endif
