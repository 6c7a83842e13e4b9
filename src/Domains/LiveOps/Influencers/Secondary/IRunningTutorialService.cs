namespace Cafe.Domains.LiveOps.Influencers.Secondary;

/// <summary>What the influencers need of the tutorials.</summary>
public interface IRunningTutorialService
{
    bool IsAnyTutorialRunning { get; }
}
