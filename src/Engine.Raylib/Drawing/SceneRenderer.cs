using System.Numerics;
using Cafe.Engine.Particles;
using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using EngineColor = Cafe.Engine.Rendering.Color;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Drawing;

/// <summary>
/// Draws the loaded scenes: every camera in depth order (into its render texture or its part of
/// the window), each active mesh renderer it sees as a lit, flat-coloured primitive, lit by the
/// first directional light and the scene's ambient colour, both shaded by the day cycle's shader value;
/// a window camera's image effect is applied over its rectangle. Walks the render world's registries,
/// never the object tree, leaves out what lies outside a camera's view, and allocates nothing in a steady frame.
/// </summary>
public sealed class SceneRenderer
{
    /// <summary>What the window shows where no camera draws: a dark, warm neutral.</summary>
    public static readonly EngineColor NoCameraColor = new(0.12f, 0.1f, 0.09f);

    private static readonly EngineColor MissingMaterialColor = new(0.75f, 0.75f, 0.75f);

    private readonly SceneWorld _world;
    private readonly ScenePass _pass;
    private readonly PrimitiveShapes _shapes;
    private readonly RenderTargets _targets;
    private readonly List<MeshRenderer> _visible = [];

    public SceneRenderer(SceneWorld world, ScenePass pass, PrimitiveShapes shapes, RenderTargets targets)
    {
        _world = world ?? throw new ArgumentNullException(nameof(world));
        _pass = pass ?? throw new ArgumentNullException(nameof(pass));
        _shapes = shapes ?? throw new ArgumentNullException(nameof(shapes));
        _targets = targets ?? throw new ArgumentNullException(nameof(targets));
    }

    public void Draw(int renderWidth, int renderHeight)
    {
        // Cameras clear only their own rectangles; what none covers must not show the last frame.
        RL.ClearBackground(Coordinates.RaylibSpace.ToRaylib(NoCameraColor));
        var render = RenderWorld.For(_world);
        var cameras = render.CamerasInDrawOrder();

        FindSun(render, out var sunDirection, out var sunColor);
        var dayTint = DayCycleLighting.TintOf(render.ShaderGlobals);
        sunColor *= dayTint;
        var ambient = render.AmbientColor * dayTint;
        for (var c = 0; c < cameras.Length; c++)
        {
            var camera = cameras[c];
            if (camera.TargetTexture is { } texture)
            {
                var target = _targets.GetOrCreate(texture);
                RL.BeginTextureMode(target);
                DrawCamera(render, camera, texture.Width, texture.Height, sunDirection, sunColor, ambient);
                RL.EndTextureMode();
            }
            else
            {
                DrawCamera(render, camera, renderWidth, renderHeight, sunDirection, sunColor, ambient);
                DrawImageEffect(camera, renderHeight);
            }
        }
    }

    private void DrawCamera(RenderWorld render, Camera camera, int width, int height, Vector3 sunDirection, EngineColor sunColor, EngineColor ambient)
    {
        var view = camera.View;
        if (view.PixelRect.Width < 1f || view.PixelRect.Height < 1f)
        {
            return;
        }

        _pass.Begin(view, camera.ClearColor, width, height, sunDirection, sunColor, ambient);
        VisibleRenderers.Collect(view, camera.CullingMask, render.Renderers, _visible);
        for (var i = 0; i < _visible.Count; i++)
        {
            var renderer = _visible[i];
            var material = renderer.SharedMaterial;
            var localToWorld = renderer.LocalToWorldMatrix;
            _pass.Draw(
                Parts(view, renderer.Mesh, localToWorld),
                localToWorld,
                material?.Color ?? MissingMaterialColor,
                material?.Unlit ?? false,
                renderer.Mesh is PrimitiveMesh.Box or PrimitiveMesh.Plane);
        }

        DrawParticles(render.Particles, camera.CullingMask);
        _pass.End();
        _visible.Clear();
    }

    /// <summary>Each live particle as a small unlit cube, shrinking and fading as it ages; nothing to do while none fly.</summary>
    private void DrawParticles(ReadOnlySpan<ParticleSystem> systems, LayerMask layers)
    {
        for (var s = 0; s < systems.Length; s++)
        {
            var system = systems[s];
            if (!layers.Contains(system.SceneObject.Layer))
            {
                continue;
            }

            var particles = system.Particles;
            for (var i = 0; i < particles.Length; i++)
            {
                var life = system.LifeOf(particles[i]);
                var edge = system.size * (1f - life);
                var color = EngineColor.Lerp(system.startColor, system.endColor, life);
                var localToWorld = Matrix4x4.CreateScale(edge) * Matrix4x4.CreateTranslation(particles[i].Position);
                _pass.Draw(_shapes.Box, localToWorld, color, unlit: true, flatFaces: true);
            }
        }
    }

    /// <summary>
    /// The camera's image passed through its effect's flat material: multiplied by the material's colour, weighed by
    /// its alpha, over the camera's own rectangle of the window.
    /// </summary>
    private static void DrawImageEffect(Camera camera, int renderHeight)
    {
        if (camera.GetComponent<ICameraImageEffect>()?.EffectMaterial is not { } material)
        {
            return;
        }

        var rect = camera.View.PixelRect;
        var color = EngineColor.Lerp(EngineColor.White, material.Color.WithAlpha(1f), Math.Clamp(material.Color.A, 0f, 1f));
        var top = (int)MathF.Round(Coordinates.RaylibSpace.FlipY(rect.Y + rect.Height, renderHeight));
        RL.BeginBlendMode(Raylib_cs.BlendMode.Multiplied);
        RL.DrawRectangle((int)MathF.Round(rect.X), top, (int)MathF.Round(rect.Width), (int)MathF.Round(rect.Height), Coordinates.RaylibSpace.ToRaylib(color));
        RL.EndBlendMode();
    }

    private MeshPart[] Parts(in CameraView view, PrimitiveMesh mesh, in Matrix4x4 localToWorld) => mesh switch
    {
        PrimitiveMesh.Box => _shapes.Box,
        PrimitiveMesh.Plane => _shapes.Plane,
        PrimitiveMesh.Cylinder => _shapes.Cylinder(Level(view, mesh, localToWorld)),
        PrimitiveMesh.Sphere => _shapes.Sphere(Level(view, mesh, localToWorld)),
        PrimitiveMesh.Capsule => _shapes.Capsule(Level(view, mesh, localToWorld)),
        _ => throw new ArgumentOutOfRangeException(nameof(mesh), mesh, "Not a primitive the backend can draw."),
    };

    private static int Level(in CameraView view, PrimitiveMesh mesh, in Matrix4x4 localToWorld) =>
        RoundDetail.LevelFor(RoundDetail.RadiusInPixels(view, mesh, localToWorld));

    /// <summary>The first directional light is the scene's sun; a scene without one is lit by its ambient colour alone.</summary>
    private static void FindSun(RenderWorld render, out Vector3 direction, out EngineColor color)
    {
        var lights = render.Lights;
        for (var i = 0; i < lights.Length; i++)
        {
            var light = lights[i];
            if (light.Kind == LightKind.Directional)
            {
                direction = light.Direction;
                var strength = light.Intensity;
                color = new EngineColor(light.Color.R * strength, light.Color.G * strength, light.Color.B * strength);
                return;
            }
        }

        direction = Vector3.Zero;
        color = EngineColor.Black;
    }
}
