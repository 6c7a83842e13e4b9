/*
 * Registers the hiring draft with Autofac, sharing one system between its ports and use cases
 * while making its slots one by one.
 */
using Autofac;
using Cafe.Domains.Clients.Staff.Draft.Common;
using Cafe.Domains.Clients.Staff.Draft.Services;
using Cafe.Domains.Clients.Staff.Draft.UseCases;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Clients;
using Cafe.Server.Users;
using IEmployeeDraftSystem = Cafe.Domains.Clients.Staff.Draft.Secondary.IEmployeeDraftSystem;

namespace Cafe.Domains.Clients.Staff.Draft.Installer;

/// <summary>The hiring draft: its system, its three ports and the shell's two use cases, each one shared instance.</summary>
public sealed class EmployeeDraftInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        // All three service types lead to the same object, so the game's port and the draft's own
        // interface see one slot list.
        builder.RegisterType<EmployeeDraftSystem>().As<IEmployeeDraftSystem>().As<Cafe.Game.Ports.Clients.IEmployeeDraftSystem>().AsSelf().SingleInstance();
        // Autofac turns this into the Func<EmployeeDraftSlot> that EmployeeDraftSystem calls once
        // per slot. A shared instance here would put the same slot at every position.
        builder.RegisterType<EmployeeDraftSlot>().AsSelf().InstancePerDependency();

        // Built by hand so that UserModel can be optional: when none is registered the provider
        // gets null, and ShouldRefreshSlot then answers true.
        builder.Register(c => new EmployeeDraftDataProvider(
                c.Resolve<Cafe.Core.Globals.IGlobalsSystem>(),
                c.Resolve<Cafe.Modules.Decks.IDeckSystem>(),
                c.Resolve<Cafe.Domains.Economy.Bonuses.Primary.IBonusesSystem>(),
                c.Resolve<Cafe.Engine.Logging.ILog>(),
                c.ResolveOptional<UserModel>()))
            .As<IEmployeeDraftDataProvider>().SingleInstance();
        builder.RegisterType<EmployeeDraftEventEmitter>().As<IEmployeeDraftEventEmitter>().SingleInstance();
        builder.RegisterType<EmployeeDraftShoultTickService>().As<IEmployeeDraftShoultTickService>().SingleInstance();

        builder.RegisterType<EmployeeDraftGameUseCases>().As<IEmployeeDraftGameService>().AsSelf().SingleInstance();
        builder.RegisterType<EmployeeDraftPersistenceUseCases>().As<IEmployeeDraftPersistenceService<EmployeeDraftSlotSaveModel>>().AsSelf().SingleInstance();
    }
}
