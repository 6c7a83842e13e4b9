using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Loop;
using Cafe.Template.Attribution;

namespace Cafe.Template.Installers;

/// <summary>The attribution loop, one per container, stepped by the frame loop, and its server requests.</summary>
public sealed class InstallAttributionInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<CallAttributionRequests>().As<IAttributionRequests>().SingleInstance().IfNotRegistered(typeof(IAttributionRequests));
        builder.RegisterFrameListener<InstallAttributionSystem>(FramePhase.Tickables);
    }
}
