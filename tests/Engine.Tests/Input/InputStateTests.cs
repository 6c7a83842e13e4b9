/*
 * Checks how raw pointer, key, wheel and text reports become a stable picture for one frame. A
 * test reports input, calls NextFrame to latch it through OnFrame, then reads the down, held and
 * up flags or the latched values. Reports made after a latch stay unseen until the next one, so
 * the order of feeding and latching is what each test is about. The test runner makes a new
 * instance for each test, so the input state and frame number start afresh.
 */
using System.Numerics;
using System.Text;
using Cafe.Engine.Input;
using Cafe.Engine.Loop;

namespace Cafe.Engine.Tests.Input;

public sealed class InputStateTests
{
    private readonly InputState _input = new();
    private long _frame;

    /// <summary>
    /// Latches what was reported since the last call. Frames count from 1 at 0.016 s each, and both
    /// total times are worked out from the frame number, so rounding errors don't add up.
    /// </summary>
    private void NextFrame()
    {
        _frame++;
        _input.OnFrame(new FrameTime(0.016f, 0.016f, _frame * 0.016, _frame * 0.016, _frame));
    }

    /// <summary>
    /// Reads the three pointer flags together so one assertion covers a whole frame. The expected
    /// tuples are in the order down, held, up.
    /// </summary>
    private (bool Down, bool Held, bool Up) Pointer => (_input.PointerDown, _input.PointerHeld, _input.PointerUp);

    [Fact]
    public void Nothing_is_seen_before_the_frame_latches_it()
    {
        _input.PressPointer();
        _input.PressKey(Key.Space);
        _input.AddWheel(1f);
        _input.SetPointerPosition(new Vector2(5, 6));

        Assert.Equal((false, false, false), Pointer);
        Assert.Equal(Vector2.Zero, _input.PointerPosition);
        Assert.False(_input.GetKeyDown(Key.Space));
        Assert.Equal(0f, _input.WheelDelta);
    }

    [Fact]
    public void A_press_held_over_frames_is_down_once_held_throughout_and_up_once()
    {
        _input.PressPointer();
        NextFrame();
        // Held is already true in the frame of the press, so code that looks only at held misses
        // no frame.
        Assert.Equal((true, true, false), Pointer);

        NextFrame();
        NextFrame();
        Assert.Equal((false, true, false), Pointer);

        _input.ReleasePointer();
        NextFrame();
        Assert.Equal((false, false, true), Pointer);

        NextFrame();
        Assert.Equal((false, false, false), Pointer);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_show_as_down_then_up_one_frame_each()
    {
        _input.PressPointer();
        _input.ReleasePointer();

        // Press and release arrive before one latch, yet the first frame shows only the press. The
        // release waits for the next frame, otherwise a fast click could leave no held frame at
        // all.
        NextFrame();
        Assert.Equal((true, true, false), Pointer);
        NextFrame();
        Assert.Equal((false, false, true), Pointer);
        NextFrame();
        Assert.Equal((false, false, false), Pointer);
    }

    [Fact]
    public void Two_clicks_within_one_slow_frame_are_both_seen()
    {
        _input.PressKey(Key.Enter);
        _input.ReleaseKey(Key.Enter);
        _input.PressKey(Key.Enter);
        _input.ReleaseKey(Key.Enter);

        var downs = 0;
        var ups = 0;
        // Two clicks are four changes, and a down and an up never share a frame, so they need four
        // frames. The two spare frames would show any edge that was repeated.
        for (var i = 0; i < 6; i++)
        {
            NextFrame();
            downs += _input.GetKeyDown(Key.Enter) ? 1 : 0;
            ups += _input.GetKeyUp(Key.Enter) ? 1 : 0;
            Assert.False(_input.GetKeyDown(Key.Enter) && _input.GetKeyUp(Key.Enter));
        }

        Assert.Equal(2, downs);
        Assert.Equal(2, ups);
        Assert.False(_input.GetKeyHeld(Key.Enter));
    }

    [Fact]
    public void A_long_burst_is_cut_short_but_ends_in_the_state_last_reported()
    {
        for (var i = 0; i < 50; i++)
        {
            _input.PressPointer();
            _input.ReleasePointer();
        }

        // This last press has no release, so the pointer must end up held however much of the
        // burst was dropped.
        _input.PressPointer();
        var frames = 0;
        // Held without down means the final press has settled, because during the burst a held
        // frame is also a down frame. The cap of 100 ends the loop if that state never comes.
        do
        {
            NextFrame();
            frames++;
        }
        while (!(_input.PointerHeld && !_input.PointerDown) && frames < 100);

        // The burst and the last press make 101 changes. Played back one a frame they would lag
        // far behind the player, so the backlog has to be cut to a few frames.
        Assert.True(frames <= 6, $"took {frames} frames");
        Assert.True(_input.PointerHeld);
    }

    [Fact]
    public void Repeated_presses_and_releases_without_a_change_are_ignored()
    {
        // A release with no press before it must not produce an up edge.
        _input.ReleaseKey(Key.A);
        NextFrame();
        Assert.False(_input.GetKeyUp(Key.A));

        _input.PressKey(Key.A);
        _input.PressKey(Key.A);
        NextFrame();
        // Pressing a key that is already latched as held, as a keyboard's auto-repeat does, must
        // not give a second down edge.
        _input.PressKey(Key.A);
        NextFrame();

        Assert.False(_input.GetKeyDown(Key.A));
        Assert.True(_input.GetKeyHeld(Key.A));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Z)]
    [InlineData(Key.Digit0)]
    [InlineData(Key.F12)]
    [InlineData(Key.Shift)]
    [InlineData(Key.DownArrow)]
    public void Each_key_latches_on_its_own(Key key)
    {
        // The second key must differ from the first. None of the listed keys is Alt, so Alt is
        // used here, and Tab would step in if Alt joined the list.
        var other = key == Key.Alt ? Key.Tab : Key.Alt;
        _input.PressKey(key);
        _input.PressKey(other);
        NextFrame();
        _input.ReleaseKey(key);
        NextFrame();

        Assert.True(_input.GetKeyUp(key));
        Assert.False(_input.GetKeyHeld(key));
        Assert.True(_input.GetKeyHeld(other));
        Assert.False(_input.GetKeyUp(other));
    }

    [Fact]
    public void Wheel_movement_adds_up_within_a_frame_and_lasts_one_frame()
    {
        _input.AddWheel(1f);
        _input.AddWheel(0.5f);
        NextFrame();
        Assert.Equal(1.5f, _input.WheelDelta);

        NextFrame();
        Assert.Equal(0f, _input.WheelDelta);

        // The result is exactly -2, so nothing of the earlier 1.5 is left in the sum.
        _input.AddWheel(-2f);
        NextFrame();
        Assert.Equal(-2f, _input.WheelDelta);
    }

    [Fact]
    public void Pointer_position_is_the_last_reported_and_its_delta_the_move_since_the_last_frame()
    {
        _input.SetPointerPosition(new Vector2(100, 200));
        NextFrame();
        Assert.Equal(new Vector2(100, 200), _input.PointerPosition);
        // The first position ever reported gives no delta. Otherwise the pointer would seem to
        // jump by (100, 200) from the zero it starts at.
        Assert.Equal(Vector2.Zero, _input.PointerDelta);

        _input.SetPointerPosition(new Vector2(110, 190));
        _input.SetPointerPosition(new Vector2(130, 180));
        NextFrame();
        Assert.Equal(new Vector2(130, 180), _input.PointerPosition);
        // The delta runs from latch to latch: (130 - 100, 180 - 200) is (30, -20). The position
        // reported in between plays no part.
        Assert.Equal(new Vector2(30, -20), _input.PointerDelta);

        NextFrame();
        Assert.Equal(Vector2.Zero, _input.PointerDelta);
    }

    [Fact]
    public void Typed_text_arrives_in_order_for_one_frame()
    {
        // Enumerating runes keeps the emoji whole, although it takes two chars. The text is 30
        // runes but 31 chars, so the typed text must be stored by chars and not by one char for
        // each call.
        foreach (var rune in "Caf\u00e9 \U0001F370, a long order of twenty".EnumerateRunes())
        {
            _input.TypeCharacter(rune);
        }

        NextFrame();
        Assert.Equal("Caf\u00e9 \U0001F370, a long order of twenty", _input.TypedCharacters.ToString());

        NextFrame();
        Assert.Equal(0, _input.TypedCharacters.Length);

        _input.TypeCharacter(new Rune('x'));
        NextFrame();
        Assert.Equal("x", _input.TypedCharacters.ToString());
    }

    [Fact]
    public void Releasing_all_ends_every_press_so_nothing_sticks_after_focus_is_lost()
    {
        _input.PressPointer();
        _input.PressKey(Key.Control);
        NextFrame();

        // The releases are latched like ordinary ones, so the next frame still shows an up edge
        // and code waiting for it can finish.
        _input.ReleaseAll();
        NextFrame();

        Assert.Equal((false, false, true), Pointer);
        Assert.True(_input.GetKeyUp(Key.Control));
        Assert.False(_input.GetKeyHeld(Key.Control));
    }

    [Fact]
    public void Bad_input_is_refused_with_a_clear_error()
    {
        // A cast can put any number into an enum, so the range has to be checked when the key is
        // used.
        Assert.Throws<ArgumentOutOfRangeException>(() => _input.GetKeyDown((Key)999));
        Assert.Throws<ArgumentOutOfRangeException>(() => _input.PressKey((Key)(-1)));
        Assert.Throws<ArgumentOutOfRangeException>(() => _input.AddWheel(float.NaN));
        Assert.Throws<ArgumentOutOfRangeException>(() => _input.SetPointerPosition(new Vector2(float.PositiveInfinity, 0)));
    }

    [Fact]
    public void Feeding_and_latching_a_steady_frame_allocates_nothing()
    {
        // Warms up first, so one-time costs such as compiling the methods or growing buffers fall
        // outside the measured run.
        for (var i = 0; i < 10; i++)
        {
            FeedBusyFrame(i);
            NextFrame();
        }

        Assert.Equal(0, Allocations.SteadyBytes(() =>
        {
            for (var i = 0; i < 1000; i++)
            {
                FeedBusyFrame(i);
                NextFrame();
                // The single bar doesn't short-circuit, so all three getters run and are measured
                // in each pass.
                _ = _input.GetKeyDown(Key.W) | _input.PointerHeld | _input.TypedCharacters.Length > 0;
            }
        }));
    }

    /// <summary>
    /// Even numbers press and odd ones release, so each frame brings a real change; a repeated
    /// press would be ignored and measure less. The warm-up ends on 9, a release, so the measured
    /// run starts with a true press at 0.
    /// </summary>
    private void FeedBusyFrame(int i)
    {
        _input.SetPointerPosition(new Vector2(i, i));
        if (i % 2 == 0)
        {
            _input.PressPointer();
            _input.PressKey(Key.W);
        }
        else
        {
            _input.ReleasePointer();
            _input.ReleaseKey(Key.W);
        }

        _input.AddWheel(0.1f);
        _input.TypeCharacter(new Rune('a'));
    }
}
