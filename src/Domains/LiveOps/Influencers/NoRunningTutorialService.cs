using Cafe.Domains.LiveOps.Influencers.Secondary;

namespace Cafe.Domains.LiveOps.Influencers;

/// <summary>No tutorial runs until the tutorial system is installed.</summary>
internal sealed class NoRunningTutorialService : IRunningTutorialService
{
    public bool IsAnyTutorialRunning => false;
}
