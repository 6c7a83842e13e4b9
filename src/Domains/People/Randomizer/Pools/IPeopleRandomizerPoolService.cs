using Cafe.Engine.Scene;

namespace Cafe.Domains.People.Randomizer.Pools;

/// <summary>The scene objects of bodies and body parts, pooled by piece id.</summary>
internal interface IPeopleRandomizerPoolService
{
    void Initialize();

    void Dispose();

    SceneObject? SpawnBody(string bodyId);

    SceneObject? SpawnComplement(string complementId);

    void DespawnBody(SceneObject body);

    void DespawnComplement(SceneObject complement);
}
