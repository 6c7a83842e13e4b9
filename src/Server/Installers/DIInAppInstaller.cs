using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Storage;
using Cafe.Server.GameData;
using Cafe.Server.Store;

namespace Cafe.Server.Installers;

/// <summary>
/// The store layer over the given platform store (the local store stand-in on the desktop), the purchase flow, the
/// kept purchases and the in-game exchanges. The store's catalogue comes from the static game data.
/// </summary>
public sealed class DIInAppInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<RestartChecks>().As<IRestartChecks>().SingleInstance().IfNotRegistered(typeof(IRestartChecks));
        builder.Register(c => ReceiptSigningKey.LoadOrCreate(c.Resolve<IDataFolder>()))
            .As<IReceiptSigner>().SingleInstance().IfNotRegistered(typeof(IReceiptSigner));
        builder.Register(c => new LocalStore(
                c.Resolve<Func<IEnumerable<InAppStaticModel>>>(), c.Resolve<Cafe.Engine.Randomness.IRandom>(), c.Resolve<IReceiptSigner>()))
            .AsSelf().As<INativeStore>().SingleInstance().IfNotRegistered(typeof(INativeStore));
        builder.RegisterType<NativeInAppSystemPlatform>().AsSelf().As<INativeInAppSystem>().SingleInstance();
        builder.RegisterType<PendingGrantStore>().AsSelf().SingleInstance();
        builder.RegisterType<DeviceGrantStore>().AsSelf().SingleInstance();
        builder.RegisterType<InAppSystem>().AsSelf().As<IInAppSystem>().SingleInstance();
        builder.RegisterType<InGameSystem>().AsSelf().As<IInGameSystem>().SingleInstance();
        builder.RegisterType<NullSalesSystem>().As<ISalesSystem>().SingleInstance().IfNotRegistered(typeof(ISalesSystem));
        DICoreServerInstaller.RegisterCall<CallInApp, CallInApp.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallInGame, CallInGame.Factory>(builder);
    }
}
