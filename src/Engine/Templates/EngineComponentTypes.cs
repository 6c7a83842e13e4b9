/*
 * Registers the engine's components without explicit names, so each is keyed by its class name and
 * renaming a class breaks templates that use it.
 */
using Cafe.Engine.Animation;
using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;

namespace Cafe.Engine.Templates;

/// <summary>The engine's own components, by the names content templates use for them.</summary>
public static class EngineComponentTypes
{
    /// <summary>
    /// A second call on the same registry changes nothing, because Register accepts a known name
    /// again for the same type.
    /// </summary>
    public static ComponentTypeRegistry RegisterEngineComponents(this ComponentTypeRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        return registry
            .Register<MeshRenderer>()
            .Register<Camera>()
            .Register<Light>()
            .Register<Particles.ParticleSystem>()
            .Register<SceneLighting>()
            .Register<BoxCollider>()
            .Register<SphereCollider>()
            .Register<Animator>();
    }
}
