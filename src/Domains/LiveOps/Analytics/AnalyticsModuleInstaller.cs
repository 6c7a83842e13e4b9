/*
 * Registers one AnalyticsService under two interfaces of the same name, hence the full name on the
 * port, so both kinds of caller share it.
 */
using Autofac;
using Cafe.Domains.LiveOps.Analytics.Secondary;
using Cafe.Engine.Composition;

namespace Cafe.Domains.LiveOps.Analytics;

public sealed class AnalyticsModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<AnalyticsService>()
            .As<IAnalyticsService>()
            .As<Cafe.Game.Ports.LiveOps.IAnalyticsService>()
            .SingleInstance();
    }
}
