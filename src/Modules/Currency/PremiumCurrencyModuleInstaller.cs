using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Modules.Currency;

/// <summary>The game binds the profile's balance and the "/User/UsePremium" call behind their ports.</summary>
public sealed class PremiumCurrencyModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        builder.RegisterType<PremiumCurrencyStatistic>().As<IPremiumCurrencyStatistic>().SingleInstance();
        builder.RegisterType<GemsController>().As<IPremiumCurrencyController>().SingleInstance();
    }
}
