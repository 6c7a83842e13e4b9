/*
 * Tests the helpers that react to an animator's state changes: switching child objects on and off,
 * telling listeners that an animation finished, and looking up nodes in a table. Most tests build
 * a worker with two states, set its "busy" parameter and tick the runner once to make the
 * transition happen. An informer component attached to the animator passes the change on to the
 * components under test. Setting the parameter alone has no visible effect; the assertions hold
 * after the tick.
 */
using Cafe.Engine.Animation;
using Cafe.Engine.Scene;
using Cafe.Modules.Animation;
using Cafe.Modules.Tests.Fakes;

namespace Cafe.Modules.Tests.Animation;

public sealed class AnimationUtilitiesTests
{
    /// <summary>
    /// One bool drives both directions: "if" leads from idle to work while busy is true, and
    /// "ifNot" leads back when it is false.
    /// </summary>
    private const string Worker = """
        {
          "name": "worker",
          "defaultState": "idle",
          "parameters": [ { "name": "busy", "type": "bool" } ],
          "states": [
            { "name": "idle", "length": 1, "loop": true, "transitions": [ { "to": "work", "conditions": [ { "parameter": "busy", "mode": "if" } ] } ] },
            { "name": "work", "length": 1, "loop": true, "transitions": [ { "to": "idle", "conditions": [ { "parameter": "busy", "mode": "ifNot" } ] } ] }
          ]
        }
        """;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the scene and the runner are not
    /// shared between tests.
    /// </summary>
    private readonly TestScene scene = new();
    private readonly AnimatorRunner runner = new(new NullLog());

    /// <summary>
    /// Counts its calls, so a test can tell one notification from none or from several.
    /// </summary>
    private sealed class Finished : Component, IAnimationFinishedListener
    {
        public int Count { get; private set; }

        public void OnAnimationFinished() => Count++;
    }

    /// <summary>
    /// Builds the animated object with its informer already attached. Tests that need the
    /// informer's reports add their own component to the returned root.
    /// </summary>
    private (SceneObject Root, Animator Animator) Worker_()
    {
        var root = scene.Create("worker");
        var animator = new Animator { Runner = runner, Definition = AnimatorDefinitionReader.Read(Worker, "worker.json") };
        root.AddComponent(animator);
        root.AddComponent<AnimationStateInformer>().Attach(animator);
        return (root, animator);
    }

    [Fact]
    public void Entering_and_leaving_a_state_switches_every_namesake_child()
    {
        var (root, animator) = Worker_();
        var near = new SceneObject(root, "Tool");
        // One "Tool" is a direct child and the other sits below "Hand", so the test fails if the
        // search stops at the first match or the first level.
        var deep = new SceneObject(new SceneObject(root, "Hand"), "Tool");
        // Both start switched off, since otherwise the Enable on entry could not be seen.
        near.SetActive(false);
        deep.SetActive(false);
        var management = root.AddComponent<AnimationChildManagement>();
        management._animator = animator;
        // The table's _animator must match the name in the definition, "worker", which the check
        // below confirms. The "idle" entry has no children, so the later switch-off comes from the
        // exit action of "work" and not from entering "idle".
        management.AnimatorData = new AnimatorData
        {
            _animator = "worker",
            _nodesData =
            [
                new AnimatorNodeData { name = "idle", hash = AnimatorHash.Of("idle") },
                new AnimatorNodeData
                {
                    name = "work",
                    hash = AnimatorHash.Of("work"),
                    children = [new ChildSetup { objectName = "Tool", onEnter = eAction.Enable, onExit = eAction.Disable }],
                },
            ],
        };
        Assert.True(management.IsDataForAnimator(management.AnimatorData));

        animator.SetBool("busy", true);
        // A tick of 0.1 is far shorter than the state's length of 1, so the parameter causes the
        // transition and not the end of the animation.
        runner.Tick(0.1f);
        Assert.True(near.ActiveSelf);
        Assert.True(deep.ActiveSelf);

        animator.SetBool("busy", false);
        runner.Tick(0.1f);
        Assert.False(near.ActiveSelf);
        Assert.False(deep.ActiveSelf);
    }

    [Fact]
    public void A_state_missing_from_the_table_logs_and_switches_nothing()
    {
        var (root, animator) = Worker_();
        var tool = new SceneObject(root, "Tool");
        var management = root.AddComponent<AnimationChildManagement>();
        // The table names the right animator but holds no nodes, so the lookup of "work" finds
        // nothing.
        management.AnimatorData = new AnimatorData { _animator = "worker" };
        management.Log = scene.Log;

        animator.SetBool("busy", true);
        runner.Tick(0.1f);

        // The tool was never switched off, so staying active shows that the missing entry had no
        // effect on it.
        Assert.True(tool.ActiveSelf);
        // The expected text has two spaces before the bracket; keep both when editing it.
        Assert.True(scene.Log.Has(Cafe.Engine.Logging.LogLevel.Warning, "No setup for node  (" + AnimatorHash.Of("work") + ") found."));
    }

    [Fact]
    public void A_finished_hook_calls_only_the_listeners_on_the_animated_object_when_it_has_some()
    {
        var parent = scene.Create("parent");
        // Listeners sit on the parent and on the animated object itself. Having one on the object
        // must keep the call from reaching the parent's.
        var onParent = parent.AddComponent<Finished>();
        var animated = new SceneObject(parent, "animated");
        var animator = new Animator { Runner = runner, Definition = AnimatorDefinitionReader.Read(Worker, "worker.json") };
        animated.AddComponent(animator);
        var onSelf = animated.AddComponent<Finished>();
        animated.AddComponent<AnimationFinishedInformer>().Attach(animator);

        animator.SetBool("busy", true);
        runner.Tick(0.1f);

        // Leaving "idle" through the transition counts as finishing, although the looping state
        // had run for only 0.1.
        Assert.Equal(1, onSelf.Count);
        Assert.Equal(0, onParent.Count);
    }

    [Fact]
    public void Table_lookups_by_name_and_hash()
    {
        var data = new AnimatorData { _nodesData = [new AnimatorNodeData { name = "work", hash = 42, clip = "work_clip" }] };
        Assert.Equal("work", data.FindNodeNameByHash(42));
        // A failed lookup does not throw: an unknown hash gives an empty name and an unknown name
        // gives 0. Names are case-sensitive, so "Work" does not find "work".
        Assert.Equal("", data.FindNodeNameByHash(7));
        Assert.Equal(42, data.FindNodeHashByName("work"));
        Assert.Equal(0, data.FindNodeHashByName("Work"));
        // The node counts as an animation clip here, with its clip name filled in.
        Assert.True(data.FindNodeDataByName("work")!.isAnimationClip);
    }
}
