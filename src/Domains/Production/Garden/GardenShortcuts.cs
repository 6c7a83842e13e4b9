using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Composition;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Production.Garden;

/// <summary>A developer panel: sets a crop on a plot, with the built plots and the available crops to choose from.</summary>
internal sealed class GardenShortcuts : Component
{
    public string plotId { get; set; } = string.Empty;

    public string cropType { get; set; } = string.Empty;

    /// <summary>Injected.</summary>
    [Inject]
    public GardenUseCases? Garden { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IGeneratorsSystem? Generators { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IZonesSystem? Zones { get; set; }

    public void SetCropToProduce() => Garden?.SetCropToProduce(plotId, cropType);

    public IReadOnlyList<string> GetBuiltPlots()
    {
        var ids = new List<string>();
        if (Zones is null)
        {
            return ids;
        }

        foreach (var plot in Zones.Find<PlotZoneController>(static zone => zone.IsBuilt))
        {
            ids.Add(plot.Model.id);
        }

        return ids;
    }

    /// <summary>
    /// The item ids of the available crops while the game runs; only the empty choice outside play, where the
    /// generators have not been read (none of them is known).
    /// </summary>
    public IReadOnlyList<string> GetAvailableCrops()
    {
        if (Generators is null || !Generators.AllGenerators.Any())
        {
            return [string.Empty];
        }

        var crops = new List<string>();
        foreach (var generator in Generators.AvailableGenerators)
        {
            crops.Add(generator.StaticModel.ItemId);
        }

        return crops;
    }
}
