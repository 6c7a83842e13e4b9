using System.Globalization;
using Cafe.Engine.Randomness;
using Cafe.Engine.Scene;
using Cafe.Modules.TemplateCollections;

namespace Cafe.Domains.Cities.Vehicles;

/// <summary>
/// Picks a car's look. Every look of the collection can come up: the draw covers 1 to the count inclusive, so
/// the last look is never left unused.
/// </summary>
internal sealed class VehicleVisualPrefabsService(VehiclesSettings settings, PrefabCollectionLoader.Factory loaders, IRandom random) : IVehicleVisualPrefabsService
{
    private VehicleVisualSettings Visuals => settings.vehicleVisuals;

    public PrefabCollectionLoader CreatePrefabLoader(SceneObject container) => loaders(Visuals.prefabsFolder, Visuals.prefabPrefix, container);

    public int CalculatePrefabsCount() => Visuals.prefabsCount;

    public string RandomLookSuffix()
    {
        var count = Math.Max(1, CalculatePrefabsCount());
        return random.Next(1, count + 1).ToString("00", CultureInfo.InvariantCulture);
    }
}
