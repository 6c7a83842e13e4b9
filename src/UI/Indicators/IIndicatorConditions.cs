namespace Cafe.UI.Indicators;

/// <summary>What a red dot asks of the component beside it, in the order it asks.</summary>
public interface IIndicatorConditions
{
    /// <summary>Something is running, such as a research under way.</summary>
    bool IsActionTakingPlace { get; }

    /// <summary>Something new has not been seen yet.</summary>
    bool HasNewActions { get; }

    /// <summary>Something can be done now, such as an affordable upgrade.</summary>
    bool HasActionsToPerform { get; }
}
