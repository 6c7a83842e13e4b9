using Cafe.Engine.Scene;

namespace Cafe.Modules.Templates;

/// <summary>Merges the meshes below an object for drawing; the renderer offers it, the headless host ignores it.</summary>
public interface IStaticBatching
{
    void Combine(SceneObject root);
}
