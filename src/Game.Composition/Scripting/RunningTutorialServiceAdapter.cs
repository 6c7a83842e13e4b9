using Cafe.Domains.Clients.Offers.Secondary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Game.Ports.Scripting;

namespace Cafe.Game.Composition.Scripting;

/// <summary>
/// The influencers and the video offers hold back while a tutorial runs: both ask the cafe's tutorials, reached
/// lazily as the tutorials are built with the scripts, after the live operations and the clients.
/// </summary>
// Lazy: the influencers ask this, and the tutorials reach the UI system, whose screens reach the influencers (InfluencersSystem -> this -> TutorialsSystem -> CafeUISystem -> ... -> InfluencersSystem).
public sealed class RunningTutorialServiceAdapter(Lazy<ITutorialsSystem> tutorials) : IRunningTutorialService, IVipsTutorialsService
{
    public bool IsAnyTutorialRunning => tutorials.Value.IsAnyTutorialRunning;
}
