using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Assertions;
using Cafe.Server.Framework;

namespace Cafe.Server.Installers;

/// <summary>The debug settings, bound as instances: the call engine's and the assertion system's.</summary>
public sealed class DebugSettings : IInstaller
{
    public WebCallJsonEngineSettings WebCallEngineSettings { get; set; } = new();

    public AssertionSystemSettings AssertionSystem { get; set; } = new();

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(WebCallEngineSettings).AsSelf();
        builder.RegisterInstance(AssertionSystem).AsSelf();
    }
}
