/*
 * Registers one settings object, chosen when the installer is constructed, and a single
 * container-wide funnel system that resolves by its own type or its interfaces.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Users;

namespace Cafe.Server.Installers;

/// <summary>The funnel settings it holds and one shared funnel system over them.</summary>
public sealed class FunnelSystemInstaller : IInstaller
{
    private readonly FunnelSettings _settings;

    public FunnelSystemInstaller(FunnelSettings? settings = null)
    {
        _settings = settings ?? new FunnelSettings();
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // Registered without a condition, so among several FunnelSettings registrations the last
        // one made is resolved.
        builder.RegisterInstance(_settings).AsSelf();
        builder.RegisterType<FunnelSystem>().AsSelf().AsImplementedInterfaces().SingleInstance();
    }
}
