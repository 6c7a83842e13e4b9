using Autofac;
using Cafe.Engine.Composition;
using Cafe.Template.Boot;
using Cafe.Template.Logging;

namespace Cafe.Template.Installers;

/// <summary>
/// What the template's boot tasks need: the logging facade, the analytics fan-out as the game's analytics provider,
/// the attribution loop, the account link's calls and the proof it waits for, and the splash screen's popups.
/// Installed after the server link, whose analytics provider it replaces.
/// </summary>
public sealed class TemplateBootInstaller : IInstaller
{
    private readonly bool _isDebugBuild;

    public TemplateBootInstaller(bool isDebugBuild = false)
    {
        _isDebugBuild = isDebugBuild;
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<NoDebugLines>().As<IDebugLines>().SingleInstance().IfNotRegistered(typeof(IDebugLines));
        builder.Register(c => new Debug(c.Resolve<Cafe.Engine.Logging.ILog>(), c.Resolve<IDebugLines>(), _isDebugBuild)).AsSelf().SingleInstance();
        new DIAnalyticsControllerInstaller().Install(builder);
        new InstallAttributionInstaller().Install(builder);
        builder.RegisterType<UnprovenLocalSignIn>().As<IPlatformIdProof>().SingleInstance().IfNotRegistered(typeof(IPlatformIdProof));
        builder.Register(c =>
            {
                var user = c.Resolve<Cafe.Server.Users.UserModel>();
                return new CallAccountLinkCalls(
                    c.Resolve<Cafe.Server.Calls.CallFactory>(), c.Resolve<Cafe.Server.Authentication.IPlatformIdentityProofs>(), () => user.id_user, c.Resolve<Cafe.Engine.Logging.ILog>());
            })
            .As<IAccountLinkCalls>().SingleInstance().IfNotRegistered(typeof(IAccountLinkCalls));
        builder.RegisterType<LoggedSplashPopups>().As<ISplashPopups>().SingleInstance().IfNotRegistered(typeof(ISplashPopups));
    }
}
