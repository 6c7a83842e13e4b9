/*
 * Runs a SelectService against a small scene, with this one object playing listener, camera
 * source, click filter and tap source. TapCentre raises Tapped, the service looks for boxes under
 * the point, and its answer comes back through OnSceneObjectSelected into Selections. The
 * constructor only builds the service and does not initialize it.
 */
using System.Numerics;
using Cafe.Engine.Device;
using Cafe.Engine.Gestures;
using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Modules.Selection;
using Cafe.Modules.Tests.Fakes;

namespace Cafe.Modules.Tests.Selection;

/// <summary>A camera ten units behind the origin looking along +Z over an 800 × 600 screen, and boxes on the "Gameplay" layer.</summary>
public sealed class TestSelection : ISelectServiceEventsListener, IWorldCamera, IUiClickFilter, ITapSource
{
    public const int GameplayLayer = 8;

    public TestSelection()
    {
        RenderWorld.For(Scene.World).Screen = new Screen(800, 600, 96f);
        var cameraObject = Scene.Create("camera");
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        Camera = cameraObject.AddComponent<Camera>();
        Service = new SelectService(this, this, this, this, PhysicsWorld.For(Scene.World), LayerMask.Of(GameplayLayer));
    }

    public event Action<TapGesture>? Tapped;

    public TestScene Scene { get; } = new();

    public Camera? Camera { get; }

    public SelectService Service { get; }

    public string? clickableObject { get; set; }

    public List<List<string>> Selections { get; } = [];

    /// <summary>
    /// An event without handlers is null, which counts as 0.
    /// </summary>
    public int Subscribers => Tapped?.GetInvocationList().Length ?? 0;

    /// <summary>
    /// The camera sits at Z -10, so a box at z = 2 is 12 units away and a smaller z is nearer.
    /// </summary>
    public SceneObject Box(string name, float z, int layer = GameplayLayer)
    {
        var box = Scene.Create(name);
        box.Layer = layer;
        box.Transform.Position = new Vector3(0f, 0f, z);
        box.AddComponent<BoxCollider>().Size = Vector3.One;
        return box;
    }

    /// <summary>
    /// Half of 800 by 600. With no subscriber the call does nothing.
    /// </summary>
    public void TapCentre(bool overUi = false) => Tapped?.Invoke(new TapGesture(new Vector2(400f, 300f), overUi));

    public void OnSceneObjectSelected(List<SceneObject> selected) => Selections.Add([.. selected.Select(o => o.Name)]);
}
