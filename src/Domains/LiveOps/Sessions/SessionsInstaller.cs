using Autofac;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Sessions;

/// <summary>The session count, its ports over the player profile and the server clock, and the shell's entry point.</summary>
public sealed class SessionsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<SessionsSystem>().As<ISessionsSystem>().As<Cafe.Game.Ports.LiveOps.ISessionsSystem>().SingleInstance();
        builder.RegisterType<FirstSessionService>().As<IFirstSessionService>().SingleInstance();
        builder.RegisterType<TimestampRepository>().As<ITimestampRepository>().SingleInstance();
        builder.RegisterType<SessionsGameUseCases>().AsSelf().As<ISessionsGameService>().SingleInstance();
    }
}
