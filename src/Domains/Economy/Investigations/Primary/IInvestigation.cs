namespace Cafe.Domains.Economy.Investigations.Primary;

/// <summary>One investigation of the research tree as others read it; starting and finishing go through the system.</summary>
public interface IInvestigation
{
    string Id { get; }

    InvestigationStaticModel StaticModel { get; }

    /// <summary>The money price, rounded as the cafe shows its prices.</summary>
    double Cost { get; }

    bool IsUnlocked { get; }

    bool IsInProgress { get; }

    /// <summary>Seconds left of the running research.</summary>
    float RemainingTime { get; }

    /// <summary>From 0 to 1 while the research runs; 0 otherwise.</summary>
    float Progress { get; }

    /// <summary>The recipe chain a recipe step belongs to; any other investigation is a group of its own.</summary>
    string Group { get; }

    /// <summary>The step's place in its recipe chain; 0 outside a chain.</summary>
    int GroupIndex { get; }
}
