using System.Numerics;
using Raylib_cs;

namespace Cafe.Engine.Raylib.Drawing;

/// <summary>A GPU mesh and where it sits inside the primitive it helps to make (engine space).</summary>
public readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Offset);
