using Autofac;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Economy.Sales;

/// <summary>The sales on offer, over the designer settings that the composition binds.</summary>
public sealed class SalesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<SalesUseCases>().As<ISales>().AsSelf().SingleInstance();
    }
}
