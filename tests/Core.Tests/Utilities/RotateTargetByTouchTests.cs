/*
 * Checks that dragging across a portrait turns a separate target object around its vertical axis.
 * One test calls the drag handler directly; the other feeds pointer samples through the UI input
 * module to show that real drags reach it. Both drag 90 pixels to the left and share one assertion
 * about where the target faces.
 */
using System.Numerics;
using Cafe.Core.Tests.Fixtures;
using Cafe.Core.Utilities;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Text;

namespace Cafe.Core.Tests.Utilities;

public sealed class RotateTargetByTouchTests : IDisposable
{
    private readonly TestHost _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_drag_turns_the_target_about_its_up_axis_one_degree_per_pixel_the_other_way()
    {
        var target = _world.Scene.CreateObject("Employee");
        var rotator = _world.Scene.CreateObject("Portrait").AddComponent<RotateTargetByTouch>();
        rotator.target = target;

        // The handler takes movement since the last call, so the two calls add up: -30 - 60 = -90
        // pixels, a turn of +90 degrees. The vertical parts, 12 and -4, must have no effect.
        rotator.OnDrag(new Vector2(-30, 12));
        rotator.OnDrag(new Vector2(-60, -4));

        AssertFacesRight(target);
    }

    [Fact]
    public void A_pointer_dragged_on_the_element_reaches_it_through_the_engines_drag_events()
    {
        var root = new UIRoot(new NoTextMeasurer()) { ScreenSize = new Vector2(800, 600), Dpi = 100f };
        // The root joins the frame loop so that stepping the world also runs the UI.
        _world.Host.Loop.Add(FramePhase.Draw, root);
        var canvasObject = _world.Scene.CreateObject("Canvas");
        var canvas = canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<UIRaycaster>();
        root.AddCanvas(canvas);
        var portrait = new SceneObject(canvasObject, "Portrait");
        RectTransform.Require(portrait).Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100, 100), new Vector2(300, 300));
        portrait.AddComponent<Image>();
        var target = _world.Scene.CreateObject("Employee");
        portrait.AddComponent<RotateTargetByTouch>().target = target;
        var input = new PointerInputModule(root, _world.Log);
        // One frame passes before the first press, so the pointer meets a UI that has already been
        // through the loop.
        _world.Step();

        // From x 350 to x 260: 90 pixels to the left, in steps, as a finger moves.
        Pointer(input, 350, 200, down: true, held: true, up: false);
        // Nine moves of 10 pixels, from 340 down to 260, cover the 90 pixels from the press at
        // 350. The exact angle expected means that no pixels may be lost where the press turns
        // into a drag.
        for (var x = 340; x >= 260; x -= 10)
        {
            Pointer(input, x, 200, down: false, held: true, up: false);
        }

        Pointer(input, 260, 200, down: false, held: false, up: true);

        AssertFacesRight(target);
    }

    /// <summary>
    /// A frame follows each sample, so consecutive samples carry different times, as they would
    /// from a real pointer.
    /// </summary>
    private void Pointer(PointerInputModule input, float x, float y, bool down, bool held, bool up)
    {
        input.Process(new PointerSample(new Vector2(x, y), down, held, up, 0f, _world.Host.Loop.UnscaledTime));
        _world.Step();
    }

    // Turned 90 degrees in all: forward (+Z) now points along +X.
    private static void AssertFacesRight(SceneObject target)
    {
        var forward = target.Transform.Forward;
        Assert.Equal(1f, forward.X, 1e-3f);
        Assert.Equal(0f, forward.Y, 1e-3f);
        Assert.Equal(0f, forward.Z, 1e-3f);
    }

    /// <summary>
    /// Stands in for font measuring, which UIRoot requires; the canvas holds no text, so the fixed
    /// sizes do not affect the result.
    /// </summary>
    private sealed class NoTextMeasurer : ITextMeasurer
    {
        public float Measure(ReadOnlySpan<char> text, UIFont font, FontStyle style, float size) => text.Length * 10f;

        public float LineHeight(UIFont font, float size) => 20f;
    }
}
