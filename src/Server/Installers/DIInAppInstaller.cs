using Autofac;
using Cafe.Engine.Composition;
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
        builder.Register(c =>
            {
                var packs = c.Resolve<Func<IEnumerable<InAppStaticModel>>>();
                var key = c.ResolveOptional<InAppSettings>()?.localStoreReceiptKey ?? string.Empty;
                return new LocalStore(packs, c.Resolve<Cafe.Engine.Randomness.IRandom>(), key);
            })
            .AsSelf().As<INativeStore>().SingleInstance().IfNotRegistered(typeof(INativeStore));
        builder.RegisterType<NativeInAppSystemPlatform>().AsSelf().As<INativeInAppSystem>().SingleInstance();
        builder.RegisterType<PendingGrantStore>().AsSelf().SingleInstance();
        builder.RegisterType<InAppSystem>().AsSelf().As<IInAppSystem>().SingleInstance();
        builder.RegisterType<InGameSystem>().AsSelf().As<IInGameSystem>().SingleInstance();
        builder.RegisterType<NullSalesSystem>().As<ISalesSystem>().SingleInstance().IfNotRegistered(typeof(ISalesSystem));
        DICoreServerInstaller.RegisterCall<CallInApp, CallInApp.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallInGame, CallInGame.Factory>(builder);
    }
}
