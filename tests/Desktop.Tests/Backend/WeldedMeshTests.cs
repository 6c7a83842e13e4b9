/*
 * Tests the welding of a plain triangle list into shared vertices and indices. Corners are flat
 * float arrays, three floats for a position or normal and two for a texture coordinate, and they
 * merge only if all of these match. The tests cover a quad that shares corners, seams that must
 * stay split, and lists of the wrong length.
 */
using Cafe.Engine.Raylib.Drawing;

namespace Cafe.Desktop.Tests.Backend;

public sealed class WeldedMeshTests
{
    // Two triangles of a unit quad facing up, written corner by corner, with a texture coordinate each.
    private static readonly float[] QuadPositions = [0, 0, 0, 1, 0, 0, 1, 0, 1, 0, 0, 0, 1, 0, 1, 0, 0, 1];
    private static readonly float[] QuadNormals = [0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 1, 0];
    private static readonly float[] QuadTexCoords = [0, 0, 1, 0, 1, 1, 0, 0, 1, 1, 0, 1];

    [Fact]
    public void Corners_that_match_in_everything_become_one_vertex_and_every_triangle_keeps_its_corners_in_order()
    {
        var welded = WeldedMesh.Weld(QuadPositions, QuadNormals, QuadTexCoords);

        // Corners 0 and 3 are the same, and so are 2 and 4, so six corners leave four vertices.
        Assert.Equal(4, welded.VertexCount);
        Assert.Equal(6, welded.Indices.Length);
        // Looking each corner up through its index must give back its original values. A changed
        // order would flip the triangle's winding.
        for (var corner = 0; corner < 6; corner++)
        {
            var vertex = welded.Indices[corner];
            Assert.Equal(QuadPositions.AsSpan(corner * 3, 3), welded.Positions.AsSpan(vertex * 3, 3));
            Assert.Equal(QuadNormals.AsSpan(corner * 3, 3), welded.Normals.AsSpan(vertex * 3, 3));
            Assert.Equal(QuadTexCoords.AsSpan(corner * 2, 2), welded.TexCoords.AsSpan(vertex * 2, 2));
        }
    }

    [Fact]
    public void Corners_at_one_place_with_different_normals_or_texture_coordinates_stay_apart()
    {
        // The second triangle is the first turned to face down, as on a hard edge, then one moved on the texture.
        float[] positions = [0, 0, 0, 1, 0, 0, 1, 0, 1, 0, 0, 0, 1, 0, 0, 1, 0, 1];
        float[] normals = [0, 1, 0, 0, 1, 0, 0, 1, 0, 0, -1, 0, 0, -1, 0, 0, -1, 0];
        var hardEdge = WeldedMesh.Weld(positions, normals, []);
        // Both triangles use the same three positions, so only the opposite normals keep the six
        // vertices apart. Texture coordinates are optional here.
        Assert.Equal(6, hardEdge.VertexCount);
        Assert.Empty(hardEdge.TexCoords);

        float[] seam = [.. QuadTexCoords];
        // Index 6 is the first coordinate of corner 3, which no longer matches corner 0. Only
        // corners 2 and 4 still merge, leaving five.
        seam[6] = 0.5f;
        Assert.Equal(5, WeldedMesh.Weld(QuadPositions, QuadNormals, seam).VertexCount);
    }

    [Fact]
    public void A_list_that_is_not_whole_triangles_with_a_normal_per_corner_is_refused()
    {
        // Twelve floats are four corners, not whole triangles. The next two calls pass three
        // normals and two texture coordinates for six corners.
        Assert.Throws<ArgumentException>(() => WeldedMesh.Weld(QuadPositions.AsSpan(0, 12), QuadNormals.AsSpan(0, 12), []));
        Assert.Throws<ArgumentException>(() => WeldedMesh.Weld(QuadPositions, QuadNormals.AsSpan(0, 9), []));
        Assert.Throws<ArgumentException>(() => WeldedMesh.Weld(QuadPositions, QuadNormals, QuadTexCoords.AsSpan(0, 4)));
    }
}
