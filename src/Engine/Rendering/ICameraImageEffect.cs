namespace Cafe.Engine.Rendering;

/// <summary>
/// A full-screen effect on a camera's object: once the camera has drawn, the renderer passes its image through the
/// effect's material (a flat material here, so the image is multiplied by its colour, weighed by its alpha).
/// </summary>
public interface ICameraImageEffect
{
    Material? EffectMaterial { get; }
}
