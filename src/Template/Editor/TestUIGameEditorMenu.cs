#if DEBUG
using Cafe.Core.Boot;
using Cafe.Engine.UI.Debug;

namespace Cafe.Template.Editor;

/// <summary>"TestUI": a sample of every overlay widget; the values it edits live only here.</summary>
public sealed class TestUIGameEditorMenu : IGameEditorMenu
{
    public static readonly IReadOnlyList<string> Values = ["Value1", "Value2", "Value3"];

    // Asked for when drawn: the overlay's menus are made with the container, before the start scene builds the kernel.
    private readonly Func<Kernel>? _kernel;
    private bool _intPickerOpen;
    private bool _textPickerOpen;
    private bool _collapsibleOpen;

    public TestUIGameEditorMenu(Func<Kernel>? kernel = null)
    {
        _kernel = kernel;
    }

    public string name => "TestUI";

    public bool showInMenuBar => true;

    public bool ToggleValue { get; set; }

    public int IntValue { get; set; }

    public float FloatValue { get; set; }

    public string TextValue { get; set; } = string.Empty;

    public int PickedIndex { get; set; }

    public string PickedText { get; set; } = string.Empty;

    public bool IsCollapsibleOpen => _collapsibleOpen;

    public void Enable()
    {
        if (PickedText.Length == 0)
        {
            PickedText = Values[0];
        }

        _intPickerOpen = false;
        _textPickerOpen = false;
        _collapsibleOpen = false;
    }

    public void Disable()
    {
    }

    public void DrawEditor(DebugGui gui, GameEditor editor)
    {
        ArgumentNullException.ThrowIfNull(gui);
        ArgumentNullException.ThrowIfNull(editor);
        gui.Box("Current SceneController");
        gui.Label(_kernel?.Invoke().currentScene?.sceneControllerName ?? string.Empty);
        gui.Box("Test Settings");
        if (gui.Button(TestUIGameEditorMenu2.MenuName))
        {
            editor.PushMenu(TestUIGameEditorMenu2.MenuName);
        }

        gui.BeginVertical(box: true);
        ToggleValue = GameEditorUI.Toggle(gui, "Toggle", ToggleValue);
        GameEditorUI.SeparatorThin(gui);
        IntValue = GameEditorUI.IntField(gui, "IntField", IntValue);
        GameEditorUI.SeparatorMedium(gui);
        FloatValue = GameEditorUI.FloatField(gui, "FloatField", FloatValue);
        GameEditorUI.SeparatorWide(gui);
        TextValue = GameEditorUI.TextField(gui, "TextField", TextValue);
        gui.EndVertical();

        _collapsibleOpen = GameEditorUI.StartCollapse(gui, "Collapsible", _collapsibleOpen);
        if (_collapsibleOpen)
        {
            PickedIndex = GameEditorUI.ListPicker(gui, "ListPickerInt", PickedIndex, Values, ref _intPickerOpen);
            PickedText = GameEditorUI.ListPicker(gui, "ListPickerStr", PickedText, Values, ref _textPickerOpen);
        }

        GameEditorUI.EndCollapse(gui);
    }

    public void DrawGizmos()
    {
    }
}
#endif
