using Cafe.Engine.Scene;

namespace Cafe.Scripting.Cutscenes;

/// <summary>The scripted puppets of cutscenes, by id.</summary>
public interface IDummiesSystem
{
    void Initialize();

    void Dispose();

    DummyController? SpawnFromResources(string id, SceneObject parent);

    void Despawn(string id);

    DummyController? Find(string id);
}
