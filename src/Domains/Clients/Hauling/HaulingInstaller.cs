using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Clients.Hauling;

/// <summary>What the hauling staff share: the container registry and the factory of their carried-items displays.</summary>
public sealed class HaulingInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<DeliveryManServices>().AsSelf().SingleInstance();
    }
}
