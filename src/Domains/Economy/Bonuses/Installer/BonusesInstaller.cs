/*
 * Registers the bonus system as a single instance, so that all who resolve IBonusesSystem share
 * the same totals and Version.
 */
using Autofac;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Engine.Composition;

namespace Cafe.Domains.Economy.Bonuses.Installer;

public sealed class BonusesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<BonusesSystem>().As<IBonusesSystem>().SingleInstance();
    }
}
