namespace Cafe.Engine.Raylib.Drawing;

/// <summary>
/// The scene's shaders: a flat material colour lit by the scene's directional light and its
/// ambient colour, with a sky-to-ground tint on the ambient so that faces turned away from the
/// light still show their shape. Uniform and attribute names are raylib's defaults, so raylib
/// fills the matrices and the material colour itself. Round shapes are lit per pixel; shapes of
/// flat faces (boxes, planes) have one normal across each face, so lighting their corners gives
/// every pixel of the face the same colour, and the rasterizer is spared the work per pixel.
/// </summary>
internal static class LitShaderSource
{
    // One lighting for both shaders, so that a face looks the same whichever draws it.
    private const string Shade = """
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 lightColor;
        uniform vec3 ambientColor;
        uniform float unlit;
        vec4 shade(vec3 normal)
        {
            float direct = max(dot(normal, -lightDirection), 0.0);
            float sky = 0.5 + 0.5 * normal.y;
            vec3 light = ambientColor * mix(0.55, 1.0, sky) + lightColor * direct;
            vec3 lit = colDiffuse.rgb * light;
            return vec4(mix(lit, colDiffuse.rgb, unlit), colDiffuse.a);
        }
        """;

    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = $$"""
        #version 330
        in vec3 fragNormal;
        out vec4 finalColor;
        {{Shade}}
        void main()
        {
            finalColor = shade(normalize(fragNormal));
        }
        """;

    public const string FlatFacesVertex = $$"""
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        flat out vec4 faceColor;
        {{Shade}}
        void main()
        {
            faceColor = shade(normalize(vec3(matNormal * vec4(vertexNormal, 0.0))));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string FlatFacesFragment = """
        #version 330
        flat in vec4 faceColor;
        out vec4 finalColor;
        void main()
        {
            finalColor = faceColor;
        }
        """;
}
