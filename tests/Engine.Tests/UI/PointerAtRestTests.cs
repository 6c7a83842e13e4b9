using System.Numerics;
using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Engine.Tests.UI;

/// <summary>
/// A pointer standing still keeps its last ray cast only while the UI under it is unchanged: each change below, made
/// while it stands, must give what a module that never cast before sees at the same point.
/// </summary>
public class PointerAtRestTests
{
    private readonly TestUI _ui = new();

    private void Rest(float x, float y) =>
        _ui.Input.Process(new PointerSample(new Vector2(x, y), false, false, false, 0f, _ui.Loop.UnscaledTime));

    private Graphic? Over() => _ui.Input.Pointer.CurrentRaycast?.Graphic;

    /// <summary>What a module with nothing kept finds at the point.</summary>
    private Graphic? Fresh(float x, float y)
    {
        var fresh = new PointerInputModule(_ui.Root, _ui.Log);
        fresh.Process(new PointerSample(new Vector2(x, y), false, false, false, 0f, _ui.Loop.UnscaledTime));
        return fresh.Pointer.CurrentRaycast?.Graphic;
    }

    private void AssertAsFresh(float x, float y, Graphic? expected)
    {
        Rest(x, y);
        Assert.Same(expected, Over());
        Assert.Same(Fresh(x, y), Over());
        Assert.Equal(expected is not null, _ui.Input.IsPointerOverUI);
    }

    [Fact]
    public void A_standing_pointer_sees_a_panel_appear_change_and_go_under_it()
    {
        _ui.Step();
        AssertAsFresh(50f, 50f, null);
        AssertAsFresh(50f, 50f, null);

        var panel = _ui.Panel(_ui.CanvasRect, "Panel", 0f, 0f, 100f, 100f);
        _ui.Step();
        AssertAsFresh(50f, 50f, panel);
        AssertAsFresh(50f, 50f, panel);

        // Changed after the last layout pass and before the pointer's frame: the mark alone must tell.
        panel.Enabled = false;
        AssertAsFresh(50f, 50f, null);
        _ui.Step();
        panel.Enabled = true;
        _ui.Step();
        AssertAsFresh(50f, 50f, panel);

        panel.RaycastTarget = false;
        _ui.Step();
        AssertAsFresh(50f, 50f, null);
        panel.RaycastTarget = true;
        _ui.Step();
        AssertAsFresh(50f, 50f, panel);

        var cover = _ui.Panel(_ui.CanvasRect, "Cover", 25f, 25f, 50f, 50f);
        _ui.Step();
        AssertAsFresh(50f, 50f, cover);

        cover.RectTransform.AnchoredPosition = new Vector2(200f, 200f);
        _ui.Step();
        AssertAsFresh(50f, 50f, panel);

        panel.SceneObject.SetActive(false);
        AssertAsFresh(50f, 50f, null);
    }

    [Fact]
    public void A_pointer_moved_after_standing_still_casts_again()
    {
        var left = _ui.Panel(_ui.CanvasRect, "Left", 0f, 0f, 100f, 100f);
        var right = _ui.Panel(_ui.CanvasRect, "Right", 200f, 0f, 100f, 100f);
        _ui.Step();

        AssertAsFresh(50f, 50f, left);
        AssertAsFresh(50f, 50f, left);
        AssertAsFresh(250f, 50f, right);
        AssertAsFresh(150f, 50f, null);
        AssertAsFresh(50f, 50f, left);
    }

    [Fact]
    public void Hover_with_a_mouse_at_rest_follows_a_panel_opened_under_it()
    {
        _ui.Input.HoverWithoutPress = true;
        _ui.Step();
        Rest(50f, 50f);
        Assert.Null(_ui.Input.Pointer.PointerEnter);

        var panel = _ui.Panel(_ui.CanvasRect, "Panel", 0f, 0f, 100f, 100f);
        _ui.Step();
        Rest(50f, 50f);
        Assert.Same(panel.SceneObject, _ui.Input.Pointer.PointerEnter);

        panel.SceneObject.SetActive(false);
        _ui.Step();
        Rest(50f, 50f);
        Assert.Null(_ui.Input.Pointer.PointerEnter);
    }
}
