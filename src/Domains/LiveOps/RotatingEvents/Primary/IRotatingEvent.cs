using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.RotatingEvents.Primary;

/// <summary>One event as its screens read it: its countdowns, its header, its theme and its reward track.</summary>
public interface IRotatingEvent
{
    bool HasFinished { get; }

    int TimeToStart { get; }

    int TimeToFinish { get; }

    string HeaderIcon { get; }

    eRotatingEventThematic Thematic { get; }

    /// <summary>The track's goals in track order.</summary>
    IReadOnlyList<IRotatingEventReward> Rewards { get; }

    int ObjectivesAmount { get; }

    int ObjectivesCompleted { get; }

    /// <summary>The share of the current goal reached, 0 to 1.</summary>
    float CurrentObjectiveProgress { get; }

    /// <summary>The event points gathered.</summary>
    double CurrentObjectiveAmount { get; }
}
