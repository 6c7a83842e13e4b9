/*
 * Gathers the identity, texts, icon and research flags that cards and panels share. The flags are
 * not independent: the basic model answers unlocked, improved and at max level from the same
 * value, as each investigation is one level.
 */
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Research;

/// <summary>What every research screen shows of one investigation, read live.</summary>
public interface IInvestigationInfoUIModel
{
    string Id { get; }

    string Group { get; }

    bool IsUnlocked { get; }

    bool IsNew { get; }

    bool IsInitial { get; }

    bool CanImprove { get; }

    bool CanPayImprovement { get; }

    bool HasBeenImproved { get; }

    bool IsImproving { get; }

    bool IsAtMaxLevel { get; }

    string Name { get; }

    Sprite? Icon { get; }

    string Description { get; }

    string InvestigationType { get; }

    string Category { get; }

    int Index { get; }
}
