using Cafe.Domains.Clients.Offers.Secondary;
using Cafe.Game.Ports.Scripting;

namespace Cafe.Game.Composition.Scripting;

/// <summary>
/// The video offers' timers stand still while a tutorial runs, so that no offer pops up over the lesson: they ask
/// the cafe's tutorials, reached lazily as the tutorials are built with the scripts, after the clients.
/// </summary>
public sealed class VipsTutorialsServiceAdapter(Lazy<ITutorialsSystem> tutorials) : IVipsTutorialsService
{
    public bool IsAnyTutorialRunning => tutorials.Value.IsAnyTutorialRunning;
}
