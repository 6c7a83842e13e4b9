using System.Globalization;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.Improvements.Module;

/// <summary>
/// The live level of one improvement and the tier arithmetic on it. The price of the next level is always taken
/// from the tier of the current level, so the level that opens a tier is still priced by the tier below it.
/// </summary>
public sealed class ImprovementModel
{
    private const string LogTag = "#IMPROVEMENTS#";

    private readonly ILog log;
    private int _tierIndex;
    private int _localLevel;

    public ImprovementModel(ImprovementStaticModel staticModel, ILog log)
    {
        StaticModel = staticModel ?? throw new ArgumentNullException(nameof(staticModel));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
        SetLevel(staticModel.InitialLevel);
    }

    public ImprovementStaticModel StaticModel { get; }

    public int Level { get; private set; }

    /// <summary>The price of going from the current level to the next; finite whatever the data says.</summary>
    public float Cost => GetCost(_localLevel, _tierIndex);

    /// <summary>The total bonus of the levels bought so far.</summary>
    public float Bonus => GetBonus(_localLevel, _tierIndex);

    public void SetLevel(int level)
    {
        if (level > StaticModel.MaxLevel)
        {
            log.Error(LogTag, "Trying to put the improvement level above its maximum.");
            level = StaticModel.MaxLevel;
        }

        Level = Math.Max(0, level);
        _tierIndex = GetTierIndexForLevel(Level);
        _localLevel = GetLocalLevel(Level, _tierIndex);
    }

    public int GetTierIndexForLevel(int level)
    {
        var tiers = StaticModel.Tiers;
        var sum = 0;
        for (var i = 0; i < tiers.Count; i++)
        {
            sum += tiers[i].Levels;
            if (sum >= level)
            {
                return i;
            }
        }

        return Math.Max(0, tiers.Count - 1);
    }

    public int GetLocalLevel(int level, int tierIndex)
    {
        if (level == 0 || tierIndex == 0)
        {
            return level;
        }

        var before = 0;
        var tiers = StaticModel.Tiers;
        for (var i = 0; i < tierIndex && i < tiers.Count; i++)
        {
            before += tiers[i].Levels;
        }

        return level - before;
    }

    public float GetCost(int localLevel, int tierIndex)
    {
        if (!TryGetTier(tierIndex, out var tier))
        {
            return 0f;
        }

        var cost = tier.Cost * MathF.Pow(1f + tier.CostGrowth, localLevel);
        if (float.IsFinite(cost))
        {
            return cost;
        }

        // A price the data cannot express must not turn into a free or unreadable level: the most a float holds
        // is never payable, and nothing below zero is ever charged.
        var clamped = float.IsNegativeInfinity(cost) ? 0f : float.MaxValue;
        log.Error(LogTag, string.Format(
            CultureInfo.InvariantCulture,
            "Cost of improvement with id = {0} at tier {1}, local level {2} is not a finite number ({3}); using {4}",
            StaticModel.Id,
            tierIndex,
            localLevel,
            cost,
            clamped));
        return clamped;
    }

    public float GetBonus(int localLevel, int tierIndex)
    {
        var tiers = StaticModel.Tiers;
        var bonus = 0f;
        for (var i = 0; i < tierIndex && i < tiers.Count; i++)
        {
            bonus += tiers[i].Levels * tiers[i].Bonus;
        }

        if (TryGetTier(tierIndex, out var tier))
        {
            bonus += tier.Bonus * localLevel;
        }

        return bonus;
    }

    public int GetCurrentLevelTierIndex() => GetTierIndexForLevel(Level);

    public int GetNextLevelTierIndex() => GetTierIndexForLevel(Level + 1);

    public float GetDeltaBonus(int level) => TryGetTier(GetTierIndexForLevel(level), out var tier) ? tier.Bonus : 0f;

    private bool TryGetTier(int tierIndex, out ImprovementTierStaticModel tier)
    {
        var tiers = StaticModel.Tiers;
        if (tierIndex >= 0 && tierIndex < tiers.Count)
        {
            tier = tiers[tierIndex];
            return true;
        }

        tier = null!;
        return false;
    }
}
