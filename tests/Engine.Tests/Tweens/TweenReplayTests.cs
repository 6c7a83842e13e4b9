/*
 * Covers Replay, which sends an existing tween off again towards a new end. The tests compare a
 * replayed tween with a fresh one, replay one that is still playing, replay from a callback inside
 * a tick, and try tweens that the manager must refuse. Results are read from the fixture's Value
 * and Other and from its "event@frame" trace, so the number of Tick calls before each replay
 * matters.
 */
using Cafe.Engine.Tests.Loop;
using Cafe.Engine.Tweens;

namespace Cafe.Engine.Tests.Tweens;

public class TweenReplayTests
{
    private readonly TweenFixture _f = new();

    [Fact]
    public void A_replayed_tween_plays_as_a_new_one_made_at_the_same_moment_from_the_value_it_finds_to_its_new_end()
    {
        var replayed = _f.Tweens.To(() => _f.Value, v => _f.Value = v, 4f, 1f).SetEase(Ease.OutBack)
            .OnStart(_f.Record("start")).OnComplete(_f.Record("complete"));
        // Four ticks finish the 1 s tween and the fifth is idle, so the replay is made at frame 5
        // and its events fall on frames 6 and 9.
        _f.Tick(5);
        // Both values are set to 1 so that the two tweens start level. The replayed one must read
        // this 1 again rather than keep its first start of 0.
        _f.Value = 1f;
        _f.Other = 1f;

        _f.Tweens.Replay(replayed, -2f);
        var fresh = _f.Tweens.To(() => _f.Other, v => _f.Other = v, -2f, 1f).SetEase(Ease.OutBack);
        var seen = new List<(float, float)>();
        for (var i = 0; i < 6; i++)
        {
            _f.Tick();
            seen.Add((_f.Value, _f.Other));
        }

        Assert.All(seen, pair => Assert.Equal(pair.Item2, pair.Item1));
        Assert.Equal(-2f, _f.Value);
        Assert.Equal(1f, replayed.StartValue);
        Assert.Equal(["start@1", "complete@4", "start@6", "complete@9"], _f.Events);
        Assert.True(replayed.IsComplete && fresh.IsComplete);
        Assert.Equal(0, _f.Tweens.ActiveCount);
    }

    [Fact]
    public void A_tween_replayed_while_it_plays_is_killed_first_and_then_steps_once_a_tick()
    {
        var tween = _f.TweenValue(4f, 1f).OnKill(_f.Record("kill"));
        var ended = tween.AsTask();
        _f.Tick(2);

        _f.Tweens.Replay(tween, 0f);
        // The task taken before the replay belongs to the killed run and ends with it, while a
        // task taken afterwards waits for the new run.
        Assert.True(ended.IsCompleted);
        Assert.Equal(["kill@2"], _f.Events);
        Assert.False(tween.AsTask().IsCompleted);
        Assert.Equal(1, _f.Tweens.ActiveCount);

        // From 2 down to 0 in four steps: a tween listed twice would take two steps a tick.
        _f.Tick();
        Assert.Equal(1.5f, _f.Value);
        _f.Tick(3);
        Assert.Equal(0f, _f.Value);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void A_tween_replayed_from_a_callback_during_a_tick_first_plays_on_the_next_tick()
    {
        // Made after the tween whose end replays it, so that it comes later in the same tick.
        Tweener<float>? later = null;
        // This tween ends on the second tick, before the later one has had its turn. The later one
        // therefore stays at the 0.25 it reached on the first tick.
        _f.Tweens.To(() => _f.Other, v => _f.Other = v, 1f, 0.5f).OnComplete(() => _f.Tweens.Replay(later!, 5f));
        later = _f.TweenValue(1f, 1f);

        _f.Tick();
        Assert.Equal(0.25f, _f.Value);
        _f.Tick();
        Assert.Equal(0.25f, _f.Value);
        _f.Tick();
        // The replay runs from 0.25 to 5, a distance of 4.75, and one tick covers a quarter of its
        // 1 s.
        Assert.Equal(0.25f + (4.75f * 0.25f), _f.Value, 5);
    }

    [Fact]
    public void Only_a_tween_the_manager_plays_itself_can_be_replayed()
    {
        var other = new TweenManager(new RecordingLog());
        var foreign = other.To(() => 0f, _ => { }, 1f, 1f);
        var nested = _f.TweenValue(1f, 1f);
        _f.Tweens.Sequence().Append(nested);

        // A tween of another manager is a wrong argument, while one nested in a sequence is the
        // manager's own but in the wrong state, hence the two exception types.
        Assert.Throws<ArgumentException>(() => _f.Tweens.Replay(foreign, 2f));
        Assert.Throws<InvalidOperationException>(() => _f.Tweens.Replay(nested, 2f));
    }
}
