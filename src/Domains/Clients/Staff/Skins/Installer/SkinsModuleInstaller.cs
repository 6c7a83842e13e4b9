using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Clients.Staff.Skins.Installer;

/// <summary>The skins: the service, its repository and the owned-skins view, each one shared instance.</summary>
public sealed class SkinsModuleInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        new SkinsDomainInstaller().Install(builder);
        new SkinsServicesInstaller().Install(builder);
    }
}
