/*
 * Tests a state machine that plays one tween timeline per state and moves between states on flags,
 * triggers or the end of a timeline. The constructor builds one panel with three states, and a
 * shared journal records both the states' own callbacks and the animator's events, so the tests
 * can compare their exact order. Time passes only through frame steps, which advance the animator
 * and the tween manager together.
 */
using Cafe.Engine.Loop;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Animation;

namespace Cafe.Engine.Tests.UI;

public class UIStateAnimatorTests
{
    private readonly TestUI _ui = new();
    private readonly TweenManager _tweens;
    private readonly List<string> _journal = new();
    private readonly UIStateAnimator _animator;
    private readonly CanvasGroup _group;

    /// <summary>A panel that fades between "Hidden" and "Shown" by its "Visible" flag and plays "Pulse" once on a trigger.</summary>
    public UIStateAnimatorTests()
    {
        _tweens = new TweenManager(_ui.Log);
        // Without its place in the loop the tween manager would not advance, and no fade or timed
        // exit would finish.
        _ui.Loop.Add(FramePhase.Tweens, _tweens);
        var node = _ui.Box(_ui.CanvasRect, "panel", 0f, 0f, 100f, 100f);
        _group = _ui.Add<CanvasGroup>(node);
        _group.Alpha = 0f;
        _animator = _ui.Add<UIStateAnimator>(node);
        _animator.Tweens = _tweens;
        // The first state added is the one the animator starts in.
        _animator.AddState(State("Hidden", 0f, 0.2f));
        _animator.AddState(State("Shown", 1f, 0.2f));
        _animator.AddState(State("Pulse", 0.5f, 0.1f));
        // A null source ties the transition to no single state; the tests take it out of Hidden.
        // It does not enter Shown again while Shown is current and the flag is still set, as the
        // journal proves.
        _animator.AddTransition(new UIAnimatorTransition(null, "Shown", Flag: "Visible"));
        _animator.AddTransition(new UIAnimatorTransition("Shown", "Hidden", Flag: "Visible", FlagValue: false));
        _animator.AddTransition(new UIAnimatorTransition("Shown", "Pulse", Trigger: "Pulse"));
        // With neither flag nor trigger, this transition waits for the 0.1 second timeline of
        // Pulse, about six frames.
        _animator.AddTransition(new UIAnimatorTransition("Pulse", "Shown"));
        _animator.StateEntered += s => _journal.Add("entered " + s);
        _animator.StateExited += s => _journal.Add("exited " + s);
    }

    private UIAnimatorState State(string name, float alpha, float seconds) =>
        new(name, tweens => tweens.To(() => _group.Alpha, a => _group.Alpha = a, alpha, seconds))
        {
            OnEnter = () => _journal.Add("enter " + name),
            OnExit = () => _journal.Add("exit " + name),
        };

    [Fact]
    public void The_default_state_is_entered_when_the_animator_starts_and_a_flag_moves_it_on_with_its_timeline()
    {
        _ui.Step();
        _animator.SetBool("Visible", true);
        // Twenty frames are a third of a second, enough for the 0.2 second fade.
        _ui.Step(20);

        Assert.Equal("Shown", _animator.CurrentState);
        Assert.Equal(1f, _group.Alpha, 3);
        Assert.Equal(["enter Hidden", "entered Hidden", "exit Hidden", "exited Hidden", "enter Shown", "entered Shown"], _journal);
    }

    [Fact]
    public void A_trigger_is_used_once_and_a_state_without_conditions_out_of_it_leaves_when_its_timeline_ends()
    {
        _ui.Step();
        _animator.SetBool("Visible", true);
        _ui.Step(20);
        _journal.Clear();

        _animator.SetTrigger("Pulse");
        // A single frame catches Pulse before its timeline ends; the next twenty bring the return
        // to Shown.
        _ui.Step();
        var during = _animator.CurrentState;
        _ui.Step(20);

        Assert.Equal("Pulse", during);
        Assert.Equal("Shown", _animator.CurrentState);
        Assert.Equal(["exit Shown", "exited Shown", "enter Pulse", "entered Pulse", "exit Pulse", "exited Pulse", "enter Shown", "entered Shown"], _journal);
    }

    [Fact]
    public void Play_jumps_at_once_killing_the_running_timeline_and_rebind_clears_the_flags_and_starts_over()
    {
        _ui.Step();
        _animator.SetBool("Visible", true);
        // Two of the fade's roughly twelve frames leave the alpha in between, so Play interrupts a
        // timeline that is still running.
        _ui.Step(2);
        var midFade = _group.Alpha;

        _animator.Play("Pulse");
        var atOnce = _animator.CurrentState;
        _ui.Step(20);
        _journal.Clear();
        // If Visible survived this call, the transition without a source would lead out of Hidden
        // again. The state being left still gets its exit callbacks.
        _animator.Rebind();
        _ui.Step(20);

        Assert.InRange(midFade, 0.01f, 0.99f);
        Assert.Equal("Pulse", atOnce);
        Assert.False(_animator.GetBool("Visible"));
        Assert.Equal("Hidden", _animator.CurrentState);
        Assert.Equal(0f, _group.Alpha, 3);
        Assert.Equal(["exit Shown", "exited Shown", "enter Hidden", "entered Hidden"], _journal);
    }

    [Fact]
    public void Unknown_states_are_refused_with_their_name()
    {
        var error = Assert.Throws<InvalidOperationException>(() => _animator.Play("Open"));

        Assert.Contains("\"Open\"", error.Message);
    }
}
