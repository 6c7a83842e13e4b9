/*
 * Pins the rules of the animator's state machine by ticking the person definition by hand and
 * comparing the traced events. Entries read as event, state and frame, so "end:walk@3" is the walk
 * clip reaching its end in the third tick. A tick is 0.25 seconds, and a state entered during a
 * tick starts at time zero, so a clip of half a second ends two ticks after it was entered.
 * Parameters set between ticks are acted on in the next tick, whereas Play changes the state
 * immediately unless a listener calls it.
 */
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;

namespace Cafe.Engine.Tests.Animation;

public class AnimatorRuntimeTests
{
    private readonly AnimatorFixture _f = new();

    [Fact]
    public void The_default_state_is_current_at_once_and_entered_at_the_first_tick()
    {
        Assert.Equal("idle", _f.State);
        Assert.Empty(_f.Trace.Events);

        _f.Tick();

        Assert.Equal(["enter:idle@1"], _f.Trace.Events);
    }

    [Fact]
    public void A_trigger_takes_its_transition_once_and_is_consumed()
    {
        _f.Tick();
        // Setting a trigger only marks it; the transition that tests it clears it when taken in
        // the next tick.
        _f.Animator.SetTrigger("wave");
        Assert.True(_f.Animator.IsTriggerSet("wave"));

        _f.Tick();

        Assert.Equal("wave", _f.State);
        Assert.False(_f.Animator.IsTriggerSet("wave"));

        // Back in idle after the clip, the consumed trigger does not send it round again.
        _f.Tick(4);
        Assert.Equal("idle", _f.State);
        Assert.Equal(["enter:idle@1", "exit:idle@2", "enter:wave@2", "end:wave@4", "exit:wave@4", "enter:idle@4"], _f.Trace.Events);
    }

    [Fact]
    public void A_trigger_no_transition_tests_stays_set_until_one_does_or_it_is_reset()
    {
        // Both walking and waving are possible from idle, and the walk transition wins. It does
        // not test the trigger, so the trigger is left set.
        _f.Animator.SetBool("isMoving", true);
        _f.Animator.SetTrigger("wave");
        _f.Tick();
        Assert.Equal("walk", _f.State);
        Assert.True(_f.Animator.IsTriggerSet("wave"));

        _f.Animator.ResetTrigger("wave");
        _f.Animator.SetBool("isMoving", false);
        // The first tick returns to idle and the second would start the wave if the reset had not
        // cleared the trigger.
        _f.Tick(2);

        Assert.Equal("idle", _f.State);
    }

    [Fact]
    public void Bools_and_floats_guard_transitions_both_ways()
    {
        _f.Animator.SetBool("isMoving", true);
        // Greater is strict: a speed of exactly 0.5 keeps the person idle although isMoving is
        // true, and 0.75 lets it walk. Either a low speed or a false isMoving is then enough to
        // stop it.
        _f.Animator.SetFloat("walk_speed", 0.5f);
        _f.Tick();
        Assert.Equal("idle", _f.State);

        _f.Animator.SetFloat("walk_speed", 0.75f);
        _f.Tick();
        Assert.Equal("walk", _f.State);

        _f.Animator.SetFloat("walk_speed", 0.1f);
        _f.Tick();
        Assert.Equal("idle", _f.State);

        _f.Animator.SetFloat("walk_speed", 1f);
        _f.Tick();
        Assert.Equal("walk", _f.State);
        _f.Animator.SetBool("isMoving", false);
        _f.Tick();
        Assert.Equal("idle", _f.State);
    }

    [Fact]
    public void An_int_guard_holds_the_state_and_its_exit_waits_for_the_end_of_a_loop()
    {
        _f.Animator.SetInteger("mood", 2);
        _f.Tick();
        Assert.Equal("happy", _f.State);

        // The guard for leaving holds from here on, but the transition has an exit time. Happy was
        // entered at frame 1, so frame 2 is mid-loop and the exit comes with the loop's end at
        // frame 3.
        _f.Animator.SetInteger("mood", 1);
        _f.Tick();
        Assert.Equal("happy", _f.State);
        _f.Tick();

        Assert.Equal("idle", _f.State);
        Assert.Equal(["enter:idle@1", "exit:idle@1", "enter:happy@1", "end:happy@3", "exit:happy@3", "enter:idle@3"], _f.Trace.Events);
    }

    [Fact]
    public void An_any_state_transition_leaves_whatever_state_is_current_but_does_not_reenter_itself()
    {
        _f.Animator.SetBool("isMoving", true);
        _f.Tick();
        _f.Animator.SetTrigger("hit");
        _f.Tick();
        Assert.Equal("hit", _f.State);

        // Set again while in "hit": the any-state transition does not restart it, the clip ends.
        _f.Animator.SetTrigger("hit");
        _f.Tick();

        Assert.Equal(
            ["enter:idle@1", "exit:idle@1", "enter:walk@1", "exit:walk@2", "enter:hit@2", "end:hit@3", "exit:hit@3", "enter:idle@3"],
            _f.Trace.Events);
        // The second trigger was not taken, because an any-state transition skips the state it
        // leads to, and an untaken trigger is not consumed.
        Assert.True(_f.Animator.IsTriggerSet("hit"));
    }

    [Fact]
    public void Clip_ends_come_each_loop_for_a_looping_clip_and_once_for_a_single_one()
    {
        _f.Animator.SetBool("isMoving", true);
        // Walk is entered in tick 1 and ends every second tick after that, at 3, 5 and 7, which is
        // also what the ClipEnds counter adds up.
        _f.Tick(7);

        Assert.Equal(["end:walk@3", "end:walk@5", "end:walk@7"], _f.Trace.Events.Where(e => e.StartsWith("end")));
        Assert.Equal(3, _f.Animator.ClipEnds);

        _f.Animator.SetBool("isMoving", false);
        _f.Tick();
        _f.Animator.Play("wave");
        _f.Tick(6);
        Assert.Single(_f.Trace.Events, e => e.StartsWith("end:wave"));
    }

    [Fact]
    public void A_single_clip_that_ends_without_a_way_out_stays_at_its_end()
    {
        var definition = new AnimatorDefinition(
            "door",
            [],
            [new AnimatorStateDefinition("close", 0f), new AnimatorStateDefinition("open", 0.5f)],
            "close");
        var f = new AnimatorFixture(definition);
        // Playing before the first tick means the default state is never entered. With no
        // transition out, the clip ends once at frame 2, and the remaining ticks leave its time at
        // 0.5 seconds without another end event.
        f.Animator.Play("open");
        f.Tick(5);

        Assert.Equal(["enter:open@0", "end:open@2"], f.Trace.Events);
        Assert.Equal(1f, f.Animator.NormalizedTime);
        Assert.Equal(0.5f, f.Animator.StateTime);
    }

    [Fact]
    public void Normalized_time_and_speed_follow_the_clip()
    {
        _f.Animator.SetBool("isMoving", true);
        _f.Tick();
        // The tick before only entered walk; this one brings it to 0.25 of 0.5 seconds, which is
        // halfway.
        _f.Tick();
        Assert.Equal(0.5f, _f.Animator.NormalizedTime);

        _f.Animator.Speed = 2f;
        // At double speed the tick adds 0.5 seconds: 0.25 becomes 0.75, which passes the end once
        // and wraps to 0.25, so the normalized time reads 0.5 again.
        _f.Tick();
        Assert.Equal(0.5f, _f.Animator.NormalizedTime);
        Assert.Equal(["end:walk@3"], _f.Trace.Events.Where(e => e.StartsWith("end")));

        // Zero is a valid speed and freezes the clip, while a negative speed throws.
        _f.Animator.Speed = 0f;
        _f.Tick(4);
        Assert.Equal(0.5f, _f.Animator.NormalizedTime);
        Assert.Throws<ArgumentOutOfRangeException>(() => _f.Animator.Speed = -1f);
    }

    [Fact]
    public void Play_leaves_the_state_then_enters_the_new_one_from_the_start()
    {
        _f.Tick(2);
        _f.Animator.Play("wave");
        // Playing the current state is not ignored: it is left and entered again, with its time
        // back at zero.
        _f.Animator.Play("wave");

        Assert.Equal(["enter:idle@1", "exit:idle@2", "enter:wave@2", "exit:wave@2", "enter:wave@2"], _f.Trace.Events);
        Assert.Equal(0f, _f.Animator.NormalizedTime);
    }

    [Fact]
    public void Play_before_the_first_tick_enters_that_state_instead_of_the_default()
    {
        // Needed to keep walk current through the tick, since walk returns to idle when isMoving
        // is false.
        _f.Animator.SetBool("isMoving", true);
        _f.Animator.Play("walk");
        _f.Tick();

        Assert.Equal(["enter:walk@0"], _f.Trace.Events);
    }

    [Fact]
    public void A_state_change_asked_for_by_a_listener_waits_until_the_hook_has_returned()
    {
        _f.Trace.Then = entry =>
        {
            if (entry.StartsWith("end:wave"))
            {
                // The request is held until the hook returns, so every listener hears the clip end
                // before the exit. Wave would have gone to idle in this tick; the requested state
                // takes its place, and idle is never entered.
                _f.Animator.Play("hit");
            }
        };
        _f.Animator.Play("wave");
        _f.Tick(2);

        // The clip-end hook's Play replaces the exit-time transition of that tick.
        Assert.Equal(["enter:wave@0", "end:wave@2", "exit:wave@2", "enter:hit@2"], _f.Trace.Events);
    }

    [Fact]
    public void Listeners_hear_exit_before_enter_and_in_the_order_they_were_added()
    {
        var second = new AnimatorTrace(() => _f.Frame);
        _f.Animator.AddListener(second);
        // Adding the same listener again has no effect: it hears each event once, and one removal
        // takes it off.
        _f.Animator.AddListener(second);
        var order = new List<string>();
        _f.Trace.Then = e => order.Add("first " + e);
        second.Then = e => order.Add("second " + e);

        _f.Tick();
        _f.Animator.Play("walk");

        Assert.Equal(["first enter:idle@1", "second enter:idle@1", "first exit:idle@1", "second exit:idle@1", "first enter:walk@1", "second enter:walk@1"], order);
        Assert.True(_f.Animator.RemoveListener(second));
        Assert.False(_f.Animator.RemoveListener(second));
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_others_still_hear()
    {
        var quiet = new AnimatorTrace(() => _f.Frame);
        // The exception is caught per listener, so the one added after it still hears the event.
        _f.Trace.Then = _ => throw new InvalidOperationException("boom");
        _f.Animator.AddListener(quiet);

        _f.Tick();

        Assert.Equal(["enter:idle@1"], quiet.Events);
        Assert.Contains(_f.Log.Entries, e => e.Level == LogLevel.Error && e.Exception is InvalidOperationException);
    }

    [Fact]
    public void Reset_puts_parameters_and_state_back_to_their_defaults()
    {
        _f.Animator.SetBool("isMoving", true);
        _f.Animator.SetInteger("mood", 7);
        _f.Animator.SetTrigger("wave");
        _f.Tick();

        _f.Animator.ResetToDefault();

        Assert.Equal("idle", _f.State);
        Assert.False(_f.Animator.GetBool("isMoving"));
        Assert.Equal(1, _f.Animator.GetInteger("mood"));
        Assert.Equal(1f, _f.Animator.GetFloat("walk_speed"));
        Assert.False(_f.Animator.IsTriggerSet("wave"));
        // The reset leaves the old state properly, with an exit event that is followed by one more
        // event.
        Assert.Equal("exit:walk@1", _f.Trace.Events[^2]);
    }

    [Fact]
    public void Unknown_names_and_wrong_types_log_a_warning_and_change_nothing()
    {
        _f.Tick();
        // Seven calls are refused, one warning each: two unknown names here and in Play, three
        // setters of the wrong type, the NaN value, and the GetBool below. The getters in the
        // assertions use known names with matching types, so they add nothing to the count.
        _f.Animator.SetBool("isRunning", true);
        _f.Animator.SetFloat("isMoving", 1f);
        _f.Animator.SetBool("walk_speed", true);
        _f.Animator.SetTrigger("mood");
        _f.Animator.SetFloat("walk_speed", float.NaN);
        _f.Animator.Play("dance");
        var unknown = _f.Animator.GetBool("isRunning");
        _f.Tick();

        Assert.False(unknown);
        Assert.Equal("idle", _f.State);
        Assert.False(_f.Animator.GetBool("isMoving"));
        Assert.Equal(1f, _f.Animator.GetFloat("walk_speed"));
        Assert.Equal(1, _f.Animator.GetInteger("mood"));
        var warnings = _f.Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        Assert.Equal(7, warnings.Count);
        Assert.Contains(warnings, w => w.Contains("'isRunning'") && w.Contains("SetBool"));
        Assert.Contains(warnings, w => w.Contains("'dance'") && w.Contains("Play"));
        Assert.Contains(warnings, w => w.Contains("'walk_speed' is a Float parameter, not a Bool"));
    }

    [Fact]
    public void A_state_it_lacks_is_warned_of_once_however_often_it_is_asked_for()
    {
        _f.Tick();
        for (var i = 0; i < 50; i++)
        {
            // Callers may ask every frame for a state the animator lacks. Fifty rounds with two
            // names give two warnings, one for each name, and a later Play of a known state still
            // works.
            _f.Animator.Play("dance");
            _f.Animator.Play("speak_01");
            _f.Tick();
        }

        _f.Animator.Play("walk");

        Assert.Equal("walk", _f.State);
        var warnings = _f.Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        Assert.Equal(["Animator 'person' has no state 'dance'; Play ignored", "Animator 'person' has no state 'speak_01'; Play ignored"], warnings);
    }

    [Fact]
    public void States_are_found_by_name_or_by_hash()
    {
        var hash = AnimatorHash.Of("walk");

        Assert.True(_f.Animator.HasState("walk"));
        // The hash of a name can stand in for the name, both in HasState and in FindState.
        Assert.True(_f.Animator.HasState(hash));
        Assert.False(_f.Animator.HasState("dance"));
        Assert.Equal("walk", _f.Animator.Definition.FindState(hash)!.Name);
        Assert.True(_f.Animator.HasParameter("mood"));
    }

    /// <summary>
    /// The unchecked casts are required because these constants are larger than an int can hold and
    /// would otherwise not compile.
    /// </summary>
    [Theory]
    [InlineData("", unchecked((int)0x811C9DC5))]
    [InlineData("a", unchecked((int)0xE40C292C))]
    [InlineData("foobar", unchecked((int)0xBF9CF968))]
    public void Hashes_are_32_bit_fnv_1a(string name, int expected) => Assert.Equal(expected, AnimatorHash.Of(name));

    [Fact]
    public void A_tick_needs_a_finite_positive_delta()
    {
        // A bad delta throws, unlike a NaN parameter value, which is only warned about and
        // ignored.
        Assert.Throws<ArgumentOutOfRangeException>(() => _f.Animator.Tick(-1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => _f.Animator.Tick(float.NaN));
    }
}
