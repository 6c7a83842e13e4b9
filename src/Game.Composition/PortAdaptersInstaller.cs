using Autofac;
using Cafe.Domains.Economy.Secondary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Notifications.Secondary;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.OperationsScreens;
using Cafe.Game.Ports.ProgressionScreens;
using Cafe.Game.Ports.UI;
using Cafe.Modules.Managers;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition;

/// <summary>
/// The ports whose answers cross domains, bound to the adapters that read the real cafe: the staff's bonuses on
/// zones, the hired managers, the problem checks, the zones' improvements, the cafe's popups, the red dots and the
/// decoration menu of the cafe's screens, and the running tutorial. Installed after the domains, over their neutral
/// defaults.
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
        builder.RegisterType<Popups.TwoButtonsReviewPopup>().As<Cafe.Domains.LiveOps.Review.Secondary.IReviewPopup>().SingleInstance();
        builder.RegisterType<Indicators.InvestigationsMenuIndicatorsAdapter>().As<IInvestigationsMenuIndicators>().SingleInstance();
        builder.RegisterType<Indicators.EmployeesMenuIndicatorsAdapter>().As<IEmployeesMenuIndicators>().SingleInstance();
        builder.RegisterType<Production.DecorationMenuControllerAdapter>().As<IDecorationMenuController>().SingleInstance();
        builder.RegisterType<Scripting.RunningTutorialServiceAdapter>()
            .As<IRunningTutorialService>().As<Cafe.Domains.Clients.Offers.Secondary.IVipsTutorialsService>().SingleInstance();
    }
}
