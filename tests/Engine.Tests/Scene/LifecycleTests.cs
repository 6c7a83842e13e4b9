/*
 * Tests when components receive their lifecycle calls, from Awake to OnDestroy, as objects are
 * created, switched on and off, reparented and destroyed. Probes added through TestWorld write
 * entries such as "A:Awake" into its event log, and the tests compare that log in order, often
 * clearing it first to look at one step alone. Waking, enabling and disabling happen inside the
 * call that causes them, while Start, the updates and an object's own Destroy wait for RunFrames.
 * xUnit builds a new instance of the class for each test, so no world or log is shared between
 * them.
 */
using Cafe.Engine.Scene;

namespace Cafe.Engine.Tests.Scene;

public class LifecycleTests
{
    private readonly TestWorld _world = new();

    private List<string> Events => _world.Events;

    [Fact]
    public void A_component_on_an_active_object_wakes_at_once_and_starts_before_its_first_update()
    {
        var sceneObject = _world.Create("A");
        _world.AddProbe(sceneObject);

        Assert.Equal(["A:Awake", "A:OnEnable"], Events);

        _world.RunFrames(2);

        Assert.Equal(
            ["A:Awake", "A:OnEnable", "A:Start", "A:Update", "A:LateUpdate", "A:Update", "A:LateUpdate"],
            Events);
    }

    [Fact]
    public void A_component_on_an_inactive_object_wakes_when_the_object_first_becomes_active()
    {
        var parent = _world.Create("P");
        // Switched off before the probes are added, so their Awake is held back; running a frame
        // does not wake them either.
        parent.SetActive(false);
        var child = new SceneObject(parent, "C");
        _world.AddProbe(parent, "P");
        _world.AddProbe(child, "C");
        _world.RunFrames();

        Assert.Empty(Events);
        Assert.False(child.ActiveInHierarchy);

        parent.SetActive(true);

        Assert.True(child.ActiveInHierarchy);
        // Waking goes object by object, parent before child, with Awake and OnEnable side by side.
        Assert.Equal(["P:Awake", "P:OnEnable", "C:Awake", "C:OnEnable"], Events);

        Events.Clear();
        _world.RunFrames();
        // A frame goes phase by phase instead: Start for both, then Update for both, then
        // LateUpdate for both.
        Assert.Equal(["P:Start", "C:Start", "P:Update", "C:Update", "P:LateUpdate", "C:LateUpdate"], Events);
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_subtree_and_reactivating_enables_without_a_second_awake_or_start()
    {
        var parent = _world.Create("P");
        var child = new SceneObject(parent, "C");
        var probe = _world.AddProbe(child, "C");
        _world.RunFrames();
        Events.Clear();

        parent.SetActive(false);
        _world.RunFrames();

        Assert.Equal(["C:OnDisable"], Events);
        Assert.False(probe.IsActiveAndEnabled);
        // ActiveSelf is the child's own switch and stays true; a parent's state shows in
        // ActiveInHierarchy.
        Assert.True(child.ActiveSelf);

        Events.Clear();
        parent.SetActive(true);
        _world.RunFrames();

        Assert.Equal(["C:OnEnable", "C:Update", "C:LateUpdate"], Events);
    }

    [Fact]
    public void A_child_that_is_inactive_itself_stays_inactive_when_its_parent_activates()
    {
        var parent = _world.Create("P");
        parent.SetActive(false);
        var child = new SceneObject(parent, "C");
        child.SetActive(false);
        _world.AddProbe(child, "C");

        parent.SetActive(true);

        Assert.False(child.ActiveInHierarchy);
        Assert.Empty(Events);
    }

    [Fact]
    public void Disabling_a_component_stops_its_updates_and_enabling_resumes_them()
    {
        var probe = _world.AddProbe(_world.Create("A"));
        _world.RunFrames();

        probe.Enabled = false;
        _world.RunFrames(3);
        // The one update comes from the frame before disabling; the three frames after it add
        // none.
        Assert.Equal(1, probe.Updates);

        probe.Enabled = true;
        _world.RunFrames();
        Assert.Equal(2, probe.Updates);
        Assert.Equal(1, Events.Count(e => e == "A:Start"));
    }

    [Fact]
    public void A_disabled_component_wakes_with_its_object_but_is_not_enabled_or_started()
    {
        var sceneObject = _world.Create("A");
        sceneObject.SetActive(false);
        var probe = _world.AddProbe(sceneObject);
        // Awake needs just an active object, while OnEnable and Start also need the component to
        // be enabled.
        probe.Enabled = false;

        sceneObject.SetActive(true);
        _world.RunFrames();

        Assert.Equal(["A:Awake"], Events);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_and_goes_children_first_with_disable_before_destroy()
    {
        var parent = _world.Create("P");
        var child = new SceneObject(parent, "C");
        _world.AddProbe(parent, "P");
        _world.AddProbe(child, "C");
        _world.RunFrames();
        Events.Clear();

        parent.Destroy();

        // Destroy only marks the object; IsDestroyed turns true at the end of the next frame run.
        Assert.False(parent.IsDestroyed);
        Assert.True(parent.IsDestroying);
        Assert.Empty(Events);

        _world.RunFrames();

        // Both objects still get a full frame, and then the child is disabled and destroyed
        // completely before its parent is touched.
        Assert.Equal(
            ["P:Update", "C:Update", "P:LateUpdate", "C:LateUpdate", "C:OnDisable", "C:OnDestroy", "P:OnDisable", "P:OnDestroy"],
            Events);
        Assert.True(parent.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Equal(0, _world.Scene.RootCount);
    }

    [Fact]
    public void An_object_destroyed_during_an_update_still_finishes_the_frame_and_is_not_updated_again()
    {
        var victim = _world.Create("V");
        var victimProbe = _world.AddProbe(victim, "V");
        var killer = _world.AddProbe(_world.Create("K"), "K");
        // This callback also runs in the second and third frames, so Destroy is called again on
        // the destroyed object, and OnDestroy must still come once.
        killer.OnUpdate = _ => victim.Destroy();
        _world.RunFrames(3);

        Assert.Equal(1, victimProbe.Updates);
        Assert.Equal(1, Events.Count(e => e == "V:OnDestroy"));
    }

    [Fact]
    public void An_object_disabled_by_an_earlier_update_is_skipped_in_the_same_frame()
    {
        var victim = _world.Create("V");
        // The killer's probe is added before the victim's and so updates first, although the
        // victim object is the older one.
        var killer = _world.AddProbe(_world.Create("K"), "K");
        var victimProbe = _world.AddProbe(victim, "V");
        killer.OnUpdate = _ => victim.SetActive(false);

        _world.RunFrames(2);

        Assert.Equal(0, victimProbe.Updates);
    }

    [Fact]
    public void An_object_created_during_an_update_wakes_at_once_and_starts_and_updates_from_the_next_frame()
    {
        Probe? spawned = null;
        var spawner = _world.AddProbe(_world.Create("S"), "S");
        spawner.OnUpdate = _ =>
        {
            if (spawned == null)
            {
                spawned = _world.AddProbe(_world.Create("N"), "N");
            }
        };

        _world.RunFrames();
        // N wakes inside S's update, yet the LateUpdate phase that follows in the same frame
        // passes it over.
        Assert.Equal(["S:Awake", "S:OnEnable", "S:Start", "S:Update", "N:Awake", "N:OnEnable", "S:LateUpdate"], Events);

        Events.Clear();
        _world.RunFrames();
        Assert.Equal(["N:Start", "S:Update", "N:Update", "S:LateUpdate", "N:LateUpdate"], Events);
    }

    [Fact]
    public void A_component_disabled_before_its_first_frame_never_starts_until_enabled()
    {
        var probe = _world.AddProbe(_world.Create("A"));
        probe.Enabled = false;
        _world.RunFrames();
        // Start stays pending while the component is disabled; the first frame after enabling runs
        // it, followed by the first update.
        Assert.DoesNotContain("A:Start", Events);

        probe.Enabled = true;
        _world.RunFrames();
        Assert.Contains("A:Start", Events);
        Assert.Equal(1, probe.Updates);
    }

    [Fact]
    public void A_throwing_update_is_logged_with_the_object_and_the_frame_goes_on()
    {
        var bad = _world.AddProbe(_world.Create("Bad"), "Bad");
        bad.OnUpdate = _ => throw new InvalidOperationException("boom");
        var good = _world.AddProbe(_world.Create("Good"), "Good");

        _world.RunFrames(2);

        Assert.Equal(2, good.Updates);
        // One error for each of the two frames: a throw does not take the component out of later
        // updates.
        Assert.Equal(2, _world.Log.Errors.Count(m => m.Contains("Bad", StringComparison.Ordinal)));
    }

    [Fact]
    public void Reparenting_under_an_inactive_parent_disables_and_back_enables()
    {
        var inactive = _world.Create("Off");
        inactive.SetActive(false);
        var mover = _world.Create("M");
        _world.AddProbe(mover, "M");
        Events.Clear();

        mover.Transform.SetParent(inactive.Transform);
        // No frame has run, so SetParent itself raises OnDisable.
        Assert.Equal(["M:OnDisable"], Events);

        mover.Transform.SetParent(null);
        Assert.Equal(["M:OnDisable", "M:OnEnable"], Events);
        // A null parent makes M a root again, beside Off.
        Assert.Equal(2, _world.Scene.RootCount);
    }

    [Fact]
    public void Adding_a_component_to_a_destroyed_object_is_refused()
    {
        var sceneObject = _world.Create("A");
        sceneObject.Destroy();
        _world.RunFrames();

        Assert.Throws<InvalidOperationException>(() => sceneObject.AddComponent<Marker>());
    }

    [Fact]
    public void An_object_made_by_an_OnDestroy_while_its_scene_unloads_is_refused_and_nothing_is_left()
    {
        var other = _world.World.AddScene("Other");
        var maker = new SceneObject(other, "Maker").AddComponent<MakesOnDestroy>();

        // Removing a scene destroys its objects within the call, with no frame run, and that is
        // when Maker tries to create another.
        _world.World.RemoveScene(other);

        Assert.True(maker.IsDestroyed);
        Assert.Equal(0, other.RootCount);
        // The refusal surfaces as a logged error that names OnDestroy, not as an exception out of
        // RemoveScene.
        Assert.Contains(_world.Log.Errors, m => m.Contains("OnDestroy", StringComparison.Ordinal));
    }

    private sealed class Marker : Component
    {
    }

    private sealed class MakesOnDestroy : Component
    {
        protected override void OnDestroy()
        {
            // The new object is aimed at the scene being unloaded; if it were accepted, it would
            // be left behind as a root.
            _ = new SceneObject(SceneObject.Scene, "Ghost");
        }
    }
}
