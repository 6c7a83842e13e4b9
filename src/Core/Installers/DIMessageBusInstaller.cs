using Autofac;
using Cafe.Engine.Composition;
using Cafe.Core.Messaging;

namespace Cafe.Core.Installers;

/// <summary>The shared local bus under its own type and its interfaces, and the controller as the global side; both made at start.</summary>
public sealed class DIMessageBusInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<MessageBus>().AsSelf().As<IMessageBus>().SingleInstance().AutoActivate();
        builder.RegisterType<MessageBusController>().As<IMessageBusGlobalSubscriber>().SingleInstance().AutoActivate();
    }
}
