using Autofac;
using Cafe.Engine.Composition;
using Cafe.Template.Inbox;

namespace Cafe.Template.Installers;

/// <summary>The inbox system; its calls are bound by the server link's catalogue.</summary>
public sealed class DIInboxSystemInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<CoreInBoxSystem>().As<IInBoxSystem>().AsSelf().SingleInstance();
    }
}
