/*
 * Checks the components that change clips, switch child objects and report finished states on an
 * animator, using small definitions parsed from JSON. The constructor puts one AnimatorRunner into
 * the world's loop, and Animated ties an animator to it, so a test fires the Go trigger and then
 * steps the world to move through the states. AnimatorData is the state table that most tests
 * build from the same definition and give to the component under test. Tests that only swap clips
 * or look up names read the resulting definition or table without stepping. xUnit builds a new
 * instance for each test, so world and runner are not shared.
 */
using Cafe.Engine.Animation;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Modules.AnimationUtilities;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.AnimationUtilities;

public sealed class AnimationUtilitiesTests
{
    private readonly TestWorld _world = new();
    private readonly AnimatorRunner _runner;

    public AnimationUtilitiesTests()
    {
        _runner = new AnimatorRunner(_world.Log);
        _world.Loop.Add(FramePhase.Tweens, _runner);
    }

    /// <summary>A truck that idles and, on "Go", drives for half a second and comes back to idle.</summary>
    private static AnimatorDefinition Truck(string name = "truck") => AnimatorDefinitionReader.Read(
        """
        {
          "name": "NAME",
          "defaultState": "idle",
          "parameters": [ { "name": "Go", "type": "trigger" } ],
          "states": [
            { "name": "idle", "length": 1, "loop": true,
              "transitions": [ { "to": "drive", "conditions": [ { "parameter": "Go", "mode": "if" } ] } ] },
            { "name": "drive", "length": 0.5, "transitions": [ { "to": "idle", "exitTime": true } ] }
          ]
        }
        """.Replace("NAME", name, StringComparison.Ordinal),
        "truck");

    /// <summary>
    /// The runner is set before the component joins the object and the definition after it, so the
    /// animator already has an owner and something to drive it when its graph arrives.
    /// </summary>
    private Animator Animated(SceneObject sceneObject, AnimatorDefinition definition)
    {
        var animator = new Animator { Runner = _runner };
        sceneObject.AddComponent(animator);
        animator.Definition = definition;
        return animator;
    }

    /// <summary>
    /// Builds the state table and hangs the given child setups on its drive node only; the
    /// definition must have a state of that name, as the lookup result is used without a null
    /// check.
    /// </summary>
    private static AnimatorData Table(AnimatorDefinition definition, params ChildSetup[] onDrive)
    {
        var data = AnimatorData.For(definition);
        data.FindNodeDataByName("drive")!.children = onDrive;
        return data;
    }

    /// <summary>
    /// Both changes hit the same original clip, so the second must replace the first entry instead
    /// of adding another. The applied name also shows this: it stays "truck (Override)" and gains
    /// no second suffix, because the override is built over the base graph and not over the
    /// previous override.
    /// </summary>
    [Fact]
    public void A_state_given_another_clip_plays_it_and_a_second_change_of_it_keeps_one_override_over_the_base_graph()
    {
        var truck = Truck();
        var owner = _world.Scene.CreateObject("Truck");
        var animator = Animated(owner, truck);
        var data = AnimatorData.For(truck);
        // The JSON names no clips, so the table has to be given one here; a node without a clip is
        // refused by ChangeNodeAnimation.
        data.FindNodeDataByName("drive")!.clip = "truck_drive";
        var changer = owner.AddComponent<AnimationsChanger>();
        changer._animatorData = data;
        changer.Log = _world.Log;

        changer.ChangeNodeAnimation("drive", new AnimationClipData("truck_drive_fast", 0.2f));
        changer.ChangeNodeAnimation("drive", new AnimationClipData("truck_drive_slow", 2f, loop: true));

        var applied = animator.Definition!;
        Assert.Equal("truck (Override)", applied.Name);
        Assert.Equal("truck_drive_slow", Assert.Single(changer._overrides).OverrideClip.name);
        Assert.Equal((2f, true), (applied.FindState("drive")!.Length, applied.FindState("drive")!.Loop));
        Assert.Equal(1f, applied.FindState("idle")!.Length);
        // The base definition keeps its 0.5 seconds while the applied one has 2, so an override
        // must not write into the shared graph.
        Assert.Equal(0.5f, truck.FindState("drive")!.Length);

        // A separate instance with the same values is passed, so the override is not found by
        // reference. Removing the last one brings back the base length of 0.5, yet the animator
        // stays on an override definition, now with nothing replaced.
        changer.RemoveOverride(new AnimationClipData("truck_drive_slow", 2f, loop: true));
        Assert.Empty(changer._overrides);
        Assert.Equal(0.5f, animator.Definition!.FindState("drive")!.Length);
        Assert.Equal("truck (Override)", animator.Definition!.Name);
    }

    /// <summary>
    /// The second animator starts on a definition that already replaces the drive clip. Its new
    /// changer has to take that entry over before adding its own, or changing park would put drive
    /// back from 0.2 to 0.5 seconds.
    /// </summary>
    [Fact]
    public void A_changer_made_on_an_animator_playing_an_override_starts_with_its_overrides_and_keeps_them_over_the_base()
    {
        var truck = AnimatorDefinitionReader.Read(
            """
            {
              "name": "truck", "defaultState": "idle",
              "states": [ { "name": "idle", "length": 1, "loop": true }, { "name": "drive", "length": 0.5 }, { "name": "park", "length": 0.3 } ]
            }
            """,
            "truck");
        var data = AnimatorData.For(truck);
        data.FindNodeDataByName("drive")!.clip = "truck_drive";
        data.FindNodeDataByName("park")!.clip = "truck_park";
        var first = _world.Scene.CreateObject("First");
        Animated(first, truck);
        var earlier = first.AddComponent<AnimationsChanger>();
        earlier._animatorData = data;
        earlier.ChangeNodeAnimation("drive", new AnimationClipData("truck_drive_fast", 0.2f));
        var overridden = first.GetComponent<Animator>()!.Definition!;
        var owner = _world.Scene.CreateObject("Truck");
        var animator = Animated(owner, overridden);

        var changer = owner.AddComponent<AnimationsChanger>();
        changer._animatorData = data;
        changer.ChangeNodeAnimation("park", new AnimationClipData("truck_park_slow", 2f));

        // The entry taken over comes first and the new one after it, both keyed by the clip of the
        // base graph.
        Assert.Equal(["truck_drive", "truck_park"], changer._overrides.Select(o => o.OriginalClip));
        Assert.Equal("truck_drive_fast", changer._overrides[0].OverrideClip.name);
        var applied = animator.Definition!;
        Assert.Equal("truck (Override)", applied.Name);
        // The base must be the plain truck graph itself; an override stacked on the earlier
        // override would fail here.
        Assert.Same(truck, applied.OverrideOf?.Base);
        Assert.Equal(0.2f, applied.FindState("drive")!.Length);
        Assert.Equal(2f, applied.FindState("park")!.Length);
    }

    /// <summary>
    /// Two different refusals: fly is no node of the table, while drive is one but has no clip to
    /// replace. Neither may put an override on the animator, hence the check that it still holds
    /// the very same definition object.
    /// </summary>
    [Fact]
    public void Changing_a_state_that_is_not_in_the_table_or_plays_no_clip_is_an_error_and_changes_nothing()
    {
        var truck = Truck();
        var owner = _world.Scene.CreateObject("Truck");
        var animator = Animated(owner, truck);
        var changer = owner.AddComponent<AnimationsChanger>();
        changer._animatorData = AnimatorData.For(truck);
        changer.Log = _world.Log;

        changer.ChangeNodeAnimation("fly", new AnimationClipData("fly", 1f));
        changer.ChangeNodeAnimation("drive", new AnimationClipData("drive_fast", 1f));

        Assert.Same(truck, animator.Definition);
        Assert.Contains(_world.Log.Entries, e => e.Level == LogLevel.Error && e.Message == "Unable to change animation of node fly, no node with that name found in animator.");
        Assert.Contains(_world.Log.Entries, e => e.Level == LogLevel.Error && e.Message == "Unable to change animation. No animation clip in node drive");
    }

    [Fact]
    public void Lookups_of_the_state_table()
    {
        var definition = Truck();
        var data = AnimatorData.For(definition);
        var driveHash = AnimatorHash.Of("drive");

        // A second Truck() is a different object with the same name and still matches, while the
        // bus has the same states under another name and does not: the name decides, not the
        // instance or the graph.
        Assert.True(data.IsForAnimatorController(Truck()));
        Assert.False(data.IsForAnimatorController(Truck("bus")));
        Assert.Equal("drive", data.FindNodeNameByHash(driveHash));
        Assert.Equal(driveHash, data.FindNodeHashByName("drive"));
        // Failed lookups give neutral values instead of throwing: an empty string for an unknown
        // hash, and 0 for an unknown name. Names are case-sensitive, so "Drive" is unknown.
        Assert.Equal(string.Empty, data.FindNodeNameByHash(12345));
        Assert.Equal(0, data.FindNodeHashByName("Drive"));
        Assert.Equal(["idle", "drive"], data.Names);
    }

    /// <summary>
    /// One Lights object sits directly under the truck and the other under Body, so the search by
    /// name must go below the first level and must not stop at the first match.
    /// </summary>
    [Fact]
    public void Entering_and_leaving_a_state_switches_every_namesake_at_any_depth()
    {
        var truck = _world.Object("Truck");
        var lights = _world.Object("Lights", truck);
        var body = _world.Object("Body", truck);
        var nestedLights = _world.Object("Lights", body);
        var definition = Truck();
        var animator = Animated(truck, definition);
        truck.AddComponent(new AnimationStateInformer());
        var manager = new AnimationChildManagement
        {
            _animatorData = Table(definition, new ChildSetup { objectName = "Lights", onEnter = eAction.Enable, onExit = eAction.Disable }),
        };
        truck.AddComponent(manager);
        // Both start inactive, so finding them active after the trigger can only come from the
        // enter action.
        lights.SetActive(false);
        nestedLights.SetActive(false);

        animator.SetTrigger("Go");
        _world.Step();
        Assert.True(lights.ActiveSelf);
        Assert.True(nestedLights.ActiveSelf);

        // These steps have to outlast the half second of drive, so that its exit-time transition
        // returns to idle and the exit action runs.
        _world.Step(40);
        Assert.False(lights.ActiveSelf);
        Assert.False(nestedLights.ActiveSelf);
    }

    /// <summary>
    /// The table has no nodes, so hash 777 resolves to an empty name, which explains the two spaces
    /// in the expected message. The callback is called directly and without an animator, so this
    /// path must not touch that argument.
    /// </summary>
    [Fact]
    public void A_state_missing_from_the_table_logs_once_and_switches_nothing()
    {
        var truck = _world.Object("Truck");
        var manager = new AnimationChildManagement { _animatorData = new AnimatorData { _animator = "truck" }, Log = _world.Log };
        truck.AddComponent(manager);

        manager.OnAnimatorStateEntered(null!, 777);

        Assert.Equal(1, _world.Log.CountExactly(LogLevel.Warning, "No setup for node  (777) found."));
    }

    /// <summary>
    /// A listener on the animator's own object keeps the call from climbing: its parent has one too
    /// and must stay at zero. The count of 1 also shows that one pass through drive reports its end
    /// once.
    /// </summary>
    [Fact]
    public void A_finished_hook_calls_only_the_listeners_on_the_animator_object_when_it_has_some()
    {
        var parent = _world.Object("Parent");
        var truck = _world.Object("Truck", parent);
        var own = new FinishedProbe();
        truck.AddComponent(own);
        var above = new FinishedProbe();
        parent.AddComponent(above);
        var animator = Animated(truck, Truck());
        truck.AddComponent(new AnimationFinishedInformer { states = ["drive"] });

        animator.SetTrigger("Go");
        _world.Step(40);

        Assert.Equal(1, own.Count);
        Assert.Equal(0, above.Count);
    }

    /// <summary>
    /// Covers the two fallbacks side by side. The truck has no listener itself, so its parent's is
    /// called; Lonely has neither its own nor an ancestor's, so a warning text starting with the
    /// object's name is all that remains.
    /// </summary>
    [Fact]
    public void Without_listeners_on_its_object_a_finished_hook_reaches_the_ancestors_or_warns()
    {
        var parent = _world.Object("Parent");
        var truck = _world.Object("Truck", parent);
        var above = new FinishedProbe();
        parent.AddComponent(above);
        var animator = Animated(truck, Truck());
        truck.AddComponent(new AnimationFinishedInformer { states = ["drive"], Log = _world.Log });
        var lonely = _world.Object("Lonely");
        var lonelyAnimator = Animated(lonely, Truck());
        lonely.AddComponent(new AnimationFinishedInformer { states = ["drive"], Log = _world.Log });

        animator.SetTrigger("Go");
        lonelyAnimator.SetTrigger("Go");
        _world.Step(40);

        Assert.Equal(1, above.Count);
        Assert.Contains(_world.Log.Entries, entry => entry.Message.StartsWith("Lonely: no animation-finished listener", StringComparison.Ordinal));
    }

    /// <summary>
    /// The manager begins without a table and is never given one by the test. ChangeAnimator has to
    /// pick the bus table out of the library, where the truck's comes first, and pass on that same
    /// instance to the manager beside it.
    /// </summary>
    [Fact]
    public void Changing_the_animator_hands_the_matching_table_to_the_related_components()
    {
        var truck = _world.Object("Truck");
        Animated(truck, Truck());
        var bus = Truck("bus");
        var busTable = AnimatorData.For(bus);
        var manager = new AnimationChildManagement();
        truck.AddComponent(manager);
        var changer = new AnimatorChanger { _animatorsLibrary = new AnimatorsLibrary { _animators = [bus], _animatorsData = [AnimatorData.For(Truck()), busTable] } };
        truck.AddComponent(changer);

        changer.ChangeAnimator(bus);

        Assert.Same(busTable, manager.AnimatorData);
        Assert.True(manager.IsDataForAnimator(busTable));
        Assert.Same(bus, changer._animatorsLibrary.FindAnimatorForData(busTable));
    }

    /// <summary>
    /// Counts its calls, so a test can tell a single notification from none or from a repeated one.
    /// </summary>
    private sealed class FinishedProbe : Component, IAnimationFinishedListener
    {
        public int Count { get; private set; }

        public void OnAnimationFinished() => Count++;
    }
}
