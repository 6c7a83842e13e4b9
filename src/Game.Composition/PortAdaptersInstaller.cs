using Autofac;
using Cafe.Domains.Economy.Secondary;
using Cafe.Domains.LiveOps.Notifications;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.UI;
using Cafe.Modules.Managers;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition;

/// <summary>
/// The ports whose answers cross domains, bound to the adapters that read the real cafe: the staff's bonuses on
/// zones, the hired managers, the problem checks, the zones' improvements and the cafe's popups. Installed after
/// the domains, over their neutral defaults.
/// </summary>
public sealed class PortAdaptersInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<Staff.AssignedEmployeesZoneBonuses>().As<IZoneEmployeesBonuses>().SingleInstance();
        builder.RegisterType<LiveOps.HiredManagerMultipliers>().As<IManagerMultipliersService>().SingleInstance();
        builder.RegisterType<LiveOps.CafeProblemNotificationsData>().As<IProblemNotificationsDataProvider>().SingleInstance();
        builder.RegisterType<Indicators.ZoneImprovementsLookup>().As<IZoneImprovementsLookup>().SingleInstance();
        builder.RegisterType<Popups.TwoButtonsPopupService>().As<ITwoButtonsPopupService>().SingleInstance();
        builder.RegisterType<Popups.WaitingResponsePopupService>().As<IWaitingResponsePopup>().SingleInstance();
        builder.RegisterType<Popups.ConnectionErrorPopupService>().As<IConnectionErrorPopup>().SingleInstance();
        builder.RegisterType<Popups.TwoButtonsReviewPopup>().As<Cafe.Domains.LiveOps.Review.IReviewPopup>().SingleInstance();
    }
}
