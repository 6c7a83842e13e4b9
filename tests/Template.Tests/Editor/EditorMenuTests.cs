#if DEBUG
using System.Numerics;
using Cafe.Engine.UI.Debug;
using Cafe.Template.Editor;

namespace Cafe.Template.Tests.Editor;

public class EditorMenuTests
{
    private readonly DebugGui _gui = new(new FixedMeasurer());

    private static GameEditor Editor(DebugGui gui) => new(new Lazy<DebugGui>(() => gui), null!, null!);

    [Fact]
    public void TestUI_opens_the_second_menu_whose_back_button_returns()
    {
        var editor = Editor(_gui);
        var first = new TestUIGameEditorMenu();
        var second = new TestUIGameEditorMenu2();
        editor.RegisterMenu(first);
        editor.RegisterMenu(second);
        Assert.False(second.showInMenuBar);
        editor.StartNewMenuStack("TestUI");

        Click(() => first.DrawEditor(_gui, editor), "TestUI2");
        Assert.Equal("TestUI2", editor.CurrentMenuName);
        Click(() => second.DrawEditor(_gui, editor), "Back");
        Assert.Equal("TestUI", editor.CurrentMenuName);
    }

    [Fact]
    public void A_list_picker_opens_marks_the_picked_name_and_picks_another()
    {
        var open = false;
        var picked = 7;
        void Draw() => picked = GameEditorUI.ListPicker(_gui, "Pick", picked, TestUIGameEditorMenu.Values, ref open);

        Frame(default, Draw);
        Assert.Equal(0, picked);
        Click(Draw, "Value1");
        Assert.True(open);
        Frame(default, Draw);
        Assert.Contains(_gui.Commands, c => c.Text == " > ");
        Click(Draw, "Value3", last: true);
        Assert.Equal((2, false), (picked, open));

        var text = "missing";
        Frame(default, () => text = GameEditorUI.ListPicker(_gui, "Pick", text, TestUIGameEditorMenu.Values, ref open));
        Assert.Equal("Value1", text);
    }

    [Fact]
    public void A_slider_shows_its_value_to_three_places()
    {
        var editor = Editor(_gui);
        Frame(default, () => GameEditorUI.Slider(_gui, editor, "Speed", 0.5f, 0f, 1f));
        Assert.Contains(_gui.Commands, c => c.Text == "0.500");
    }

    [Fact]
    public void Purchase_results_read_as_texts() =>
        Assert.Equal(
            ["InApp error", "InApp in process", "InApp success", "InApp canceled", string.Empty],
            new[] { 0, 1, 2, 3, 4 }.Select(r => InAppGameEditorMenu.ResultText("InApp", (Cafe.Server.Store.PURCHASE_RESULT)r)));

    private void Frame(DebugGuiInput input, Action draw)
    {
        _gui.BeginFrame(input, 1280f, 720f);
        draw();
        _gui.EndFrame();
    }

    /// <summary>Draws once to find the button with the text, then presses and releases on it.</summary>
    private void Click(Action draw, string text, bool last = false)
    {
        Frame(default, draw);
        var buttons = _gui.Commands.Where(c => c.Text == text).ToList();
        Assert.NotEmpty(buttons);
        var rect = (last ? buttons[^1] : buttons[0]).Rect;
        var point = new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2));
        Frame(new DebugGuiInput(point, true, true, false, 0f, string.Empty, false), draw);
        Frame(new DebugGuiInput(point, false, false, true, 0f, string.Empty, false), draw);
    }

    private sealed class FixedMeasurer : Cafe.Engine.UI.Text.ITextMeasurer
    {
        public float Measure(ReadOnlySpan<char> text, Cafe.Engine.UI.Text.UIFont font, Cafe.Engine.UI.Text.FontStyle style, float size) => text.Length * size * 0.5f;

        public float LineHeight(Cafe.Engine.UI.Text.UIFont font, float size) => size;
    }
}
#endif
