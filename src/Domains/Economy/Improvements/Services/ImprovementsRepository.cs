/*
 * Turns the raw improvement records into static models with one tier object per level range. The
 * first read of the list or the id lookup runs Build, which fills both collections together; later
 * reads reuse them. ImprovementsSystem walks the list to create its controllers.
 */
using Cafe.Domains.Economy.Improvements.Module;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Economy.Improvements.Services;

/// <summary>The improvements of the static table, each built once on first use and kept for the scene.</summary>
internal sealed class ImprovementsRepository : IImprovementsRepository
{
    private readonly CafeGameStaticModel staticData;
    private readonly ILog log;
    /// <summary>
    /// Null until the first Build, which makes it the flag for whether byId is filled too.
    /// </summary>
    private List<ImprovementStaticModel>? improvements;
    private Dictionary<string, ImprovementStaticModel>? byId;

    public ImprovementsRepository(CafeGameStaticModel staticData, ILog log)
    {
        this.staticData = staticData ?? throw new ArgumentNullException(nameof(staticData));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public IReadOnlyList<ImprovementStaticModel> Improvements
    {
        get
        {
            Build();
            return improvements!;
        }
    }

    /// <summary>
    /// Runs only while it is enumerated, and scans the whole list on each enumeration; an unknown
    /// zone gives an empty sequence.
    /// </summary>
    public IEnumerable<ImprovementStaticModel> GetImprovementsForZone(string zoneId)
    {
        foreach (var improvement in Improvements)
        {
            if (improvement.ZoneId == zoneId)
            {
                yield return improvement;
            }
        }
    }

    public ImprovementStaticModel? GetImprovement(string improvementId)
    {
        Build();
        return improvementId is not null && byId!.TryGetValue(improvementId, out var found) ? found : null;
    }

    private void Build()
    {
        if (improvements is not null)
        {
            return;
        }

        improvements = [];
        byId = new Dictionary<string, ImprovementStaticModel>(StringComparer.Ordinal);
        foreach (var record in staticData.improvements.Values)
        {
            if (record is null)
            {
                continue;
            }

            var model = Create(record);
            improvements.Add(model);
            // For a repeated id the lookup keeps the last model, while the list above keeps them
            // all.
            byId[model.Id] = model;
        }
    }

    private ImprovementStaticModel Create(GameImprovementStaticModel record)
    {
        var levels = record.levels ?? [];
        var cost = record.cost ?? [];
        var growth = record.costGrowth ?? [];
        var bonus = record.bonus ?? [];
        // The four arrays run in parallel, one entry per tier, so only indexes present in all of
        // them are used: lengths 3, 3, 2 and 3 give two tiers and a logged error. A missing array
        // counts as empty and leaves no tiers.
        var count = Math.Min(Math.Min(levels.Length, cost.Length), Math.Min(growth.Length, bonus.Length));
        if (count != levels.Length || count != cost.Length || count != growth.Length || count != bonus.Length)
        {
            log.Error("#IMPROVEMENTS#", "Wrong array sizes in ImprovementStaticModel with id = " + record.id);
        }

        var tiers = new ImprovementTierStaticModel[count];
        for (var i = 0; i < count; i++)
        {
            tiers[i] = new ImprovementTierStaticModel(i, levels[i], cost[i], growth[i], bonus[i]);
        }

        // Missing texts become empty strings, so the id can serve as a dictionary key and readers
        // need no null checks.
        return new ImprovementStaticModel(
            record.id ?? string.Empty,
            record.zoneId ?? string.Empty,
            record.bonusId ?? string.Empty,
            record.icon ?? string.Empty,
            record.localizationKey ?? string.Empty,
            record.initial,
            tiers);
    }
}
