namespace Cafe.UI.Ports;

/// <summary>What the footer's event badge shows, read live: whether an event is coming, running or over, and whether rewards wait.</summary>
public interface IRotatingEventFooterWidgetUIModel
{
    bool HasEvent { get; }

    bool IsEventActive { get; }

    /// <summary>Announced and not started yet.</summary>
    bool IsEventReadyToShow { get; }

    bool IsEventFinished { get; }

    /// <summary>Seconds until the running event ends; 0 when none runs.</summary>
    float RemainingTime { get; }

    bool HasRewardsPendingToClaim { get; }
}
