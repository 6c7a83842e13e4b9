/*
 * Registers the services around the player's account: the user model, device identity, platform
 * sign-in, identity proofs, login flow and the calls that go with them. Two nested installers run
 * inline, so their registrations take their place in this order. Registrations with
 * IfNotRegistered are defaults that give way to an earlier binding of the tested type. The others
 * are added regardless, and there the last registration wins.
 */
using Autofac;
using Cafe.Core.Utilities;
using Cafe.Engine.Composition;
using Cafe.Engine.Randomness;
using Cafe.Engine.Storage;
using Cafe.Server.Authentication;
using Cafe.Server.Calls.Catalogue;
using Cafe.Server.Login;
using Cafe.Server.Platform;
using Cafe.Server.Users;

namespace Cafe.Server.Installers;

/// <summary>
/// Login, registration, the geo lookup, the downloader, the profile, the local device and the local player: what the
/// boot's login task needs on top of the call engine.
/// </summary>
public sealed class ServerLinkInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // The test is on UserModel, not on IKernelPlayer: a UserModel registered earlier also
        // drops the IKernelPlayer alias made here. When this registration stands, both types
        // resolve to the same object.
        builder.RegisterType<UserModel>().AsSelf().As<Cafe.Core.Boot.IKernelPlayer>().SingleInstance().IfNotRegistered(typeof(UserModel));
        new DIUserControllerInstaller().Install(builder);
        new FunnelSystemInstaller().Install(builder);
        // The lambda runs at the first resolve, so the key-value store and the random source may
        // be registered after this installer.
        builder.Register(c => new LocalDeviceIdentity(c.Resolve<IKeyValueStore>(), c.Resolve<IRandom>()))
            .As<IDeviceIdentity>().SingleInstance().IfNotRegistered(typeof(IDeviceIdentity));
        builder.RegisterType<DevicePrefsX>().AsSelf().SingleInstance().IfNotRegistered(typeof(DevicePrefsX));
        builder.RegisterType<LocalGameServices>().AsSelf().As<IPlatformGameServices>().SingleInstance().IfNotRegistered(typeof(IPlatformGameServices));
        builder.RegisterType<EditorAuthenticationSystem>().As<IAuthenticationSystem>().SingleInstance().IfNotRegistered(typeof(IAuthenticationSystem));
        // The key is loaded or created in the data folder when the proofs are first resolved, not
        // during Install. As a singleton, the container does this once and keeps the same key for
        // its lifetime.
        builder.Register(c => new LocalIdentityProofs(
                c.Resolve<IAuthenticationSystem>(), LocalIdentityProofs.LoadOrCreateKey(c.Resolve<IDataFolder>()), c.Resolve<TimeProvider>()))
            .As<IPlatformIdentityProofs>().SingleInstance().IfNotRegistered(typeof(IPlatformIdentityProofs));
        // No condition from here through the login flow: a host that wants another downloader or
        // geo lookup has to register it after this installer, since an earlier one would be
        // overridden.
        builder.RegisterType<GenericDownloader>().As<IGenericDownloader>().SingleInstance();
        builder.RegisterType<CallGeoIp>().As<ICallGeoIp>().SingleInstance();
        builder.RegisterType<LoginServices>().AsSelf().SingleInstance();
        // Both service types share one instance, so state reached through the interface is the
        // state the concrete type holds.
        builder.RegisterType<CallUserController>().AsSelf().As<ICallUserController>().SingleInstance();
        builder.RegisterType<LoginFlow>().AsSelf().SingleInstance();

        // Each line pairs a call type with its own nested Factory; the pair must match, as the
        // helper takes them as separate type arguments.
        DICoreServerInstaller.RegisterCall<CallGameDataRefresh, CallGameDataRefresh.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallUserRegister, CallUserRegister.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallUserLogin, CallUserLogin.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallUpdateNick, CallUpdateNick.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallUpdateLink, CallUpdateLink.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallCheckLink, CallCheckLink.Factory>(builder);
        // Stands in for rankings unless a controller was bound earlier.
        builder.RegisterType<Rankings.NullRankingController>().As<Rankings.IRankingController>().SingleInstance().IfNotRegistered(typeof(Rankings.IRankingController));
        DICoreServerInstaller.RegisterCall<Rankings.CallRefreshRanking, Rankings.CallRefreshRanking.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallUserFillWarehouse, CallUserFillWarehouse.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallUserConvertResource, CallUserConvertResource.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallChangeAvatar, CallChangeAvatar.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallProgressSet, CallProgressSet.Factory>(builder);
    }
}
