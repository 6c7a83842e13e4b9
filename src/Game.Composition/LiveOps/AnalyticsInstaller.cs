using Autofac;
using Cafe.Domains.LiveOps.Analytics;
using Cafe.Engine.Composition;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>
/// The cafe's analytics: the analytics domain's module, whose one service turns the cafe's events into the game's
/// analytics records. The domain has no services or use cases of its own beyond it.
/// </summary>
public sealed class AnalyticsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new AnalyticsModuleInstaller().Install(builder);
    }
}
