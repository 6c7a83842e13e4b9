using System.Runtime.InteropServices;
using Cafe.Engine.Device;
using Cafe.Engine.Particles;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Rendering;

/// <summary>
/// What the backend draws each frame: the enabled renderers, lights and cameras of active objects in the
/// loaded scenes. Components join when enabled and leave when disabled or destroyed, so drawing never
/// searches the scene tree; the spans stay valid until the next change, and drawing changes nothing.
/// One per scene world, made on first use.
/// </summary>
public sealed class RenderWorld
{
    /// <summary>The screen assumed until the backend (or a test) sets its own.</summary>
    public const int DefaultScreenWidth = 1280;

    public const int DefaultScreenHeight = 720;

    public const float DefaultScreenDpi = 96f;

    private readonly Registry<MeshRenderer> _renderers = new();
    private readonly Registry<Light> _lights = new();
    private readonly Registry<ParticleSystem> _particles = new();
    private readonly List<Camera> _cameras = [];
    private readonly List<Camera> _camerasByDepth = [];
    private readonly List<SceneLighting> _lightings = [];
    private IScreen _screen = new Screen(DefaultScreenWidth, DefaultScreenHeight, DefaultScreenDpi);

    private RenderWorld()
    {
    }

    /// <summary>The ambient colour where no scene sets one.</summary>
    public static Color DefaultAmbient => new(0.35f, 0.35f, 0.4f);

    /// <summary>What cameras without a target texture draw to; the backend sets its window here.</summary>
    public IScreen Screen
    {
        get => _screen;
        set => _screen = value ?? throw new ArgumentNullException(nameof(value));
    }

    public ReadOnlySpan<MeshRenderer> Renderers => _renderers.Items;

    public ReadOnlySpan<Light> Lights => _lights.Items;

    /// <summary>The particle systems with particles alive; empty when nothing flies.</summary>
    public ReadOnlySpan<ParticleSystem> Particles => _particles.Items;

    /// <summary>In the order they were enabled.</summary>
    public ReadOnlySpan<Camera> Cameras => CollectionsMarshal.AsSpan(_cameras);

    /// <summary>When set, and enabled on an active object, the main camera whatever the tags say.</summary>
    public Camera? ExplicitMainCamera { get; set; }

    /// <summary>The explicit main camera, else the first enabled camera tagged "MainCamera", else none.</summary>
    public Camera? MainCamera
    {
        get
        {
            if (ExplicitMainCamera is { } chosen && _cameras.Contains(chosen))
            {
                return chosen;
            }

            for (var i = 0; i < _cameras.Count; i++)
            {
                if (_cameras[i].SceneObject.Tag == Camera.MainCameraTag)
                {
                    return _cameras[i];
                }
            }

            return null;
        }
    }

    /// <summary>
    /// Cameras in drawing order: ascending depth, ties in the order they were enabled. Sorted in place
    /// on each call (a handful of cameras), so that a depth changed mid-frame is honoured.
    /// </summary>
    public ReadOnlySpan<Camera> CamerasInDrawOrder()
    {
        _camerasByDepth.Clear();
        for (var i = 0; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            var slot = _camerasByDepth.Count;
            while (slot > 0 && _camerasByDepth[slot - 1].Depth > camera.Depth)
            {
                slot--;
            }

            _camerasByDepth.Insert(slot, camera);
        }

        return CollectionsMarshal.AsSpan(_camerasByDepth);
    }

    /// <summary>The named values the scene's effects hand to every shader (the day cycle among them).</summary>
    public ShaderGlobals ShaderGlobals { get; } = new();

    /// <summary>The ambient colour of the scene lighting enabled last, else the default.</summary>
    public Color AmbientColor => _lightings.Count > 0 ? _lightings[^1].AmbientColor : DefaultAmbient;

    /// <summary>The render world of a scene world, made the first time it is asked for.</summary>
    public static RenderWorld For(SceneWorld world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var render = world.GetFeature<RenderWorld>();
        if (render == null)
        {
            render = new RenderWorld();
            world.AddFeature(render);
        }

        return render;
    }

    internal void Add(MeshRenderer renderer) => _renderers.Add(renderer);

    internal void Remove(MeshRenderer renderer) => _renderers.Remove(renderer);

    internal void Add(ParticleSystem particles) => _particles.Add(particles);

    internal void Remove(ParticleSystem particles) => _particles.Remove(particles);

    internal void Add(Light light) => _lights.Add(light);

    internal void Remove(Light light) => _lights.Remove(light);

    internal void Add(SceneLighting lighting) => AddOnce(_lightings, lighting);

    internal void Remove(SceneLighting lighting) => _lightings.Remove(lighting);

    internal void Add(Camera camera) => AddOnce(_cameras, camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    private static void AddOnce<T>(List<T> list, T item)
        where T : class
    {
        if (!list.Contains(item))
        {
            list.Add(item);
        }
    }
}
