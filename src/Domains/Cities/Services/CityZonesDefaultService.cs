using Cafe.Domains.Cities.Secondary;
using Cafe.Domains.Zones.UseCases;

namespace Cafe.Domains.Cities.Services;

/// <summary>The zones of a city come from its scene's zone views; they go with the scene, so disposing has nothing to do.</summary>
internal sealed class CityZonesDefaultService(ZonesSceneUseCases zones) : ICityZonesService
{
    public void InitializeScene() => zones.CreateZonesOfScene();

    public void DisposeScene()
    {
    }
}
