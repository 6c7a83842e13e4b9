using Autofac;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Economy.Sales;

/// <summary>One shared price curve over the designer settings that the composition binds.</summary>
public sealed class TimeToGemsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<TimeToGemsService>().As<ITimeToGemsService>().SingleInstance();
    }
}
