using Cafe.Domains.Cities.Secondary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Game.Composition.Cities;

/// <summary>The zones of a city come from its scene's zone views; they go with the scene, so disposing has nothing to do.</summary>
public sealed class CityZonesService(IZonesSceneSetup zones) : ICityZonesService
{
    public void InitializeScene() => zones.CreateZonesOfScene();

    public void DisposeScene()
    {
    }
}
