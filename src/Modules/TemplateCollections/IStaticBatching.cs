using Cafe.Engine.Scene;

namespace Cafe.Modules.TemplateCollections;

/// <summary>Merges the meshes below an object for drawing; the renderer may do nothing, since merging only saves draw calls.</summary>
public interface IStaticBatching
{
    void Combine(SceneObject root);
}
