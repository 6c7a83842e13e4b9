using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Drawing;

/// <summary>The compiled scene shaders and the materials that draw every primitive with them.</summary>
public sealed class LitShader : IDisposable
{
    private readonly Program _perPixel;
    private readonly Program _flatFaces;

    public LitShader()
    {
        _perPixel = new Program(LitShaderSource.Vertex, LitShaderSource.Fragment);
        try
        {
            _flatFaces = new Program(LitShaderSource.FlatFacesVertex, LitShaderSource.FlatFacesFragment);
        }
        catch
        {
            _perPixel.Dispose();
            throw;
        }
    }

    /// <param name="direction">The direction the light travels, in raylib's space, normalised.</param>
    /// <param name="color">The light's colour times its intensity.</param>
    /// <param name="ambient">The ambient colour.</param>
    public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient)
    {
        _perPixel.SetLight(direction, color, ambient);
        _flatFaces.SetLight(direction, color, ambient);
    }

    /// <summary>
    /// Draws a mesh in a flat colour; an unlit one shows its colour as it is (emissive signs, markers). A mesh of
    /// <paramref name="flatFaces"/> (one normal across each face) is lit once per face instead of once per pixel.
    /// </summary>
    public void Draw(Mesh mesh, in Matrix4x4 raylibTransform, Raylib_cs.Color color, bool unlit, bool flatFaces) =>
        (flatFaces ? _flatFaces : _perPixel).Draw(mesh, raylibTransform, color, unlit);

    public void Dispose()
    {
        _perPixel.Dispose();
        _flatFaces.Dispose();
    }

    private sealed class Program : IDisposable
    {
        private readonly Shader _shader;
        private readonly int _lightDirection;
        private readonly int _lightColor;
        private readonly int _ambientColor;
        private readonly int _unlit;
        private Material _material;

        public Program(string vertex, string fragment)
        {
            _shader = RL.LoadShaderFromMemory(vertex, fragment);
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

        public void SetLight(Vector3 direction, Vector3 color, Vector3 ambient)
        {
            RL.SetShaderValue(_shader, _lightDirection, direction, ShaderUniformDataType.Vec3);
            RL.SetShaderValue(_shader, _lightColor, color, ShaderUniformDataType.Vec3);
            RL.SetShaderValue(_shader, _ambientColor, ambient, ShaderUniformDataType.Vec3);
        }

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
}
