/*
 * Registers the skins service as one shared instance; its repository and collection come from
 * SkinsServicesInstaller, so both must run.
 */
using Autofac;
using Cafe.Domains.Clients.Staff.Skins.Secondary;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Clients.Staff.Skins.Installer;

public sealed class SkinsDomainInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<SkinsService>().As<ISkinsService>().SingleInstance();
    }
}
