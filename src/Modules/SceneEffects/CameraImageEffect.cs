using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;

namespace Cafe.Modules.SceneEffects;

/// <summary>A full-screen effect on a camera: the renderer copies the camera's image through this material once it has drawn it.</summary>
public sealed class CameraImageEffect : Component, ICameraImageEffect
{
    public Material? EffectMaterial { get; set; }
}
