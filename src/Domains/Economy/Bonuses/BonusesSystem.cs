/*
 * Keeps bonuses in one StatsController for the global values and one for each owner, and answers
 * reads by adding up ready-made stat totals. A write finds the controller, then the stat by bonus
 * id, and sets or removes the modifier of one source there; the stat refreshes its own total.
 * Every write ends by raising Version, which tells readers holding a cached sum to read again.
 * Controllers and stats are made on first use, so an unknown id reads as 0.
 */
using System.Globalization;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Economy.Bonuses.Stats;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.Bonuses;

/// <summary>The bonus store: each bonus is a stat with no base whose modifiers are the sources' flat contributions.</summary>
internal sealed class BonusesSystem : IBonusesSystem
{
    private const string LogTag = "#BONUSES#";

    private readonly ILog log;
    /// <summary>
    /// Keyed by owner id, compared ordinally, so ids that differ in case are different owners.
    /// </summary>
    private readonly Dictionary<string, StatsController> stats = new(StringComparer.Ordinal);
    private StatsController? globalController;

    public BonusesSystem(ILog log)
    {
        this.log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public int Version { get; private set; }

    public float GetGlobalBonus(string bonusId) => GlobalController.GetStat(bonusId).TotalValue;

    /// <summary>
    /// With 0.1 global and 0.25 on the owner the result is 0.35. Asking for an unknown owner
    /// creates an empty controller for it, which leaves Version alone because no total moves.
    /// </summary>
    public float GetBonus(string ownerId, string bonusId) =>
        GetGlobalBonus(bonusId) + GetOwnerController(ownerId).GetStat(bonusId).TotalValue;

    public void UpdateLocalBonus(string ownerId, string bonusId, string sourceId, float value)
    {
        ArgumentNullException.ThrowIfNull(sourceId);
        log.Info(LogTag, string.Format(
            CultureInfo.InvariantCulture,
            "Updating local bonus: ownerId = {0}, bonusId = {1}, sourceId = {2}, value = {3}",
            ownerId,
            bonusId,
            sourceId,
            value));
        GetOwnerController(ownerId).GetStat(bonusId).Modifiers.AddOrReplaceModifier(new StatFlatModifier(sourceId, value));
        // Raised after the modifier is in place, and also when the new value equals the old one.
        Version++;
    }

    public void UpdateGlobalBonus(string bonusId, string sourceId, float value)
    {
        ArgumentNullException.ThrowIfNull(sourceId);
        log.Info(LogTag, string.Format(
            CultureInfo.InvariantCulture,
            "Updating global bonus: bonusId = {0}, sourceId = {1}, value = {2}",
            bonusId,
            sourceId,
            value));
        GlobalController.GetStat(bonusId).Modifiers.AddOrReplaceModifier(new StatFlatModifier(sourceId, value));
        Version++;
    }

    public void Remove(string ownerId)
    {
        ArgumentNullException.ThrowIfNull(ownerId);
        // Drops the owner's whole controller; a later read starts from an empty one, and global
        // bonuses are untouched.
        stats.Remove(ownerId);
        Version++;
    }

    public void RemoveLocalBonus(string ownerId, string bonusId, string sourceId)
    {
        GetOwnerController(ownerId).GetStat(bonusId).Modifiers.RemoveModifier(sourceId);
        Version++;
    }

    public void RemoveBonus(string bonusId, string sourceId)
    {
        GlobalController.GetStat(bonusId).Modifiers.RemoveModifier(sourceId);
        Version++;
    }

    private StatsController GlobalController => globalController ??= new StatsController(log);

    private StatsController GetOwnerController(string ownerId)
    {
        ArgumentNullException.ThrowIfNull(ownerId);
        if (!stats.TryGetValue(ownerId, out var controller))
        {
            controller = new StatsController(log);
            stats.Add(ownerId, controller);
        }

        return controller;
    }
}
