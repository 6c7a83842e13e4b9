namespace Cafe.UI.Indicators;

/// <summary>What a research card's red dot reads of one investigation.</summary>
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
}
