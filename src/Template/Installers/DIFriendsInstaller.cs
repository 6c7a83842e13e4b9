using Autofac;
using Cafe.Engine.Composition;
using Cafe.Template.Friends;

namespace Cafe.Template.Installers;

/// <summary>The friends service, started with the container; its calls are bound by the systems' calls installer.</summary>
public sealed class DIFriendsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<FriendsSystem>().AsSelf().SingleInstance().AutoActivate();
    }
}
