/*
 * Checks three view components on objects in a headless scene. The two animator behaviours are
 * called directly through IAnimatorListener with hand-made state definitions, so no animator has
 * to run, while the camera-facing one needs host steps to take effect. The host writes to the
 * shared recording log, where the test looks for the missing-camera error.
 */
using System.Numerics;
using Cafe.Engine.Animation;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Game.Views;

namespace Cafe.Game.Tests.Views;

public sealed class ViewComponentsTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly LoadedScene _scene;

    public ViewComponentsTests()
    {
        _host = new HeadlessHost(_log, TimeProvider.System);
        _scene = _host.Scenes.CreateScene("S");
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Objects_named_by_a_state_show_while_it_runs_and_unknown_names_are_skipped()
    {
        var barista = _scene.CreateObject("Barista");
        // Placed two levels down, so finding it takes a search below the direct children.
        var cup = new SceneObject(new SceneObject(barista, "Hand"), "Cup");
        cup.SetActive(false);
        var behaviour = barista.AddComponent<ShowChildObjects>();
        behaviour.stateName = "serve";
        // No object is called "Saucer"; the missing name must not stop "Cup" from being switched.
        behaviour.objectNames = ["Cup", "Saucer"];
        IAnimatorListener listener = behaviour;

        // Another state's name leaves the cup hidden. The animator argument can be null because
        // these calls must work without it.
        listener.OnStateEntered(null!, new AnimatorStateDefinition("idle", 1f));
        Assert.False(cup.ActiveSelf);
        listener.OnStateEntered(null!, new AnimatorStateDefinition("serve", 1f));
        Assert.True(cup.ActiveSelf);
        listener.OnStateExited(null!, new AnimatorStateDefinition("serve", 1f));
        Assert.False(cup.ActiveSelf);
    }

    [Fact]
    public void Entering_the_state_hides_the_direct_children_of_the_named_object_only()
    {
        var cook = _scene.CreateObject("Cook");
        var tray = new SceneObject(cook, "Tray");
        var plate = new SceneObject(tray, "Plate");
        var crumb = new SceneObject(plate, "Crumb");
        var behaviour = cook.AddComponent<DisableChildObjects>();
        behaviour.stateName = "clean";
        behaviour.parentObjectNames = ["Tray"];
        IAnimatorListener listener = behaviour;

        listener.OnStateEntered(null!, new AnimatorStateDefinition("clean", 1f));
        // Leaving the state restores nothing: the plate is still hidden afterwards.
        listener.OnStateExited(null!, new AnimatorStateDefinition("clean", 1f));

        Assert.True(tray.ActiveSelf);
        Assert.False(plate.ActiveSelf);
        // Only direct children are switched, so the crumb keeps its own active flag although its
        // parent is now off.
        Assert.True(crumb.ActiveSelf);
    }

    [Fact]
    public void A_billboard_takes_the_main_cameras_rotation_when_enabled_or_logs_without_one()
    {
        var lonely = _scene.CreateObject("Bubble");
        lonely.AddComponent<FaceCamera>();
        // The component acts during a host step; with no tagged camera in the scene yet, it logs
        // the error.
        _host.Step();
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error && e.Message == "Could not find the main camera");

        var camera = _scene.CreateObject("Main Camera");
        // The tag alone marks the main camera here: the object gets no camera component.
        camera.Tag = Camera.MainCameraTag;
        camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.5f, 0.7f, 0f);
        var bubble = _scene.CreateObject("Bubble 2");
        bubble.AddComponent<FaceCamera>();
        _host.Step();

        Assert.Equal(camera.Transform.Rotation, bubble.Transform.Rotation);
    }
}
