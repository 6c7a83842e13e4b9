using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Authentication;

namespace Cafe.Template.Installers;

/// <summary>
/// The platform's game-services sign-in as the game's sign-in, for a scene that carries it; it is installed before the
/// server link, whose local editor sign-in then stands back.
/// </summary>
public sealed class DIAuthenticationSystemInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<AndroidAuthenticationSystem>().As<IAuthenticationSystem>().SingleInstance();
    }
}
