using Autofac;
using Cafe.Domains.Economy.Bonuses.Installer;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Engine.Logging;

namespace Cafe.TestSupport;

/// <summary>The economy's own bonuses, built by its installer, for tests of the modules that read them.</summary>
public static class RealBonuses
{
    public static IBonusesSystem Create(ILog log)
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(log).As<ILog>();
        new BonusesInstaller().Install(builder);
        return builder.Build().Resolve<IBonusesSystem>();
    }
}
