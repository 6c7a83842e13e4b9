using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Installers;

namespace Cafe.Modules.Currency;

/// <summary>The gems over the profile, and the "/User/UsePremium" call with its creator, which nothing else registers.</summary>
public sealed class PremiumCurrencyModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        builder.RegisterType<PremiumCurrencyStatistic>().As<IPremiumCurrencyStatistic>().SingleInstance();
        builder.RegisterType<GemsController>().As<IPremiumCurrencyController>().SingleInstance();
        builder.RegisterType<UserPremiumBalance>().As<IPremiumBalance>().SingleInstance();
        builder.RegisterType<UsePremiumCall>().As<IUsePremiumCall>().SingleInstance();
        DICoreServerInstaller.RegisterCall<CallUsePremium, CallUsePremium.Factory>(builder);
    }
}
