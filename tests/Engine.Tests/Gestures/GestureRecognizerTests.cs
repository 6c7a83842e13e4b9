/*
 * Checks how GestureRecognizer turns pointer and wheel input into taps, swipes and pinches, and
 * how GesturesInstaller wires it into a host. Most tests drive a TestGestures, whose helpers
 * change the input and then run one frame, and afterwards read Lines for taps and pinches and
 * Swipes for swipe steps. Distances assume its 100-dpi screen, where the threshold is 10 pixels,
 * and frames of 0.02 seconds. The last two tests build a real container instead, since they are
 * about registration and frame order.
 */
using System.Numerics;
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Device;
using Cafe.Engine.Gestures;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;
using Cafe.Engine.Tests.Hosting;
using Cafe.Engine.Tests.Loop;

namespace Cafe.Engine.Tests.Gestures;

public sealed class GestureRecognizerTests
{
    private readonly TestGestures _gestures = new();

    /// <summary>
    /// The factors 0.6 and 0.8 form a unit vector, so travel is the straight-line distance: 10
    /// gives an offset of (6, 8), exactly 10 pixels long. Landing on the threshold is still a tap;
    /// a swipe needs to go beyond it.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(6f, false)]
    [InlineData(10f, false)]
    [InlineData(10.5f, true)]
    [InlineData(40f, true)]
    public void A_press_is_a_tap_until_it_travels_past_the_threshold(float travel, bool swipe)
    {
        _gestures.Press(200, 300);
        _gestures.MoveTo(200 + (travel * 0.6f), 300 + (travel * 0.8f));
        // Repeating the position gives a frame without movement, which must not add a "move"
        // between "start" and "end".
        _gestures.MoveTo(200 + (travel * 0.6f), 300 + (travel * 0.8f));
        _gestures.Release();

        if (swipe)
        {
            Assert.Empty(_gestures.Lines);
            Assert.Equal(["start", "end"], _gestures.Swipes.Select(s => s.Step));
        }
        else
        {
            Assert.Empty(_gestures.Swipes);
            var x = 200 + (travel * 0.6f);
            var y = 300 + (travel * 0.8f);
            Assert.Equal([FormattableString.Invariant($"tap {x},{y}")], _gestures.Lines);
        }
    }

    [Fact]
    public void A_press_that_wanders_and_comes_back_stays_a_swipe()
    {
        _gestures.Press(200, 300);
        // Thirty pixels pass the threshold and start the swipe. Returning to the press point
        // doesn't undo that, so the release ends a swipe and makes no tap.
        _gestures.MoveTo(230, 300);
        _gestures.MoveTo(200, 300);
        _gestures.Release();

        Assert.Empty(_gestures.Lines);
        Assert.Equal(["start", "move", "end"], _gestures.Swipes.Select(s => s.Step));
    }

    [Fact]
    public void The_threshold_is_in_inches_and_follows_the_screen_density()
    {
        // At 300 dpi, 0.1 inch is 30 pixels, so the 25-pixel move below stays a tap; at 100 dpi it
        // would be a swipe.
        var dense = new TestGestures(dpi: 300f);
        Assert.Equal(30f, dense.Recognizer.ThresholdPixels, 3);

        dense.Press(200, 300);
        dense.MoveTo(225, 300);
        dense.Release();

        Assert.Single(dense.Lines);
        Assert.Empty(dense.Swipes);
    }

    [Fact]
    public void A_swipe_reports_its_travel_each_frame_with_the_velocity_of_that_frame()
    {
        _gestures.Press(200, 300);
        _gestures.MoveTo(215, 300);
        _gestures.MoveTo(215, 304);
        _gestures.MoveTo(215, 304);
        _gestures.MoveTo(221, 304);
        _gestures.Release();

        var start = new Vector2(200, 300);
        // Velocity is the frame's travel divided by 0.02 s: 15 pixels give 750, 4 give 200 and 6
        // give 300. The first delta covers the whole way from the press point. The frame that
        // stayed at (215, 304) adds no entry, and the end has no travel of its own but keeps the
        // 300 of the frame before the release.
        Assert.Equal(
            [
                ("start", new SwipeGesture(start, new Vector2(215, 300), new Vector2(15, 0), new Vector2(750, 0), false)),
                ("move", new SwipeGesture(start, new Vector2(215, 304), new Vector2(0, 4), new Vector2(0, 200), false)),
                ("move", new SwipeGesture(start, new Vector2(221, 304), new Vector2(6, 0), new Vector2(300, 0), false)),
                ("end", new SwipeGesture(start, new Vector2(221, 304), Vector2.Zero, new Vector2(300, 0), false)),
            ],
            _gestures.Swipes);
        Assert.False(_gestures.Recognizer.IsSwiping);
    }

    [Fact]
    public void A_swipe_held_still_before_the_release_ends_without_speed()
    {
        _gestures.Press(200, 300);
        _gestures.MoveTo(260, 300);
        // Two still frames before the release bring the velocity down to zero, whereas a release
        // straight after a moving frame keeps that frame's speed.
        _gestures.MoveTo(260, 300);
        _gestures.MoveTo(260, 300);
        _gestures.Release();

        var end = _gestures.Swipes[^1];
        Assert.Equal("end", end.Step);
        Assert.Equal(Vector2.Zero, end.Gesture.Velocity);
    }

    [Fact]
    public void The_wheel_is_a_pinch_that_ends_in_the_first_frame_without_wheel_movement()
    {
        _gestures.Input.SetPointerPosition(new Vector2(400, 300));
        _gestures.Input.AddWheel(2f);
        _gestures.Frame();
        _gestures.Input.AddWheel(-0.5f);
        _gestures.Frame();
        // The first frame without wheel movement ends the pinch, and the next one must not end it
        // again. Deltas come out as 100 per wheel unit, so 2 becomes 200 and -0.5 becomes -50.
        _gestures.Frame();
        _gestures.Frame();

        Assert.Equal(["pinch start", "pinch 200", "pinch -50", "pinch end"], _gestures.Lines);
        Assert.False(_gestures.Recognizer.IsPinching);
    }

    [Fact]
    public void Gestures_say_whether_the_user_interface_was_under_them()
    {
        // The menu covers x below 100. The first swipe starts on it and leaves, the second starts
        // outside and ends on it, so the flag must follow the press point and not the release
        // point.
        _gestures.Press(50, 300);
        _gestures.MoveTo(300, 300);
        _gestures.Release();
        _gestures.Press(300, 300);
        _gestures.MoveTo(50, 300);
        _gestures.Release();
        _gestures.Press(50, 300);
        _gestures.Release();
        _gestures.Press(500, 300);
        _gestures.Release();
        _gestures.Input.AddWheel(1f);
        _gestures.Frame();

        Assert.True(_gestures.Swipes[0].Gesture.StartedOverUi);
        Assert.False(_gestures.Swipes[^1].Gesture.StartedOverUi);
        Assert.Equal(["tap 50,300 ui", "tap 500,300", "pinch start", "pinch 100"], _gestures.Lines);
    }

    [Fact]
    public void Recognising_allocates_nothing_per_frame()
    {
        var quiet = new TestGestures();
        quiet.Recognizer.Swiped += static _ => { };
        // Warm-up cycles keep one-time allocations, such as those of first use, out of the
        // measured run.
        for (var i = 0; i < 20; i++)
        {
            Cycle(quiet, i);
        }

        Assert.Equal(0, Allocations.SteadyBytes(() =>
        {
            for (var i = 0; i < 500; i++)
            {
                Cycle(quiet, i);
            }
        }));

        // The pointer moves without being pressed, so no gesture is raised and the recording lists
        // of TestGestures don't grow and spoil the count.
        static void Cycle(TestGestures gestures, int i)
        {
            gestures.Input.SetPointerPosition(new Vector2(200 + (i % 50), 300));
            gestures.Frame();
        }
    }

    [Fact]
    public void Installed_after_the_input_latch_the_recogniser_sees_each_frame_s_input_in_that_frame()
    {
        var log = new RecordingLog();
        using var host = TestHost.Create(log);
        var input = new InputState();
        // The latch joins the input phase before the recogniser exists. A recogniser running ahead
        // of it would read the previous frame's state, and IsPressed would still be false after
        // the first step.
        host.Loop.Add(FramePhase.Input, input);
        var builder = new ContainerBuilder();
        EngineInstaller.For(host).Install(builder);
        builder.RegisterInstance(input).As<IInput>();
        builder.RegisterInstance(new Screen(800, 600, 100f)).As<IScreen>();
        new GesturesInstaller().Install(builder);
        using var container = builder.Build();
        var recognizer = container.Resolve<GestureRecognizer>();
        var taps = 0;
        recognizer.Tapped += _ => taps++;

        input.SetPointerPosition(new Vector2(300, 300));
        input.PressPointer();
        host.Step();
        Assert.True(recognizer.IsPressed);
        input.ReleasePointer();
        host.Step();

        Assert.Equal(1, taps);
        // No hit test was registered here, so the installer's default is served.
        Assert.IsType<NoUiHitTest>(container.Resolve<IUiHitTest>());
        Assert.Equal(2, host.Loop.ListenerCount(FramePhase.Input));
    }

    /// <summary>
    /// By default Autofac serves the last registration, so the case with the user interface first
    /// passes just because the installer's own hit test gives way to one already there.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hit_test_the_user_interface_registers_replaces_the_default_whatever_the_order(bool uiFirst)
    {
        var log = new RecordingLog();
        using var host = TestHost.Create(log);
        var builder = new ContainerBuilder();
        EngineInstaller.For(host).Install(builder);
        builder.RegisterInstance(new InputState()).As<IInput>();
        builder.RegisterInstance(new Screen(800, 600, 100f)).As<IScreen>();
        if (uiFirst)
        {
            builder.RegisterType<MenuHitTest>().As<IUiHitTest>().SingleInstance();
        }

        new GesturesInstaller().Install(builder);
        if (!uiFirst)
        {
            builder.RegisterType<MenuHitTest>().As<IUiHitTest>().SingleInstance();
        }

        using var container = builder.Build();

        Assert.IsType<MenuHitTest>(container.Resolve<IUiHitTest>());
    }
}
