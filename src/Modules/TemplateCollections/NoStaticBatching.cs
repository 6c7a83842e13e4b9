using Cafe.Engine.Scene;

namespace Cafe.Modules.TemplateCollections;

/// <summary>Draws every mesh on its own: the backend draws few enough primitives that merging gains nothing yet.</summary>
public sealed class NoStaticBatching : IStaticBatching
{
    public void Combine(SceneObject root)
    {
    }
}
