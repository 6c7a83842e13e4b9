using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Users;

namespace Cafe.Server.Installers;

/// <summary>The player's controller as one shared instance under its interfaces and its own type, with the view it shows the profile on.</summary>
public sealed class DIUserControllerInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<UserView>().AsSelf().SingleInstance();
        builder.RegisterType<UserController>().AsSelf().AsImplementedInterfaces().SingleInstance();
    }
}
