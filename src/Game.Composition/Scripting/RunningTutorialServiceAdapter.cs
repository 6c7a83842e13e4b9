using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Game.Ports.Scripting;

namespace Cafe.Game.Composition.Scripting;

/// <summary>
/// The influencers hold back while a tutorial runs: they ask the cafe's tutorials, reached lazily as the tutorials
/// are built with the scripts, after the live operations.
/// </summary>
public sealed class RunningTutorialServiceAdapter(Lazy<ITutorialsSystem> tutorials) : IRunningTutorialService
{
    public bool IsAnyTutorialRunning => tutorials.Value.IsAnyTutorialRunning;
}
