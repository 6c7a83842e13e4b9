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

    // The suffixes drawn at every spawn, made once per count of looks.
    private string[] _suffixes = [];

    /// <summary>A pooled car shows a look drawn anew at each spawn, so it keeps every look it has built.</summary>
    public PrefabCollectionLoader CreatePrefabLoader(SceneObject container)
    {
        var loader = loaders(Visuals.prefabsFolder, Visuals.prefabPrefix, container);
        loader.KeepsMembers = true;
        return loader;
    }

    public int CalculatePrefabsCount() => Visuals.prefabsCount;

    public string RandomLookSuffix()
    {
        var count = Math.Max(1, CalculatePrefabsCount());
        if (_suffixes.Length != count)
        {
            _suffixes = new string[count];
            for (var i = 0; i < count; i++)
            {
                _suffixes[i] = (i + 1).ToString("00", CultureInfo.InvariantCulture);
            }
        }

        return _suffixes[random.Next(1, count + 1) - 1];
    }
}
