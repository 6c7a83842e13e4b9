/*
 * Registers the three thin layers through which the game, the save and the shop reach the premium
 * employees system. Each is a single instance behind its port, and the save port is closed over
 * this domain's own save model.
 */
using Autofac;
using Cafe.Domains.Clients.Staff.Premium.Common;
using Cafe.Domains.Clients.Staff.Premium.UseCases;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Staff.Premium.Installer;

public sealed class PremiumEmployeesUseCasesInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<PremiumEmployeesGameUseCases>().As<IPremiumEmployeesGameService>().SingleInstance();
        builder.RegisterType<PremiumEmployeesSaveUseCases>().As<IPremiumEmployeesSaveService<PremiumEmployeesSystemSaveModel>>().SingleInstance();
        builder.RegisterType<PremiumEmployeesShopUseCases>().As<IPremiumEmployeesShopService>().SingleInstance();
    }
}
