/*
 * Registers the season warehouses and SeasonSystem, each as one shared instance. SeasonsWarehouse
 * resolves only through IWarehouse<Season>, whereas SeasonRewardsWarehouse also answers to its own
 * type.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.DynamicData;
using Cafe.Template.Seasons;

namespace Cafe.Template.Installers;

public sealed class DISeasonsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<SeasonRewardsWarehouse>().AsSelf().As<IWarehouse<SeasonReward>>().SingleInstance();
        builder.RegisterType<SeasonsWarehouse>().As<IWarehouse<Season>>().SingleInstance();
        builder.RegisterType<SeasonSystem>().AsSelf().SingleInstance();
    }
}
