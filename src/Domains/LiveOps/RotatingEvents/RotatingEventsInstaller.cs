using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>The whole of the rotating events: the runtime, then the server side of reward claims.</summary>
public sealed class RotatingEventsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        new RotatingEventsModuleInstaller().Install(builder);
        new RotatingEventsClaimsInstaller().Install(builder);
    }
}
