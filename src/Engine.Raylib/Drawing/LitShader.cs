using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Drawing;

/// <summary>The compiled scene shader and the material that draws every primitive with it.</summary>
public sealed class LitShader : IDisposable
{
    private readonly Shader _shader;
    private readonly int _lightDirection;
    private readonly int _lightColor;
    private readonly int _ambientColor;
    private readonly int _unlit;
    private Material _material;

    public LitShader()
    {
        _shader = RL.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        if (!RL.IsShaderValid(_shader))
        {
            throw new InvalidOperationException("The scene shader did not compile; the driver needs OpenGL 3.3 (GLSL 330).");
        }

        _lightDirection = RL.GetShaderLocation(_shader, "lightDirection");
        _lightColor = RL.GetShaderLocation(_shader, "lightColor");
        _ambientColor = RL.GetShaderLocation(_shader, "ambientColor");
        _unlit = RL.GetShaderLocation(_shader, "unlit");
        _material = RL.LoadMaterialDefault();
        _material.Shader = _shader;
    }

    /// <param name="direction">The direction the light travels, in raylib's space, normalised.</param>
    /// <param name="color">The light's colour times its intensity.</param>
    /// <param name="ambient">The ambient colour.</param>
    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient)
    {
        RL.SetShaderValue(_shader, _lightDirection, direction, ShaderUniformDataType.Vec3);
        RL.SetShaderValue(_shader, _lightColor, color, ShaderUniformDataType.Vec3);
        RL.SetShaderValue(_shader, _ambientColor, ambient, ShaderUniformDataType.Vec3);
    }

    /// <summary>Draws a mesh in a flat colour; an unlit one shows its colour as it is (emissive signs, markers).</summary>
    public unsafe void Draw(Mesh mesh, in Matrix4x4 raylibTransform, Raylib_cs.Color color, bool unlit)
    {
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        RL.SetShaderValue(_shader, _unlit, unlit ? 1f : 0f, ShaderUniformDataType.Float);
        RL.DrawMesh(mesh, _material, raylibTransform);
    }

    public void Dispose()
    {
        // The material owns the shader once assigned; unloading both would free it twice.
        RL.UnloadMaterial(_material);
    }
}
