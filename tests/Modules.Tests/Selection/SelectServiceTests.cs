/*
 * Checks how a tap on the screen turns into a list of selected object names. The constructor wires
 * a SelectService to a camera rig and hands it one recorder as both listener and input filter. A
 * test places boxes with Box, sends a press and release with Tap, then reads Selections, where
 * each entry stands for one call to the listener.
 */
using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.Engine.Physics;
using Cafe.Modules.Cameras;
using Cafe.Modules.Selection;
using Cafe.Modules.Tests.Cameras;

namespace Cafe.Modules.Tests.Selection;

public sealed class SelectServiceTests
{
    private const int Gameplay = 8;

    private readonly CameraRig _rig = new();
    private readonly SelectService _select;

    /// <summary>
    /// Layer 8 must carry the name the service looks up, because Box puts its objects on that same
    /// number by default.
    /// </summary>
    public SelectServiceTests()
    {
        var camera = new CameraService(_rig.Bounds, null, _rig.World.Tweens, _rig.World.Log);
        var layers = new LayerNames(new Dictionary<int, string> { [Gameplay] = SelectService.GameplayLayer });
        _select = new SelectService(_recorder, camera, _recorder, _rig.Gestures, PhysicsWorld.For(_rig.World.World), layers, _rig.World.Log);
        _select.Initialize();
    }

    /// <summary>
    /// Declared below the constructor but set before its body runs, as field initializers are, so
    /// the service gets a real recorder.
    /// </summary>
    private readonly SelectionRecorder _recorder = new();

    private List<List<string>> Selections => _recorder.Selections;

    /// <summary>A unit box on the camera's line of sight through the centre of the view, <paramref name="height"/> above the ground.</summary>
    private BoxCollider Box(string name, float height, int layer = Gameplay, bool trigger = false)
    {
        // Height shifts the box up and toward negative Z by the same amount: 2 gives (0, 2, -2),
        // which is nearer the camera than height 0 at the origin.
        var box = _rig.World.Object(name, position: new Vector3(0, height, -height));
        box.Layer = layer;
        var collider = box.AddComponent<BoxCollider>();
        collider.IsTrigger = trigger;
        return collider;
    }

    private void Tap()
    {
        _rig.Press(400, 300);
        _rig.Release();
    }

    /// <summary>
    /// The constructor has already called Initialize. The recorder's filter starts as "stale", so
    /// reading null shows that Initialize wrote to it.
    /// </summary>
    [Fact]
    public void Initialize_unlocks_and_clears_the_input_filter()
    {
        Assert.Equal(string.Empty, _select.ObjectNameFilter);
        Assert.Null(_recorder.clickableObject);
        Assert.True(_select.IsSubscribedToEvents);
    }

    /// <summary>
    /// The crate is created last yet expected first, so distance decides and not creation order.
    /// One inner list means both names came in a single call.
    /// </summary>
    [Fact]
    public void Overlapping_objects_reach_the_listener_nearest_first_triggers_included()
    {
        Box("Floor tile", 0f);
        Box("Crate", 2f, trigger: true);

        Tap();

        Assert.Equal([["Crate", "Floor tile"]], Selections);
    }

    [Fact]
    public void Objects_off_the_gameplay_layer_are_not_selected()
    {
        Box("Scenery", 0f, layer: 0);

        Tap();

        Assert.Empty(Selections);
    }

    [Fact]
    public void A_tap_on_the_interface_selects_nothing()
    {
        Box("Crate", 0f);
        var gestures = new Engine.Gestures.GestureRecognizer(_rig.Input, _rig.Screen, new EverythingIsUi(), new Engine.Gestures.GestureSettings());
        var camera = new CameraService(_rig.Bounds, null, _rig.World.Tweens, _rig.World.Log);
        var layers = new LayerNames(new Dictionary<int, string> { [Gameplay] = SelectService.GameplayLayer });
        using var select = new SelectService(_recorder, camera, _recorder, gestures, PhysicsWorld.For(_rig.World.World), layers, _rig.World.Log);
        select.Initialize();
        // Both services write to the same recorder, so the fixture's one is disposed and any entry
        // would have to come from the local one.
        _select.Dispose();

        _rig.Input.SetPointerPosition(new Vector2(400, 300));
        _rig.Input.PressPointer();
        _rig.Input.OnFrame(default);
        gestures.OnFrame(default);
        _rig.Input.ReleasePointer();
        _rig.Input.OnFrame(default);
        gestures.OnFrame(default);

        Assert.Empty(Selections);
    }

    /// <summary>
    /// The crate lies in front of the tile, so the lock has to filter all the hits, not just test
    /// the nearest one.
    /// </summary>
    [Fact]
    public void A_lock_keeps_only_objects_of_its_name_and_tells_the_interface()
    {
        Box("Floor tile", 0f);
        Box("Crate", 2f);

        _select.Lock("Floor tile");
        Tap();

        Assert.Equal("Floor tile", _recorder.clickableObject);
        Assert.Equal([["Floor tile"]], Selections);
    }

    /// <summary>
    /// With no match the listener is not called at all; a call with an empty list would still add
    /// an entry.
    /// </summary>
    [Fact]
    public void A_lock_on_a_name_nothing_bears_lets_no_tap_through()
    {
        Box("Crate", 0f);

        _select.Lock("nothing has this name");
        Tap();

        Assert.Empty(Selections);
    }

    [Fact]
    public void Unlock_selects_everything_again()
    {
        Box("Crate", 0f);
        _select.Lock("other");

        _select.Unlock();
        Tap();

        Assert.Null(_recorder.clickableObject);
        Assert.Single(Selections);
    }

    /// <summary>
    /// This is the second call, after the constructor's. A second handler would turn the one tap
    /// into two entries.
    /// </summary>
    [Fact]
    public void Initialize_twice_leaves_one_tap_handler()
    {
        Box("Crate", 0f);

        _select.Initialize();
        Tap();

        Assert.Single(Selections);
    }

    [Fact]
    public void After_dispose_taps_select_nothing()
    {
        Box("Crate", 0f);

        _select.Dispose();
        Tap();

        Assert.Empty(Selections);
        Assert.False(_select.IsSubscribedToEvents);
    }

    /// <summary>
    /// Initialize is not called on this service, so the error has to be logged by its constructor.
    /// </summary>
    [Fact]
    public void Without_a_gameplay_layer_nothing_is_selected_and_the_gap_is_logged()
    {
        var log = new RecordingLog();
        var camera = new CameraService(_rig.Bounds, null, _rig.World.Tweens, log);

        _ = new SelectService(_recorder, camera, _recorder, _rig.Gestures, PhysicsWorld.For(_rig.World.World), new LayerNames(new Dictionary<int, string>()), log);

        Assert.Equal(1, log.CountExactly(LogLevel.Error, "No layer is named Gameplay; taps on the world select nothing."));
    }

    private sealed class EverythingIsUi : Engine.Gestures.IUiHitTest
    {
        public bool IsPointerOverUi(Vector2 screenPosition) => true;
    }
}
