/*
 * Tests the screen hand and the service in front of it, using a ScriptWorld for its scene, tweens
 * and log rather than for scripts. The constructor builds a pointer node with a Hand child and
 * wraps the pointer in a service. Tests show or hide the hand, run time, and compare callback
 * counts and flags before and after the expected delay.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Scripting.Pointers;
using Cafe.Scripting.Tests.Fixtures;

namespace Cafe.Scripting.Tests.Pointers;

/// <summary>The screen hand: a visible hand leaves its place before it shows at the next, and hiding takes a quarter second.</summary>
public sealed class ScreenPointerTests : IDisposable
{
    private readonly ScriptWorld _world = new();
    private readonly ScreenPointer _pointer;
    private readonly ScreenPointerService _service;

    public ScreenPointerTests()
    {
        var node = _world.Scene.CreateObject("ScreenPointer");
        var hand = RectTransform.Require(new SceneObject(node, "Hand"));
        // The hand's rectangle is set before the component is attached, so it is in place from the
        // component's first moment in the scene.
        _pointer = (ScreenPointer)node.AddComponent(new ScreenPointer(_world.Tweens) { _rect = hand });
        _service = new ScreenPointerService(_pointer, _world.Log);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Showing_while_visible_hides_first_and_shows_at_the_new_place_half_a_second_later()
    {
        var shown = 0;
        _pointer.SceneObject.SetActive(true);
        _pointer.ShowAt(new Vector2(-100f, 0f), isStatic: false, () => shown++);
        _world.Step(2);
        // The first show has nothing to hide, so two frames are enough for its callback. At x =
        // -100 the hand is not mirrored.
        Assert.Equal((1, true, false), (shown, _pointer.IsVisible, _pointer.IsMirrored));

        _pointer.ShowAt(new Vector2(200f, 10f), isStatic: true, () => shown++);
        _world.Step(2);
        // The hand is already gone two frames after the second request, and its callback has yet
        // to come.
        Assert.False(_pointer.IsVisible);
        // Runs past the half second between the two places. The hand is then at x = 200, right of
        // the centre, and so mirrored.
        _world.RunFor(0.6);

        Assert.Equal(2, shown);
        Assert.Equal((true, true, false, true), (_pointer.IsVisible, _pointer.IsStatic, _pointer.IsDynamic, _pointer.IsMirrored));
        Assert.Equal(new Vector2(200f, 10f), _pointer.Point);
    }

    [Fact]
    public void A_point_at_x_zero_is_not_mirrored_and_hiding_calls_back_after_a_quarter_second_with_the_hand_off()
    {
        var hidden = 0;
        _pointer.SceneObject.SetActive(true);
        _pointer.ShowAt(Vector2.Zero, isStatic: false, null);
        _world.Step(2);
        // Zero belongs with the negative side: mirroring begins above it.
        Assert.False(_pointer.IsMirrored);

        _service.HideScreenPointer(() => hidden++);
        _world.RunFor(0.1);
        Assert.Equal(0, hidden);
        // 0.1 seconds is short of the quarter second; 0.4 in total is past it, and the hand's
        // object has been switched off.
        _world.RunFor(0.3);

        Assert.Equal(1, hidden);
        Assert.False(_pointer.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Pointing_over_a_missing_element_is_logged_and_never_calls_back()
    {
        var shown = 0;
        _service.ShowScreenPointer(null, Vector2.Zero, false, () => shown++);
        // A full second is longer than any delay the hand uses in these tests, so a late callback
        // would have shown up.
        _world.RunFor(1);

        Assert.Equal(0, shown);
        Assert.Contains(ScreenPointerService.NullObject, _world.Errors);
    }
}
