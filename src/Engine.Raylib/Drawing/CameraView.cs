using System.Numerics;
using Cafe.Engine.Rendering;

namespace Cafe.Engine.Raylib.Drawing;

/// <summary>What one camera contributes to a frame, in the engine's terms.</summary>
/// <param name="View">World to camera, left-handed, the camera looking along +Z.</param>
/// <param name="Orthographic">True for an orthographic camera.</param>
/// <param name="FieldOfViewDegrees">The vertical field of view of a perspective camera.</param>
/// <param name="OrthographicSize">Half the view height of an orthographic camera, in world units.</param>
/// <param name="Near">The near clipping distance.</param>
/// <param name="Far">The far clipping distance.</param>
/// <param name="Viewport">The normalised viewport: x, y of its bottom-left corner, width, height.</param>
/// <param name="ClearColor">The colour the camera's viewport is cleared to.</param>
public readonly record struct CameraView(
    Matrix4x4 View,
    bool Orthographic,
    float FieldOfViewDegrees,
    float OrthographicSize,
    float Near,
    float Far,
    Vector4 Viewport,
    Color ClearColor);
