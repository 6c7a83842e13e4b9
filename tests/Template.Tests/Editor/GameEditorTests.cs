#if DEBUG
using System.Numerics;
using Cafe.Engine.UI.Debug;
using Cafe.Template.Editor;

namespace Cafe.Template.Tests.Editor;

public class GameEditorTests
{
    private static GameEditor Editor() => new(new Lazy<DebugGui>(() => new DebugGui(new FixedMeasurer())), null!, null!);

    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(2.0f, false)]
    public void A_press_held_still_for_a_second_toggles_the_overlay(float moved, bool toggles)
    {
        var editor = Editor();
        editor.UpdatePress(true, Vector2.Zero, 0.5f);
        editor.UpdatePress(true, new Vector2(moved, 0f), 0.5f);
        Assert.Equal(toggles, editor.isShown);
    }

    [Fact]
    public void A_long_press_toggles_once_and_the_next_press_toggles_back()
    {
        var editor = Editor();
        for (var i = 0; i < 30; i++)
        {
            editor.UpdatePress(true, Vector2.Zero, 0.1f);
        }

        Assert.True(editor.isShown);
        editor.UpdatePress(false, Vector2.Zero, 0.1f);
        editor.UpdatePress(true, Vector2.Zero, 0.5f);
        editor.UpdatePress(true, Vector2.Zero, 0.5f);
        Assert.False(editor.isShown);
    }

    [Fact]
    public void Menus_stack_and_the_back_button_returns()
    {
        var editor = Editor();
        var core = new Menu("CoreServer");
        var inApp = new Menu("InApp");
        editor.RegisterMenu(core);
        editor.RegisterMenu(inApp);

        editor.StartNewMenuStack("CoreServer");
        editor.PushMenu("InApp");
        Assert.Equal("InApp", editor.CurrentMenuName);
        Assert.Equal(["CoreServer"], editor.Stack);
        editor.PopMenu();
        Assert.Equal("CoreServer", editor.CurrentMenuName);
        Assert.Equal(2, core.Enabled);
        Assert.Equal(1, inApp.Disabled);

        editor.ClearMenu();
        Assert.False(editor.isLeftPaneOpen);
        Assert.Throws<InvalidOperationException>(() => editor.RegisterMenu(new Menu("InApp")));
        Assert.Throws<InvalidOperationException>(() => editor.EnableMenu("Nothing"));
    }

    [Theory]
    [InlineData("12a3", 5, 123)]
    [InlineData("abc", 5, 5)]
    [InlineData("-4", 5, -4)]
    public void Integer_fields_keep_digits_and_sign(string text, int old, int expected) =>
        Assert.Equal(expected, GameEditorUI.ParseInt(text, old));

    [Fact]
    public void The_overlay_covers_the_bar_and_the_open_panel_only()
    {
        var editor = Editor();
        Assert.False(editor.InGameEditor(new Vector2(10f, 10f)));
        editor.isShown = true;
        Assert.True(editor.InGameEditor(new Vector2(900f, 10f)));
        Assert.False(editor.InGameEditor(new Vector2(10f, 300f)));
    }

    private sealed class Menu(string menuName) : IGameEditorMenu
    {
        public int Enabled { get; private set; }

        public int Disabled { get; private set; }

        public string name => menuName;

        public bool showInMenuBar => true;

        public void Enable() => Enabled++;

        public void Disable() => Disabled++;

        public void DrawEditor(DebugGui gui, GameEditor editor)
        {
        }

        public void DrawGizmos()
        {
        }
    }

    private sealed class FixedMeasurer : Cafe.Engine.UI.Text.ITextMeasurer
    {
        public float Measure(ReadOnlySpan<char> text, Cafe.Engine.UI.Text.UIFont font, Cafe.Engine.UI.Text.FontStyle style, float size) => text.Length * size * 0.5f;

        public float LineHeight(Cafe.Engine.UI.Text.UIFont font, float size) => size;
    }
}
#endif
