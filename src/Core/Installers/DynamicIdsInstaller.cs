using Autofac;
using Cafe.Engine.Composition;
using Cafe.Core.Ids;

namespace Cafe.Core.Installers;

/// <summary>Run-time ids; the timestamps come from the server clock, which the server link registers as the core's clock.</summary>
public sealed class DynamicIdsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<DynamicIdsSystem>().As<IDynamicIdsSystem>().SingleInstance();
        builder.RegisterType<TimestampService>().As<ITimestampService>().SingleInstance();
        builder.RegisterType<DynamicIdsGeneratorUseCases>().AsSelf().AsImplementedInterfaces().SingleInstance();
    }
}
