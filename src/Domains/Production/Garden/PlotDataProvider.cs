using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Production.Garden;

/// <summary>A plot's harvest and times, from the generator of its crop and the garden's bonuses.</summary>
internal sealed class PlotDataProvider : IPlotDataProvider
{
    private readonly IZonesSystem _zones;
    private readonly IGeneratorsSystem _generators;
    private readonly IGardenBonusesService _bonuses;
    private readonly ILog _log;

    public PlotDataProvider(IZonesSystem zones, IGeneratorsSystem generators, IGardenBonusesService bonuses, ILog log)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _generators = generators ?? throw new ArgumentNullException(nameof(generators));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public int GetSeedDuration(string plotId) => Generator(plotId)?.SeedDuration ?? 0;

    public int GetProduceDuration(string plotId) => Generator(plotId)?.ProduceDuration ?? 0;

    /// <summary>The generator's amount plus the flat bonus, times the farmers' multiplier, rounded half to even.</summary>
    public int GetProduceAmount(string plotId)
    {
        if (Generator(plotId) is not { } generator)
        {
            return 0;
        }

        var baseAmount = generator.ProduceAmount + _bonuses.GetPlotProduceAmountFlatBonus(plotId);
        var product = _bonuses.GetPlotProduceAmountMultiplier(plotId) * baseAmount;
        if (!float.IsFinite(product))
        {
            return 0;
        }

        // A harvest below nothing would take stock away when it is stored.
        return Math.Max(0, (int)Math.Round((double)product, MidpointRounding.ToEven));
    }

    private GeneratorStaticModel? Generator(string plotId)
    {
        var crop = (_zones.Find(plotId) as PlotZoneController)?.PlotModel?.CropType ?? string.Empty;
        if (_generators.GetGeneratorForItem(crop) is { } generator)
        {
            return generator.StaticModel;
        }

        _log.Error(GardenLog.TAG, "Could not find any generator for item = " + crop);
        return null;
    }
}
