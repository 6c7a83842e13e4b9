/*
 * Checks the animator as a scene component: how it joins and leaves the runner as its object is
 * enabled, disabled or destroyed, and what it does when its definition or runner is missing. The
 * constructor adds a runner to the test world's loop, and AddAnimator connects a component to it
 * with the person definition. From there tests change the scene or the parameters, run frames, and
 * look at the current state, the runner's count and the log.
 */
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Tests.Hosting;
using Cafe.Engine.Tests.Loop;
using Cafe.Engine.Tests.Scene;

namespace Cafe.Engine.Tests.Animation;

public class AnimatorComponentTests
{
    private readonly TestWorld _world = new();
    private readonly AnimatorRunner _runner;

    public AnimatorComponentTests()
    {
        _runner = new AnimatorRunner(_world.Log);
        // The runner ticks in the Tweens phase, after components have had their update, which is
        // what lets a parameter set in an update take effect within the same frame.
        _world.Loop.Add(FramePhase.Tweens, _runner);
    }

    [Fact]
    public void A_parameter_set_in_an_update_is_acted_on_in_the_same_frame()
    {
        var person = _world.Create("person");
        var animator = AddAnimator(person);
        var mover = person.AddComponent<StartsWalking>();
        _world.RunFrames();
        Assert.Equal("idle", animator.CurrentState!.Name);

        mover.Walk = true;
        _world.RunFrames();

        Assert.Equal("walk", animator.CurrentState!.Name);
    }

    [Fact]
    public void A_disabled_animator_holds_and_picks_up_where_it_was_when_enabled()
    {
        var person = _world.Create("person");
        var animator = AddAnimator(person);
        animator.Play("wave");
        // One frame takes the wave clip halfway. The four frames spent inactive must add nothing,
        // so the time stays at 0.5, and the first frame after enabling finishes the clip and
        // returns to idle.
        _world.RunFrames();
        Assert.Equal(1, _runner.Count);

        person.SetActive(false);
        _world.RunFrames(4);
        // A disabled animator leaves the runner entirely, yet keeps its runtime with state and
        // time, so enabling it does not start over.
        Assert.Equal(0, _runner.Count);
        Assert.Equal("wave", animator.CurrentState!.Name);
        Assert.Equal(0.5f, animator.NormalizedTime);

        person.SetActive(true);
        _world.RunFrames();
        Assert.Equal("idle", animator.CurrentState!.Name);
    }

    [Fact]
    public void Destroying_the_object_takes_its_animator_off_the_runner()
    {
        var person = _world.Create("person");
        AddAnimator(person);
        _world.RunFrames();

        person.Destroy();
        _world.RunFrames();

        Assert.Equal(0, _runner.Count);
    }

    [Fact]
    public void Swapping_the_definition_keeps_the_listeners_and_starts_afresh()
    {
        var person = _world.Create("person");
        var animator = AddAnimator(person);
        // The trace stamps each event with the loop's frame number, read when the event arrives.
        var trace = new AnimatorTrace(() => (int)_world.Loop.FrameCount);
        animator.AddListener(trace);
        _world.RunFrames();
        var first = animator.Runtime;

        // A new definition means a new runtime. The listener is carried over, but the old state
        // gets no exit event: the trace goes straight from entering idle to entering close. The
        // old runtime must also leave the runner, or both would be ticked.
        animator.Definition = new AnimatorDefinition("door", [], [new AnimatorStateDefinition("close", 1f, loop: true)], "close");
        _world.RunFrames();

        Assert.NotSame(first, animator.Runtime);
        Assert.Equal(["enter:idle@1", "enter:close@2"], trace.Events);
        Assert.Equal(1, _runner.Count);
        Assert.False(_runner.Contains(first!));
    }

    [Fact]
    public void Without_a_definition_calls_warn_and_do_nothing()
    {
        var animator = _world.Create("bubble").AddComponent<Animator>();
        animator.Runner = _runner;

        // SetBool, Play and the GetBool below each log one warning, which makes three; reading
        // CurrentState gives null without a warning. GetBool falls back to false.
        animator.SetBool("IsVisible", true);
        animator.Play("show");

        Assert.False(animator.GetBool("IsVisible"));
        Assert.Null(animator.CurrentState);
        Assert.Equal(3, _world.Log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("no animator definition")));
    }

    [Fact]
    public void Without_a_runner_it_warns_once_that_it_will_not_advance()
    {
        var person = _world.Create("person");
        var animator = person.AddComponent<Animator>();
        animator.Definition = PersonAnimator.Definition();
        // Disabling and enabling, and then several frames, give the component repeated chances to
        // complain, but the warning may appear only once.
        person.SetActive(false);
        person.SetActive(true);
        _world.RunFrames(4);

        Assert.Single(_world.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("no animator runner"));
        // Setting the runner late is enough to get the animator ticked; it does not have to be
        // enabled again.
        animator.Runner = _runner;
        _world.RunFrames();
        Assert.Equal(1, _runner.Count);
    }

    [Fact]
    public void Clip_ends_come_at_the_same_frame_in_the_headless_host()
    {
        var log = new RecordingLog();
        using var host = TestHost.Create(log);
        var runner = new AnimatorRunner(log);
        host.Loop.Add(FramePhase.Tweens, runner);
        var scene = host.World.AddScene("Test");
        var person = scene.CreateObject("person");
        var animator = person.AddComponent<Animator>();
        animator.Runner = runner;
        animator.Definition = PersonAnimator.Definition();
        var trace = new AnimatorTrace(() => (int)host.Loop.FrameCount);
        animator.AddListener(trace);
        animator.SetBool("isMoving", true);

        // Walk loops every two frames, so 1.5 seconds covers its ends at frames 3 and 5 and stops
        // before the one at frame 7. Idle is entered and left within frame 1 because isMoving was
        // already true.
        host.RunFor(1.5);

        Assert.Equal(["enter:idle@1", "exit:idle@1", "enter:walk@1", "end:walk@3", "end:walk@5"], trace.Events);
    }

    private Animator AddAnimator(SceneObject target)
    {
        var animator = target.AddComponent<Animator>();
        animator.Runner = _runner;
        animator.Definition = PersonAnimator.Definition();
        return animator;
    }

    /// <summary>Sets "isMoving" from its update, as game components do.</summary>
    private sealed class StartsWalking : Component
    {
        public bool Walk { get; set; }

        /// <summary>
        /// Writes the value every frame, so a false Walk also overwrites whatever a test set on the
        /// parameter directly. The object must carry an Animator as well.
        /// </summary>
        protected override void Update(float deltaTime) => GetComponent<Animator>()!.SetBool("isMoving", Walk);
    }
}
