using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Loop;
using Cafe.Server.CallAnalytics;
using Cafe.Server.Calls;
using Cafe.Server.GameData;
using Cafe.Server.Networking;
using Cafe.Server.Time;

namespace Cafe.Server.Installers;

/// <summary>
/// The server link's entry point for a composition root: given the configuration read for one server address,
/// it binds the settings, the server clock, the call engine, the signer and every call factory.
/// </summary>
public sealed class DICoreServerInstaller : IInstaller
{
    private readonly ServerLinkConfiguration _configuration;

    public DICoreServerInstaller(ServerLinkConfiguration configuration)
    {
        ArgumentNullException.ThrowIfNull(configuration);
        _configuration = configuration;
    }

    /// <summary>Reads the settings files under the content root for the given server and makes the installer.</summary>
    public static DICoreServerInstaller For(string contentRoot, Uri serverAddress, bool isDevelopmentBuild = false) =>
        new(new ServerLinkSettingsReader().Read(contentRoot, serverAddress, isDevelopmentBuild));

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        var settings = _configuration.ServerSettings;
        settings.ClearDecipheredSecret();
        builder.RegisterInstance(settings).AsSelf();
        builder.RegisterInstance(_configuration.GameSettings).AsSelf();
        builder.RegisterInstance(_configuration.Options).AsSelf();
        builder.RegisterInstance(_configuration.Authentication).AsSelf();
        builder.RegisterInstance(_configuration.InApp).AsSelf();
        builder.Register(_ =>
        {
            var redactor = new SecretRedactor();
            redactor.AddSecret(settings.Secret);
            return redactor;
        }).AsSelf().SingleInstance();

        builder.RegisterFrameListener<ServerTimeController>(FramePhase.Tickables);
        builder.RegisterType<WebCallDefaultScheduler>().As<IWebCallScheduler>().AsSelf().SingleInstance();
        builder.RegisterType<WebCallJsonEngine>().As<IWebCallEngine>().AsSelf().SingleInstance()
            .OnActivated(e => e.Instance.InitEngine());
        builder.RegisterType<WebCallJsonEngineEventsHandler>().AsSelf().As<IWebCallEngineEventsHandler>().SingleInstance()
            .AutoActivate().OnActivated(e => e.Instance.Initialize());
        builder.RegisterType<CallSecuritySigner>().As<ISecuritySigner>().SingleInstance();
        builder.RegisterType<CallFactory>().AsSelf().SingleInstance().AutoActivate();
        builder.RegisterType<CallServices>().AsSelf().SingleInstance();
        builder.RegisterType<Debugging.ServerCallDebugModel>().AsSelf().SingleInstance();

        RegisterCall<CallEcho, CallEcho.Factory>(builder);
    }

    public static void RegisterCall<TCall, TFactory>(ContainerBuilder builder)
        where TCall : CallBase
        where TFactory : ICallCreator
    {
        builder.RegisterType<TCall>().AsSelf().InstancePerDependency();
        builder.RegisterType<TFactory>().AsSelf().SingleInstance().AutoActivate();
    }
}
