using Cafe.UI.Models.Research;

namespace Cafe.UI.Indicators;

/// <summary>What a research red dot reads of one investigation, and how a set of them answers the dot's questions.</summary>
public readonly record struct ResearchIndicatorState(bool IsImproving, bool IsNew, bool CanImprove, bool CanPayImprovement)
{
    public const string MaterialType = "Material";

    /// <summary>Researchable now: nothing stands in the way and the money is there.</summary>
    public bool CanBeImproved => CanImprove && CanPayImprovement;

    /// <summary>
    /// From the investigation's live state. A finished research is new until the player has seen it, but never
    /// while it runs; raw materials are never researched from a card, so they never ask for action.
    /// </summary>
    public static ResearchIndicatorState Of(string type, bool isUnlocked, bool isInProgress, bool hasPendingRequirements, bool affordable, bool flaggedNew)
    {
        var material = type == MaterialType;
        return new ResearchIndicatorState(
            IsImproving: isInProgress,
            IsNew: isUnlocked && !isInProgress && flaggedNew,
            CanImprove: !material && !hasPendingRequirements && !isUnlocked,
            CanPayImprovement: !material && affordable);
    }

    /// <summary>From the basic information the research screens show, so that a card and its dot never disagree.</summary>
    public static ResearchIndicatorState From(IInvestigationInfoUIModel info)
    {
        ArgumentNullException.ThrowIfNull(info);
        return new ResearchIndicatorState(info.IsImproving, info.IsNew, info.CanImprove, info.CanPayImprovement);
    }

    /// <summary>Running: some investigation of the set is being researched.</summary>
    public static bool AnyImproving(IReadOnlyList<ResearchIndicatorState> states)
    {
        ArgumentNullException.ThrowIfNull(states);
        for (var i = 0; i < states.Count; i++)
        {
            if (states[i].IsImproving)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>New: some investigation of the set has not been seen yet.</summary>
    public static bool AnyNew(IReadOnlyList<ResearchIndicatorState> states)
    {
        ArgumentNullException.ThrowIfNull(states);
        for (var i = 0; i < states.Count; i++)
        {
            if (states[i].IsNew)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>To perform: some investigation of the set can be researched now.</summary>
    public static bool AnyCanBeImproved(IReadOnlyList<ResearchIndicatorState> states)
    {
        ArgumentNullException.ThrowIfNull(states);
        for (var i = 0; i < states.Count; i++)
        {
            if (states[i].CanBeImproved)
            {
                return true;
            }
        }

        return false;
    }
}
