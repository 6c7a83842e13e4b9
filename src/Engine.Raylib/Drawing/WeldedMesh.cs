using System.Numerics;

namespace Cafe.Engine.Raylib.Drawing;

/// <summary>
/// A triangle list with every corner written out (as raylib generates its spheres and cylinders) turned into shared
/// vertices and indices: corners with the same position, normal and texture coordinate become one vertex. The shape
/// and its shading stay exactly the same, while the driver transforms each vertex once instead of once per triangle
/// that meets there, which without a graphics card is most of a round shape's cost.
/// </summary>
public sealed class WeldedMesh
{
    private WeldedMesh(float[] positions, float[] normals, float[] texCoords, ushort[] indices)
    {
        Positions = positions;
        Normals = normals;
        TexCoords = texCoords;
        Indices = indices;
    }

    /// <summary>x, y, z per vertex.</summary>
    public float[] Positions { get; }

    /// <summary>x, y, z per vertex.</summary>
    public float[] Normals { get; }

    /// <summary>u, v per vertex.</summary>
    public float[] TexCoords { get; }

    /// <summary>Three per triangle, in the corners' original order.</summary>
    public ushort[] Indices { get; }

    public int VertexCount => Positions.Length / 3;

    /// <param name="positions">x, y, z per corner, three corners per triangle.</param>
    /// <param name="normals">x, y, z per corner.</param>
    /// <param name="texCoords">u, v per corner; empty when the mesh has none.</param>
    public static WeldedMesh Weld(ReadOnlySpan<float> positions, ReadOnlySpan<float> normals, ReadOnlySpan<float> texCoords)
    {
        var corners = positions.Length / 3;
        if (positions.Length != corners * 3 || corners % 3 != 0)
        {
            throw new ArgumentException($"A triangle list needs three coordinates per corner and three corners per triangle, not {positions.Length} coordinates.", nameof(positions));
        }

        if (normals.Length != positions.Length)
        {
            throw new ArgumentException($"Every corner needs a normal: {normals.Length / 3} normals for {corners} corners.", nameof(normals));
        }

        var hasTexCoords = !texCoords.IsEmpty;
        if (hasTexCoords && texCoords.Length != corners * 2)
        {
            throw new ArgumentException($"Every corner needs a texture coordinate: {texCoords.Length / 2} for {corners} corners.", nameof(texCoords));
        }

        var seen = new Dictionary<(Vector3 Position, Vector3 Normal, Vector2 TexCoord), ushort>(corners);
        var outPositions = new List<float>(positions.Length);
        var outNormals = new List<float>(normals.Length);
        var outTexCoords = new List<float>(texCoords.Length);
        var indices = new ushort[corners];
        for (var c = 0; c < corners; c++)
        {
            var position = new Vector3(positions[c * 3], positions[(c * 3) + 1], positions[(c * 3) + 2]);
            var normal = new Vector3(normals[c * 3], normals[(c * 3) + 1], normals[(c * 3) + 2]);
            var texCoord = hasTexCoords ? new Vector2(texCoords[c * 2], texCoords[(c * 2) + 1]) : Vector2.Zero;
            if (!seen.TryGetValue((position, normal, texCoord), out var index))
            {
                if (seen.Count > ushort.MaxValue)
                {
                    throw new ArgumentException($"A welded mesh holds at most {ushort.MaxValue + 1} vertices.", nameof(positions));
                }

                index = (ushort)seen.Count;
                seen.Add((position, normal, texCoord), index);
                outPositions.AddRange([position.X, position.Y, position.Z]);
                outNormals.AddRange([normal.X, normal.Y, normal.Z]);
                if (hasTexCoords)
                {
                    outTexCoords.AddRange([texCoord.X, texCoord.Y]);
                }
            }

            indices[c] = index;
        }

        return new WeldedMesh(outPositions.ToArray(), outNormals.ToArray(), outTexCoords.ToArray(), indices);
    }
}
