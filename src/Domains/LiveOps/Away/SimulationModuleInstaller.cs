using Autofac;
using Cafe.Domains.LiveOps.Away.Primary;
using Cafe.Engine.Composition;

namespace Cafe.Domains.LiveOps.Away;

/// <summary>The income estimate of the cafe, shared by the time away and the visitors' money offers.</summary>
public sealed class SimulationModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<SimulationService>().As<ISimulationService>().SingleInstance();
    }
}
