using Cafe.Engine.Logging;
using Cafe.Engine.Tweens;

namespace Cafe.Engine.Tests.Tweens;

public class SequenceTests
{
    private readonly TweenFixture _f = new();

    /// <summary>A linear tween over a value of its own that reports its start and its end.</summary>
    private Tweener<float> Step(string name, float duration)
    {
        // The closures capture a new variable on each call, so steps never disturb one another's
        // value.
        var value = 0f;
        return _f.Tweens.To(() => value, v => value = v, 1f, duration)
            .SetEase(Ease.Linear)
            .OnStart(_f.Record(name + ".start"))
            .OnComplete(_f.Record(name + ".end"));
    }

    [Fact]
    public void Sequences_made_after_others_ended_play_only_their_own_steps_and_an_ended_one_keeps_its_count()
    {
        // The first sequence plays out on tick 1, while the second is killed on tick 2 in the
        // middle of "k". This covers both ways of ending, and each must still report its two
        // steps.
        var done = _f.Tweens.Sequence().Append(Step("a", 0.25f)).AppendCallback(_f.Record("a.call"));
        var killed = _f.Tweens.Sequence().Append(Step("k", 1f)).Append(_f.Tweens.Sequence().Append(Step("kk", 0.25f)));
        _f.Tick(2);
        killed.Kill();
        Assert.Equal(2, done.StepCount);
        Assert.Equal(2, killed.StepCount);
        _f.Events.Clear();

        var later = _f.Tweens.Sequence().Append(Step("b", 0.25f)).Append(_f.Tweens.Sequence().Append(Step("c", 0.25f)));
        var last = _f.Tweens.DelayedCall(0.5f, _f.Record("d"));
        // The ended sequences are used again while the newer ones wait to play. If an old
        // reference could still reach steps now owned by another sequence, the events below would
        // change.
        Assert.Throws<InvalidOperationException>(() => killed.AppendCallback(_f.Record("never")));
        killed.Complete();
        done.Kill();
        _f.Tick(4);

        Assert.Equal(["b.start@3", "b.end@3", "c.start@3", "c.end@4", "d@4"], _f.Events);
        Assert.True(later.IsComplete && last.IsComplete);
        Assert.Equal(2, later.StepCount);
        Assert.Equal(2, killed.StepCount);

        // A nested sequence that ends keeps its steps for the loops of the sequence around it.
        _f.Events.Clear();
        // The first loop ends on tick 7 and the second begins within it. The "between" sequence is
        // made at that moment, so it would take over the inner step if a nested sequence gave up
        // its steps before the outer loops were done.
        var looping = _f.Tweens.Sequence().Append(_f.Tweens.Sequence().Append(Step("n", 0.25f))).SetLoops(2);
        _f.Tick();
        _f.Tweens.Sequence().Append(Step("between", 0.25f));
        _f.Tick(2);
        Assert.Equal(["n.start@7", "n.end@7", "n.start@7", "n.end@8", "between.start@8", "between.end@8"], _f.Events);
        Assert.True(looping.IsComplete);
    }

    [Fact]
    public void Append_join_and_insert_place_steps_on_the_timeline()
    {
        // Step a fills 0 to 0.5, b joins at a's start, and c follows from 0.5 to 1. Step d runs
        // from 0.25 to 1.5 and so sets the duration, although c was the last one appended.
        var sequence = _f.Tweens.Sequence()
            .Append(Step("a", 0.5f))
            .Join(Step("b", 0.25f))
            .Append(Step("c", 0.5f))
            .Insert(0.25f, Step("d", 1.25f));

        Assert.Equal(1.5, sequence.Duration);
        _f.Tick(7);

        Assert.Equal(
            ["a.start@1", "b.start@1", "b.end@1", "d.start@1", "a.end@2", "c.start@2", "c.end@4", "d.end@6"],
            _f.Events);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Intervals_wait_at_the_end_or_before_everything()
    {
        // Before the prepend, a runs from 0 to 0.25 and b from 0.75 to 1. The prepended 0.5 shifts
        // everything already placed, so a starts at 0.5 and b at 1.25.
        var sequence = _f.Tweens.Sequence()
            .Append(Step("a", 0.25f))
            .AppendInterval(0.5f)
            .Append(Step("b", 0.25f))
            .PrependInterval(0.5f)
            .OnComplete(_f.Record("done"));

        Assert.Equal(1.5, sequence.Duration);
        _f.Tick(6);

        Assert.Equal(["a.start@2", "a.end@3", "b.start@5", "b.end@6", "done@6"], _f.Events);
    }

    [Fact]
    public void Callbacks_fire_on_the_frame_their_time_is_reached()
    {
        // The callback inserted at 0.75 lies past the end at 0.5 and lengthens the timeline. The
        // interval therefore runs from 0.75 to 1.25, which puts "last" on tick 5 and not on tick
        // 4.
        _f.Tweens.Sequence()
            .AppendCallback(_f.Record("first"))
            .Append(Step("a", 0.5f))
            .AppendCallback(_f.Record("after a"))
            .InsertCallback(0.75f, _f.Record("at 0.75"))
            .AppendInterval(0.5f)
            .AppendCallback(_f.Record("last"));

        _f.Tick(5);

        Assert.Equal(["first@1", "a.start@1", "a.end@2", "after a@2", "at 0.75@3", "last@5"], _f.Events);
    }

    [Fact]
    public void A_nested_sequence_plays_at_its_place_in_the_outer_one()
    {
        var inner = _f.Tweens.Sequence()
            .Append(Step("x", 0.25f))
            .AppendCallback(_f.Record("inner cb"))
            .Append(Step("y", 0.25f));
        // The inner sequence lasts 0.5 and occupies 0.5 to 1 of the outer one, so its callback at
        // 0.25 falls at 0.75, on tick 3. A step that ends and the next that begins share a tick.
        var outer = _f.Tweens.Sequence()
            .Append(Step("a", 0.5f))
            .Append(inner)
            .Append(Step("b", 0.25f));

        Assert.Equal(1.25, outer.Duration);
        _f.Tick(6);

        Assert.Equal(
            ["a.start@1", "a.end@2", "x.start@2", "x.end@3", "inner cb@3", "y.start@3", "y.end@4", "b.start@4", "b.end@5"],
            _f.Events);
        Assert.False(inner.IsActive);
    }

    [Fact]
    public void One_long_tick_still_runs_every_step_in_time_order_across_nesting()
    {
        // Placed at 0.25 in the outer sequence, these callbacks fall at 0.5 and 1.0 there, as
        // their names say. The outer callback at 0.75 must come between them although one tick
        // covers everything.
        var inner = _f.Tweens.Sequence()
            .InsertCallback(0.25f, _f.Record("inner 0.5"))
            .InsertCallback(0.75f, _f.Record("inner 1.0"));
        _f.Tweens.Sequence()
            .InsertCallback(0.75f, _f.Record("outer 0.75"))
            .Insert(0.25f, inner)
            .Append(Step("a", 0.25f))
            .InsertCallback(0.1f, _f.Record("outer 0.1"));

        _f.Tick(1, step: 5f);

        Assert.Equal(["outer 0.1@1", "inner 0.5@1", "outer 0.75@1", "inner 1.0@1", "a.start@1", "a.end@1"], _f.Events);
    }

    [Fact]
    public void Killing_a_sequence_kills_its_steps_where_they_are()
    {
        var value = 0f;
        var child = _f.Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).OnKill(_f.Record("child kill"));
        var target = new object();
        var sequence = _f.Tweens.Sequence().SetTarget(target)
            .Append(child)
            .AppendCallback(_f.Record("never"))
            .OnKill(_f.Record("kill"));
        _f.Tick(2);

        // Only the sequence carries the target, so the child is killed through its sequence. Its
        // own kill callback comes first, and the value stays at 0.5, where two ticks had brought
        // it.
        _f.Tweens.Kill(target);
        _f.Tick(4);

        Assert.Equal(0.5f, value);
        Assert.Equal(["child kill@2", "kill@2"], _f.Events);
        Assert.False(child.IsActive);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Completing_a_sequence_fires_what_is_left_in_time_order()
    {
        var value = 0f;
        var sequence = _f.Tweens.Sequence()
            .AppendCallback(_f.Record("first"))
            .Append(_f.Tweens.To(() => value, v => value = v, 4f, 1f))
            .InsertCallback(0.5f, _f.Record("middle"))
            .Append(Step("a", 1f))
            .AppendCallback(_f.Record("last"))
            .OnComplete(_f.Record("done"));
        _f.Tick();

        sequence.Complete(withCallbacks: true);

        Assert.Equal(["first@1", "middle@1", "a.start@1", "a.end@1", "last@1", "done@1"], _f.Events);
        Assert.Equal(4f, value);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Completing_a_sequence_without_callbacks_only_reports_its_own_end()
    {
        var value = 0f;
        var sequence = _f.Tweens.Sequence()
            .AppendCallback(_f.Record("first"))
            .Append(_f.Tweens.To(() => value, v => value = v, 4f, 1f))
            .Append(Step("a", 1f))
            .OnComplete(_f.Record("done"))
            .OnKill(_f.Record("kill"));

        // The values still jump to their ends and the sequence reports its completion and kill;
        // only the callbacks of its steps are held back.
        sequence.Complete(withCallbacks: false);

        Assert.Equal(["done@0", "kill@0"], _f.Events);
        Assert.Equal(4f, value);
    }

    [Fact]
    public void Kill_with_complete_on_a_sequence_fires_its_callbacks_then_kills_it()
    {
        var sequence = _f.Tweens.Sequence()
            .AppendInterval(1f)
            .AppendCallback(_f.Record("end step"))
            .OnComplete(_f.Record("done"))
            .OnKill(_f.Record("kill"));

        sequence.Kill(complete: true);

        // The remaining steps fire first, then the completion, and the kill comes last.
        Assert.Equal(["end step@0", "done@0", "kill@0"], _f.Events);
    }

    [Fact]
    public void A_looping_sequence_restarts_its_steps_and_callbacks_every_loop()
    {
        var value = 0f;
        var sequence = _f.Tweens.Sequence()
            .AppendCallback(_f.Record("begin"))
            .Append(_f.Tweens.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(3)
            .OnComplete(_f.Record("done"));

        var seen = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            _f.Tick();
            seen.Add(value);
        }

        Assert.Equal(["begin@1", "begin@2", "begin@4", "done@6"], _f.Events);
        // Each loop lasts two ticks. When a loop boundary is reached, the next loop starts in the
        // same tick and resets the value to 0, so the end value 1 is only seen after the last
        // loop.
        Assert.Equal([0.5f, 0f, 0.5f, 0f, 0.5f, 1f], seen);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_looping_sequence_in_one_long_tick_plays_each_loop_out()
    {
        _f.Tweens.Sequence()
            .AppendInterval(0.5f)
            .AppendCallback(_f.Record("cb"))
            .SetLoops(3);

        // Ten seconds cover all three loops of 0.5, and none of their callbacks may be skipped or
        // merged.
        _f.Tick(1, step: 10f);

        Assert.Equal(["cb@1", "cb@1", "cb@1"], _f.Events);
    }

    [Fact]
    public void The_caller_may_add_steps_until_the_first_tick_and_then_the_sequence_is_fixed()
    {
        var sequence = _f.Tweens.Sequence().Append(Step("a", 0.25f));
        // The result is ignored because the call extends the same sequence. One tick plays the
        // whole 0.25 seconds, and from then on adding a step throws.
        sequence.AppendCallback(_f.Record("added by the caller"));
        _f.Tick();

        Assert.Equal(["a.start@1", "a.end@1", "added by the caller@1"], _f.Events);
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
    }

    [Fact]
    public void Tweens_that_cannot_be_nested_are_refused()
    {
        var sequence = _f.Tweens.Sequence().AppendInterval(1f);
        // Made outside a sequence, this tween has begun to play on its own by the tick below and
        // can no longer be placed on a timeline.
        var started = Step("started", 1f);
        _f.Tick();

        var nested = Step("nested", 1f);
        _f.Tweens.Sequence().Append(nested);

        Assert.Throws<InvalidOperationException>(() => _f.Tweens.Sequence().Append(started));
        Assert.Throws<InvalidOperationException>(() => _f.Tweens.Sequence().Append(nested));
        // An endless step has no finite length after which a following step could be placed.
        Assert.Throws<ArgumentException>(() => _f.Tweens.Sequence().Append(Step("endless", 1f).SetLoops(-1)));
        var self = _f.Tweens.Sequence();
        Assert.Throws<ArgumentException>(() => self.Append(self));
        var outer = _f.Tweens.Sequence().Append(self);
        // By now self belongs to outer, so accepting outer as its step would close a cycle.
        Assert.Throws<InvalidOperationException>(() => self.Append(outer));
        Assert.Throws<ArgumentException>(() => _f.Tweens.Sequence().SetLoops(2, LoopType.Yoyo));
        // The nested sequence comes from another manager, and steps have to share the manager of
        // the sequence around them.
        Assert.Throws<ArgumentException>(() => _f.Tweens.Sequence().Append(new TweenManager(_f.Log).Sequence()));
        // The refusals leave the running sequence untouched; only 0.25 of its 1 second has passed.
        Assert.True(sequence.IsActive);
    }

    [Fact]
    public void Completing_or_killing_a_nested_tween_its_sequence_has_played_out_is_a_quiet_no_op()
    {
        var inner = _f.Tweens.Sequence().Append(Step("x", 0.25f));
        _f.Tweens.Sequence().Append(inner).Append(Step("b", 0.25f));
        _f.Tick(4);
        Assert.False(inner.IsActive);
        var played = _f.Events.ToList();

        // The inner sequence has ended, so these calls add neither events nor warnings. Calls on a
        // step whose sequence is still playing do log one.
        inner.Complete();
        inner.Kill();

        Assert.DoesNotContain(_f.Log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Equal(played, _f.Events);
    }

    [Fact]
    public void A_step_inside_a_sequence_is_controlled_by_the_sequence()
    {
        var child = Step("a", 1f);
        _f.Tweens.Sequence().Append(child);
        _f.Tick();

        // Both calls are ignored, with one warning each, since stopping a single step would break
        // the timeline of its sequence.
        child.Kill();
        child.Pause();
        _f.Tick();

        Assert.True(child.IsActive);
        Assert.True(child.IsPlaying);
        Assert.Equal(2, _f.Log.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void A_paused_sequence_pauses_its_steps()
    {
        var value = 0f;
        var sequence = _f.Tweens.Sequence().Append(_f.Tweens.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear));
        _f.Tick();

        sequence.Pause();
        _f.Tick(2);

        // The two ticks spent paused do not count: after Play the tween goes on from 0.25 and
        // reaches 0.5 one tick later.
        Assert.Equal(0.25f, value);
        sequence.Play();
        _f.Tick();
        Assert.Equal(0.5f, value);
    }

    [Fact]
    public void A_delayed_call_fires_once_after_its_delay()
    {
        _f.Tweens.DelayedCall(0.5f, _f.Record("call"));

        // Four ticks are twice the delay, which shows that the call is not repeated.
        _f.Tick(4);

        Assert.Equal(["call@2"], _f.Events);
    }

    [Fact]
    public void An_empty_sequence_completes_on_its_first_tick()
    {
        var sequence = _f.Tweens.Sequence().OnComplete(_f.Record("done"));

        // With no duration to wait for, completion still comes with a tick and not while the
        // sequence is being built.
        _f.Tick();

        Assert.Equal(["done@1"], _f.Events);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_step_of_no_duration_at_the_start_jumps_to_its_end_when_the_sequence_starts()
    {
        var scale = 1f;
        // The second tween must take its start value when it begins, after the first has set scale
        // to 0. Taken at creation, the start would be 1 and the value would never move from there.
        var sequence = _f.Tweens.Sequence()
            .Append(_f.Tweens.To(() => scale, v => scale = v, 0f, 0f))
            .Append(_f.Tweens.To(() => scale, v => scale = v, 1f, 1f).SetEase(Ease.OutBack, 1.7f));
        _f.Tick();
        Assert.True(scale > 0f && scale < 1f);

        // Three ticks put the second step at 0.75, where OutBack with overshoot 1.7 gives about
        // 1.064, past the target.
        _f.Tick(2);
        Assert.True(scale > 1f, $"{scale} should overshoot past 1");

        _f.Tick(2);
        Assert.Equal(1f, scale);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_sequence_started_by_a_step_callback_begins_on_the_next_tick()
    {
        // The second sequence is created during tick 1 and has its callback at time 0, yet it
        // waits for tick 2. A callback can thus start sequences without extending the tick in
        // progress.
        _f.Tweens.Sequence().AppendCallback(() => _f.Tweens.Sequence().AppendCallback(_f.Record("second")));

        _f.Tick();
        Assert.Empty(_f.Events);

        _f.Tick();
        Assert.Equal(["second@2"], _f.Events);
    }

    [Fact]
    public void A_step_that_kills_its_own_sequence_stops_the_rest()
    {
        // The variable is declared first because the callback refers to it; it is assigned before
        // any tick can run the callback.
        Sequence? sequence = null;
        sequence = _f.Tweens.Sequence()
            .AppendCallback(() => sequence!.Kill())
            .AppendCallback(_f.Record("after"))
            .OnKill(_f.Record("kill"));

        _f.Tick(2);

        // Both callbacks lie at time 0, so the kill has to take effect in the middle of a tick to
        // keep "after" from firing.
        Assert.Equal(["kill@1"], _f.Events);
    }
}
