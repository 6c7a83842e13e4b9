using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Rendering;
using Cafe.Engine.Tests.Loop;
using Cafe.Engine.Tweens;

namespace Cafe.Engine.Tests.Tweens;

public class TweenTests
{
    private readonly TweenFixture _f = new();

    [Fact]
    public void A_tween_steps_from_its_start_to_its_end_and_then_is_no_longer_active()
    {
        _f.Value = 2f;
        var tween = _f.TweenValue(4f, 1f);

        var seen = new List<float>();
        // Going from 2 to 4 in four ticks adds 0.5 a tick. The fifth tick shows that a finished
        // tween leaves the value alone.
        for (var i = 0; i < 5; i++)
        {
            _f.Tick();
            seen.Add(_f.Value);
        }

        Assert.Equal([2.5f, 3f, 3.5f, 4f, 4f], seen);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
        Assert.Equal(0, _f.Tweens.ActiveCount);
    }

    [Fact]
    public void Value_tweens_take_the_managers_default_ease_which_is_out_quad()
    {
        var tween = _f.Tweens.To(() => _f.Value, v => _f.Value = v, 1f, 1f);
        _f.Tick(2);

        Assert.Equal(Ease.OutQuad, tween.Ease);
        // Halfway through, out-quad gives 1 - (1 - 0.5)² = 0.75, where a linear tween would give
        // 0.5.
        Assert.Equal(0.75f, _f.Value, 5);
    }

    [Fact]
    public void Callbacks_fire_start_updates_complete_then_kill()
    {
        _f.TweenValue(1f, 0.5f)
            .OnStart(_f.Record("start"))
            .OnUpdate(_f.Record("update"))
            .OnComplete(_f.Record("complete"))
            .OnKill(_f.Record("kill"));

        // The tween needs two ticks. The third would expose any callback that fired again after
        // the end, and the trace shows that the kill callback also runs on a natural end.
        _f.Tick(3);

        Assert.Equal(["start@1", "update@1", "update@2", "complete@2", "kill@2"], _f.Events);
    }

    [Fact]
    public void A_delay_holds_the_start_and_the_start_value_is_read_when_it_ends()
    {
        var tween = _f.TweenValue(10f, 0.5f).SetDelay(0.5f).OnStart(_f.Record("start"));
        _f.Tick();
        // Changed while the delay is still running, so a start value read when the tween was made
        // would be 0 instead of 6.
        _f.Value = 6f;
        // The second tick uses up the 0.5 s delay exactly. The tween starts with no time left
        // over, and its first movement comes a tick later.
        _f.Tick();
        Assert.Equal(["start@2"], _f.Events);
        Assert.True(tween.IsPlaying);

        _f.Tick();

        Assert.Equal(6f, tween.StartValue);
        // Half of the way from 6 to 10.
        Assert.Equal(8f, _f.Value);
    }

    [Fact]
    public void A_relative_tween_ends_at_its_start_plus_the_offset()
    {
        _f.Value = 5f;
        var tween = _f.TweenValue(2f, 0.5f).SetRelative();

        _f.Tick(2);

        Assert.Equal(7f, _f.Value);
        // The 2 passed in is an offset, and EndValue holds the resolved end, 5 + 2, once the tween
        // has started.
        Assert.Equal(7f, tween.EndValue);
    }

    /// <summary>
    /// Each loop takes two ticks and the fifth tick only checks the resting value. On the tick that
    /// ends the first loop, Restart shows the end value 1, not the start of the next loop. Yoyo
    /// plays its second loop backward and so rests at 0.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, new[] { 0.5f, 1f, 0.5f, 1f, 1f })]
    [InlineData(LoopType.Yoyo, new[] { 0.5f, 1f, 0.5f, 0f, 0f })]
    public void Loops_restart_or_play_back_and_forth(LoopType type, float[] expected)
    {
        var tween = _f.TweenValue(1f, 0.5f).SetLoops(2, type);

        var seen = new List<float>();
        for (var i = 0; i < expected.Length; i++)
        {
            _f.Tick();
            seen.Add(_f.Value);
        }

        Assert.Equal(expected, seen);
        Assert.True(tween.IsComplete);
        Assert.Equal(2, tween.CompletedLoops);
    }

    [Fact]
    public void Endless_loops_keep_playing_until_completed_at_the_end_of_the_current_loop()
    {
        var tween = _f.TweenValue(1f, 1f).SetLoops(-1, LoopType.Yoyo).OnComplete(_f.Record("complete"));
        // 22 ticks are 5.5 s, which is five full loops and half of the next.
        _f.Tick(22);
        Assert.True(tween.IsActive);
        Assert.Equal(0.5f, _f.Value);

        // Loop 5 (the sixth) plays backward, so its end is the start value.
        tween.Complete();

        Assert.Equal(0f, _f.Value);
        Assert.False(tween.IsActive);
        Assert.Equal(["complete@22"], _f.Events);
    }

    [Fact]
    public void A_tween_that_takes_no_time_lands_on_its_end_at_the_first_tick()
    {
        var tween = _f.TweenValue(3f, 0f).OnComplete(_f.Record("complete"));
        // Making the tween writes nothing, even with no duration: the value changes only when a
        // tick runs.
        Assert.Equal(0f, _f.Value);

        _f.Tick();

        Assert.Equal(3f, _f.Value);
        Assert.Equal(["complete@1"], _f.Events);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Unscaled_tweens_play_while_the_time_scale_is_0_and_scaled_ones_wait()
    {
        var loop = new FrameLoop(_f.Log);
        loop.Add(FramePhase.Tweens, _f.Tweens);
        loop.TimeScale = 0f;
        _f.TweenValue(1f, 1f).SetUnscaled();
        _f.Tweens.To(() => _f.Other, v => _f.Other = v, 1f, 1f);

        // With a time scale of 0 the scaled step is 0 while the unscaled step is still 0.5 s, so
        // just the unscaled tween gets halfway.
        loop.RunFrame(0.5f);

        Assert.Equal(0.5f, _f.Value);
        Assert.Equal(0f, _f.Other);
    }

    [Theory]
    [InlineData(false, 0.5f, new[] { "kill@2" })]
    [InlineData(true, 1f, new[] { "complete@2", "kill@2" })]
    public void Killing_by_target_stops_where_it_is_or_jumps_to_the_end(bool complete, float value, string[] events)
    {
        var target = new object();
        var tween = _f.TweenValue(1f, 1f).SetTarget(target).OnComplete(_f.Record("complete")).OnKill(_f.Record("kill"));
        var unrelated = _f.Tweens.To(() => _f.Other, v => _f.Other = v, 1f, 1f).SetTarget(new object());
        _f.Tick(2);

        // The events carry frame 2 because they fire inside this call and not on a later tick. The
        // count is 1, as the other tween has a different target object.
        Assert.Equal(1, _f.Tweens.Kill(target, complete));
        // One more tick shows that the killed tween neither moves the value nor reports its end
        // again.
        _f.Tick();

        Assert.Equal(value, _f.Value);
        Assert.Equal(events, _f.Events);
        Assert.False(tween.IsActive);
        Assert.True(unrelated.IsActive);
        Assert.False(_f.Tweens.IsTweening(target));
    }

    [Fact]
    public void Ids_find_tweens_as_targets_do()
    {
        _f.TweenValue(1f, 1f).SetId("fade");
        _f.TweenValue(1f, 1f).SetId("fade");
        _f.TweenValue(1f, 1f).SetId("move");

        Assert.True(_f.Tweens.IsTweening("fade"));
        // Kill returns how many tweens it ended. Two share this id, and the one with the id "move"
        // stays active.
        Assert.Equal(2, _f.Tweens.Kill("fade"));
        Assert.False(_f.Tweens.IsTweening("fade"));
        Assert.Equal(1, _f.Tweens.ActiveCount);
    }

    [Fact]
    public void Complete_without_callbacks_jumps_silently_but_still_reports_its_own_end()
    {
        _f.TweenValue(1f, 1f).SetDelay(1f).SetId("t")
            .OnStart(_f.Record("start"))
            .OnUpdate(_f.Record("update"))
            .OnComplete(_f.Record("complete"))
            .OnKill(_f.Record("kill"));

        // The tween is still in its delay. Start and update are skipped, but complete and kill are
        // fired even with callbacks off, and the value jumps to the end.
        _f.Tweens.Complete("t", withCallbacks: false);

        Assert.Equal(1f, _f.Value);
        Assert.Equal(["complete@0", "kill@0"], _f.Events);
    }

    [Fact]
    public void Complete_with_callbacks_starts_a_waiting_tween_first()
    {
        var tween = _f.TweenValue(1f, 1f).SetDelay(1f)
            .OnStart(_f.Record("start"))
            .OnComplete(_f.Record("complete"));

        // The delay has not run out, yet the start callback must come before the completion so
        // that listeners see a whole life cycle in order.
        tween.Complete(withCallbacks: true);

        Assert.Equal(["start@0", "complete@0"], _f.Events);
        Assert.Equal(1f, _f.Value);
    }

    [Fact]
    public void A_paused_tween_holds_until_played_again()
    {
        var tween = _f.TweenValue(1f, 1f).SetId("t");
        _f.Tick();
        Assert.Equal(1, _f.Tweens.Pause("t"));
        // Time that passes during the pause is not made up: after Play, one tick moves the value
        // from 0.25 to 0.5.
        _f.Tick(3);
        Assert.Equal(0.25f, _f.Value);
        // Paused tweens stay active, so IsActive alone does not tell whether a tween is moving.
        Assert.True(tween.IsActive);
        Assert.False(tween.IsPlaying);

        tween.Play();
        _f.Tick();

        Assert.Equal(0.5f, _f.Value);
        Assert.True(tween.IsPlaying);
    }

    [Fact]
    public async Task The_awaitable_completion_ends_when_the_tween_completes_or_is_killed()
    {
        var completing = _f.TweenValue(1f, 0.5f).AsTask();
        var killed = _f.TweenValue(1f, 5f).SetId("k");
        var killedTask = killed.AsTask();
        _f.Tick();
        Assert.False(completing.IsCompleted);

        _f.Tick();
        // The 5 s tween is far from its end, so it is the kill that finishes its task.
        _f.Tweens.Kill("k");

        // The time limit turns a task that never ends into a test failure instead of a hanging
        // run.
        await completing.WaitAsync(TimeSpan.FromSeconds(5));
        await killedTask.WaitAsync(TimeSpan.FromSeconds(5));
        // Asking for a task after the tween has ended gives one that is already completed, so a
        // late caller does not wait forever.
        Assert.True(killed.AsTask().IsCompleted);
    }

    [Fact]
    public void A_tween_added_by_a_callback_first_plays_on_the_next_tick()
    {
        // The outer tween lasts one tick, so its callback adds the inner tween while that tick is
        // still running. The inner one must wait a tick, then covers half of its 0.5 s.
        _f.TweenValue(1f, 0.25f).OnComplete(() => _f.Tweens.To(() => _f.Other, v => _f.Other = v, 1f, 0.5f).SetEase(Ease.Linear));

        _f.Tick();
        Assert.Equal(0f, _f.Other);
        _f.Tick();

        Assert.Equal(0.5f, _f.Other);
    }

    [Fact]
    public void A_callback_may_kill_a_tween_not_yet_advanced_in_the_same_tick_or_its_own_tween()
    {
        // Declared before it is assigned because the callback below captures it. The tween is made
        // second so that its turn in the tick comes after the first one's.
        Tweener<float>? second = null;
        var first = _f.TweenValue(1f, 1f);
        first.OnUpdate(() =>
        {
            second!.Kill();
            first.Kill();
        });
        second = _f.Tweens.To(() => _f.Other, v => _f.Other = v, 1f, 1f);

        _f.Tick(2);

        // The first tween had written its value for this tick before its update callback killed
        // it. The second was killed before its turn and wrote nothing.
        Assert.Equal(0.25f, _f.Value);
        Assert.Equal(0f, _f.Other);
        Assert.Equal(0, _f.Tweens.ActiveCount);
    }

    [Fact]
    public void Killing_every_tween_from_a_callback_during_a_tick_is_safe()
    {
        // The callback empties the manager while the tick is still going through its tweens, and
        // the later tween must not be advanced after that.
        _f.TweenValue(1f, 0.25f).OnComplete(() => _f.Tweens.KillAll());
        var later = _f.Tweens.To(() => _f.Other, v => _f.Other = v, 1f, 1f);

        _f.Tick(2);

        Assert.False(later.IsActive);
        Assert.Equal(0f, _f.Other);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_tick_goes_on()
    {
        // An exception from a callback does not end the tween it belongs to: the value still
        // reaches 1.
        _f.TweenValue(1f, 0.5f).OnUpdate(() => throw new InvalidOperationException("boom"));
        _f.Tweens.To(() => _f.Other, v => _f.Other = v, 1f, 0.5f).SetEase(Ease.Linear);

        _f.Tick(2);

        Assert.Equal(1f, _f.Value);
        Assert.Equal(1f, _f.Other);
        Assert.Contains(_f.Log.Entries, e => e.Level == LogLevel.Error && e.Exception is InvalidOperationException);
    }

    [Fact]
    public void A_tween_whose_setter_throws_is_logged_and_killed_and_the_others_play_on()
    {
        // Unlike a throwing callback, a throwing setter ends its tween, since the tween can no
        // longer write its value.
        var broken = _f.Tweens.To(() => 0f, _ => throw new InvalidOperationException("gone"), 1f, 1f).OnKill(_f.Record("kill"));
        _f.TweenValue(1f, 0.5f);

        _f.Tick(2);

        Assert.False(broken.IsActive);
        Assert.Equal(["kill@1"], _f.Events);
        Assert.Equal(1f, _f.Value);
        // Exactly one error over two ticks shows that the broken tween was not tried again.
        Assert.Single(_f.Log.Entries, e => e.Level == LogLevel.Error && e.Exception is InvalidOperationException);
    }

    [Fact]
    public void Vectors_rotations_and_colours_are_interpolated()
    {
        var v2 = Vector2.Zero;
        var v3 = Vector3.One;
        var rotation = Quaternion.Identity;
        var colour = Color.Black;
        _f.Tweens.To(() => v2, v => v2 = v, new Vector2(2f, -4f), 1f).SetEase(Ease.Linear);
        _f.Tweens.To(() => v3, v => v3 = v, new Vector3(3f, 1f, -1f), 1f).SetEase(Ease.Linear);
        _f.Tweens.To(() => rotation, v => rotation = v, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2), 1f).SetEase(Ease.Linear);
        _f.Tweens.To(() => colour, v => colour = v, new Color(1f, 0.5f, 0f, 0f), 1f).SetEase(Ease.Linear);

        _f.Tick(2);

        // Each value is compared at half of its way. The second vector goes from (1, 1, 1) to (3,
        // 1, -1), which gives (2, 1, 0).
        Assert.Equal(new Vector2(1f, -2f), v2);
        Assert.Equal(new Vector3(2f, 1f, 0f), v3);
        // Half of a 90 degree turn is 45 degrees. The comparison ignores the quaternion's sign, as
        // both signs mean the same rotation.
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4);
        Assert.True(MathF.Abs(Quaternion.Dot(expected, rotation)) > 0.99999f, $"{rotation} is not a quarter turn's half");
        // Alpha is interpolated like the other channels, going from opaque black's 1 to 0.
        Assert.Equal(new Color(0.5f, 0.25f, 0f, 0.5f), colour);
    }

    [Fact]
    public void A_relative_rotation_turns_by_the_offset_from_the_start()
    {
        var start = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var rotation = start;
        // For a rotation, relative means turning on from the start and not adding components: 90
        // degrees followed by 90 gives 180.
        _f.Tweens.To(() => rotation, v => rotation = v, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2), 1f).SetRelative();

        _f.Tick(4);

        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Assert.True(MathF.Abs(Quaternion.Dot(expected, rotation)) > 0.99999f, $"{rotation} is not a half turn");
    }

    [Fact]
    public void Bad_arguments_are_refused_with_clear_errors()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => _f.TweenValue(1f, -1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => _f.TweenValue(1f, float.NaN));
        // Zero loops are refused, while -1 is a valid count that means endless.
        Assert.Throws<ArgumentOutOfRangeException>(() => _f.TweenValue(1f, 1f).SetLoops(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => _f.TweenValue(1f, 1f).SetDelay(float.PositiveInfinity));
        // The scaled step is checked too, as a negative one would play tweens backward in time.
        Assert.Throws<ArgumentOutOfRangeException>(() => _f.Tweens.Tick(-0.1f, 0f));
    }

    [Fact]
    public void Timing_cannot_change_once_a_tween_has_begun()
    {
        var tween = _f.TweenValue(1f, 1f);
        // One tick is enough to begin a tween without a delay. After that its delay, loops and
        // ease are fixed.
        _f.Tick();

        Assert.Throws<InvalidOperationException>(() => tween.SetDelay(1f));
        Assert.Throws<InvalidOperationException>(() => tween.SetLoops(2));
        Assert.Throws<InvalidOperationException>(() => tween.SetEase(Ease.InQuad));
    }

    [Fact]
    public void A_steady_tick_allocates_nothing()
    {
        var values = new float[8];
        for (var i = 0; i < values.Length; i++)
        {
            // A for loop has one variable for all its rounds, so without this copy the lambdas
            // would all see the final 8 and index past the array.
            var index = i;
            _f.Tweens.To(() => values[index], v => values[index] = v, 1f, 2f).SetLoops(-1, LoopType.Yoyo).OnUpdate(static () => { });
        }

        var position = Vector3.Zero;
        // A looping sequence with a callback, a joined tween and an interval is measured as well,
        // so that nested playback is held to the same rule as plain tweens.
        var sequence = _f.Tweens.Sequence()
            .Append(_f.Tweens.To(() => position, v => position = v, Vector3.One, 0.5f))
            .AppendCallback(static () => { })
            .Join(_f.Tweens.To(() => _f.Other, v => _f.Other = v, 1f, 0.75f))
            .AppendInterval(0.25f);
        sequence.SetLoops(-1);
        // Warms up before measuring, so that allocations made just once, at the start, are not
        // counted against the steady state.
        _f.Tick(10, 0.1f);

        var allocated = Allocations.SteadyBytes(() => _f.Tick(40, 0.1f));

        Assert.Equal(0, allocated);
        // Guards against an empty result: zero bytes would mean nothing if the sequence had
        // stopped looping.
        Assert.True(sequence.CompletedLoops > 10);
    }
}
