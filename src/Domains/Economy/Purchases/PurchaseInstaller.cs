using Autofac;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Engine.Composition;
using Cafe.Server.Installers;

namespace Cafe.Domains.Economy.Purchases;

/// <summary>
/// The gem spending service and its server call, whose creator is made at once so the call factory knows it, and
/// the giving of granted store packs with its save record.
/// </summary>
public sealed class PurchaseInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.Register(c => c.Resolve<ICurrencyService>().GemsController).ExternallyOwned().SingleInstance().PreserveExistingDefaults();
        builder.RegisterType<UsePremiumNameCall>().As<IUsePremiumNameCall>().SingleInstance();
        builder.Register(c =>
            {
                var currency = c.Resolve<Lazy<ICurrencyService>>();
                return new PackContents(
                    () => currency.Value.GemsController,
                    c.Resolve<Cafe.Engine.Logging.ILog>(),
                    c.ResolveOptional<Cafe.Modules.Managers.IManagerService>(),
                    () => currency.Value.MoneyController);
            })
            .SingleInstance();
        builder.RegisterType<OwedPackGrants>().AsSelf().As<IPurchasesSaveService>().SingleInstance();
        builder.RegisterType<PurchaseService>().As<IPurchaseService>().SingleInstance();
        builder.RegisterType<UseCases.PurchaseUseCases>().As<IPurchaseUseCases>().SingleInstance();
        DICoreServerInstaller.RegisterCall<CallUsePremiumName, CallUsePremiumName.Factory>(builder);
    }
}
