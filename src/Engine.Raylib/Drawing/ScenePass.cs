using System.Numerics;
using Cafe.Engine.Raylib.Coordinates;
using Cafe.Engine.Rendering;
using Raylib_cs;
using EngineColor = Cafe.Engine.Rendering.Color;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Drawing;

/// <summary>
/// Draws one camera's view of lit primitives. Begin sets raylib's matrices from the camera (the
/// view mirrored into raylib's space, an OpenGL projection built from the camera's lens), Draw
/// adds primitives, End restores the 2D state for the overlay.
/// </summary>
public sealed class ScenePass
{
    private readonly LitShader _shader;
    private readonly Hosting.FrameProfile _profile;
    private int _renderWidth;
    private int _renderHeight;
    private bool _active;

    // raylib leaves blending on for everything it draws; the pass turns it off for opaque colours only.
    private bool _blending = true;

    /// <param name="shader">The scene's shader.</param>
    /// <param name="profile">Where the meshes drawn are counted when a run profiles its frames; none counts nothing.</param>
    public ScenePass(LitShader shader, Hosting.FrameProfile? profile = null)
    {
        _profile = profile ?? new Hosting.FrameProfile();
        _shader = shader ?? throw new ArgumentNullException(nameof(shader));
    }

    /// <param name="camera">The camera's pose, lens and pixel rectangle (bottom-left origin) on its target.</param>
    /// <param name="clearColor">The colour the camera's rectangle is cleared to.</param>
    /// <param name="renderWidth">The target's width in pixels.</param>
    /// <param name="renderHeight">The target's height in pixels.</param>
    /// <param name="lightDirection">The direction the scene's light travels, engine space; zero for none.</param>
    /// <param name="lightColor">The light's colour times its intensity.</param>
    /// <param name="ambient">The scene's ambient colour.</param>
    public void Begin(in CameraView camera, EngineColor clearColor, int renderWidth, int renderHeight, Vector3 lightDirection, EngineColor lightColor, EngineColor ambient)
    {
        if (_active)
        {
            throw new InvalidOperationException("A scene pass is already being drawn; end it first.");
        }

        _active = true;
        _renderWidth = renderWidth;
        _renderHeight = renderHeight;
        var rect = camera.PixelRect;
        var x = (int)MathF.Round(rect.X);
        var y = (int)MathF.Round(rect.Y);
        var width = Math.Max(1, (int)MathF.Round(rect.Width));
        var height = Math.Max(1, (int)MathF.Round(rect.Height));

        Rlgl.DrawRenderBatchActive();
        // OpenGL's viewport origin is the bottom left, as the engine's is: no flip here.
        Rlgl.Viewport(x, y, width, height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
        Rlgl.ClearColor(ToByte(clearColor.R), ToByte(clearColor.G), ToByte(clearColor.B), ToByte(clearColor.A));
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableScissorTest();

        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(Projection(camera, (float)width / height));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf(RaylibSpace.ToRaylibMatrix(camera.ViewMatrix));
        Rlgl.EnableDepthTest();

        var direction = lightDirection.LengthSquared() > 0f ? Vector3.Normalize(RaylibSpace.ToRaylib(lightDirection)) : Vector3.Zero;
        _shader.SetLight(direction, new Vector3(lightColor.R, lightColor.G, lightColor.B), new Vector3(ambient.R, ambient.G, ambient.B));
    }

    /// <summary>Draws a primitive's parts at an engine-space world transform; <paramref name="flatFaces"/> for boxes and planes.</summary>
    public void Draw(MeshPart[] parts, in Matrix4x4 localToWorld, EngineColor color, bool unlit, bool flatFaces)
    {
        var rlColor = RaylibSpace.ToRaylib(color);
        // An opaque colour blended over what lies beneath gives the colour itself; without blending the rasterizer
        // need not read the pixels it covers, which without a graphics card is much of a pixel's cost.
        Blend(rlColor.A < byte.MaxValue);
        for (var i = 0; i < parts.Length; i++)
        {
            var world = parts[i].Offset * localToWorld;
            _shader.Draw(parts[i].Mesh, RaylibSpace.ToRaylibMatrix(world), rlColor, unlit, flatFaces);
            _profile.CountMesh(parts[i].Mesh.TriangleCount);
        }
    }

    public void End()
    {
        if (!_active)
        {
            return;
        }

        _active = false;
        Rlgl.DrawRenderBatchActive();
        Blend(true);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, _renderWidth, _renderHeight);
    }

    private void Blend(bool on)
    {
        if (on == _blending)
        {
            return;
        }

        _blending = on;
        if (on)
        {
            Rlgl.EnableColorBlend();
        }
        else
        {
            Rlgl.DisableColorBlend();
        }
    }

    /// <summary>
    /// An OpenGL projection (clip depth -1 to 1) in raylib's matrix layout, from the camera's lens.
    /// The engine's own projection matrix clips depth to 0..1 for a left-handed space, so it is
    /// rebuilt here rather than converted.
    /// </summary>
    private static Matrix4x4 Projection(in CameraView camera, float aspect)
    {
        if (camera.Projection == ProjectionKind.Orthographic)
        {
            var top = camera.OrthographicSize;
            var right = top * aspect;
            return Raymath.MatrixOrtho(-right, right, -top, top, camera.NearClip, camera.FarClip);
        }

        return Raymath.MatrixPerspective(camera.FieldOfView * (MathF.PI / 180f), aspect, camera.NearClip, camera.FarClip);
    }

    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);
}
