using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Core.Tests.Boot;

/// <summary>
/// Takes the place of the restart manager, a module above the core, in the start scene's kernel template:
/// it holds the same fields and does nothing.
/// </summary>
public sealed class RestartManagerStandIn : Component
{
    public string? restartTaskSet { get; set; }

    public string? inactivityTaskSet { get; set; }

    /// <summary>Registers the stand-in under the restart manager's component name.</summary>
    public sealed class Installer : IInstaller
    {
        public void Install(ContainerBuilder builder) =>
            builder.RegisterBuildCallback(scope => scope.Resolve<ComponentTypeRegistry>().Register<RestartManagerStandIn>("RestartManager"));
    }
}
