using Cafe.Engine.Scene;

namespace Cafe.Engine.Rendering;

/// <summary>
/// A scene's ambient light, placed once in the scene. When several loaded scenes have one, the one enabled
/// last lights the world, so an additive scene brings its mood and takes it away when it unloads.
/// </summary>
public sealed class SceneLighting : Component
{
    public Color AmbientColor { get; set; } = RenderWorld.DefaultAmbient;

    protected internal override void OnEnable() => RenderWorld.For(SceneObject.World).Add(this);

    protected internal override void OnDisable() => RenderWorld.For(SceneObject.World).Remove(this);
}
