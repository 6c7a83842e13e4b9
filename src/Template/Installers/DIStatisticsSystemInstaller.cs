/*
 * Registers one StatisticsWarehouse, reachable only as IWarehouse<Statistic>, and one
 * StatisticsSystem. IStatisticsProvider and the concrete type resolve to that same system object.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.DynamicData;
using Cafe.Template.Statistics;

namespace Cafe.Template.Installers;

public sealed class DIStatisticsSystemInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<StatisticsWarehouse>().As<IWarehouse<Statistic>>().SingleInstance();
        builder.RegisterType<StatisticsSystem>().As<IStatisticsProvider>().AsSelf().SingleInstance();
    }
}
