using Cafe.Domains.Clients.Staff.Draft.Common;
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Economy.News.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.OperationsScreens;
using Cafe.Game.Ports.UI;

namespace Cafe.Domains.Clients.Staff.Draft.Services;

/// <summary>A new candidate is announced and marked new for the badges; one that leaves is forgotten by them.</summary>
internal sealed class EmployeeDraftEventEmitter(
    INotificationsService notifications,
    INewsService news,
    ICafeUISystem ui,
    IEmployeesMenuIndicators employeesMenu,
    ILog log) : IEmployeeDraftEventEmitter
{
    /// <summary>A candidate's alert leaves the bar by itself after this long; the candidate stays in the hire menu.</summary>
    public const float CandidateNotificationSeconds = 12f;

    public void OnCandidateGenerated(EmployeeController candidate)
    {
        ArgumentNullException.ThrowIfNull(candidate);
        var id = CandidateNewsId.Of(candidate);
        log.Info(EmployeeDraftLog.Tag, "candidate with id = " + id + " generated");
        notifications.NotifyWithTimeOut(NotificationSubject.Employee(id), nameof(eEmployeeEvent.Generated), CandidateNotificationSeconds);
        news.RegisterAsNew(id);
        RefreshIndicators();
    }

    public void OnCandidateRejected(EmployeeController candidate)
    {
        ArgumentNullException.ThrowIfNull(candidate);
        news.Forget(CandidateNewsId.Of(candidate));
        RefreshIndicators();
    }

    public void OnCandidateTimeOut(EmployeeController candidate)
    {
        OnCandidateRejected(candidate);
        log.Info(EmployeeDraftLog.Tag, "candidate with id = " + CandidateNewsId.Of(candidate) + " removed");
    }

    private void RefreshIndicators()
    {
        ui.Footer.RefreshIndicators();
        if (ui.employeesMenuController.Menu.IsVisible)
        {
            employeesMenu.RefreshIndicators();
        }
    }
}
