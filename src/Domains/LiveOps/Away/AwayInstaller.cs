using Autofac;
using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Domains.LiveOps.Away.Secondary;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Away;

/// <summary>
/// The time away and the welcome-back routine. The shell supplies the save root's times, the cafe, the dining room
/// and the settings; the welcome-back screen starts as a default that closes at once.
/// </summary>
public sealed class AwayInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new AwayModuleInstaller().Install(builder);
        new AwayServicesInstaller().Install(builder);
        new AwayUseCasesInstaller().Install(builder);
    }
}

public sealed class AwayModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<AwayService>().As<IAwayService>().SingleInstance();
    }
}

public sealed class AwayServicesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<AwayTimeService>().As<IAwayTimeService>().SingleInstance();
        builder.RegisterType<AwaySimulatorService>().As<IAwaySimulatorService>().SingleInstance();
        builder.RegisterType<CurrencyAwayMoney>().As<IAwayMoney>().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<NoWelcomeBackMenu>().As<IWelcomeBackMenu>().SingleInstance().PreserveExistingDefaults();
    }
}

public sealed class AwayUseCasesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<AwayGameUseCases>().As<IAwayGameService>().As<IAwaySimulation>().SingleInstance();
    }
}
