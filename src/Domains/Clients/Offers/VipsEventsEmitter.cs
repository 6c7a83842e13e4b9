using System.Globalization;
using Cafe.Domains.Clients.Offers.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.Clients.Offers;

/// <summary>An active offer is a "Vip" notice; a dismissed or timed-out one is a video analytics event.</summary>
internal sealed class VipsEventsEmitter(INotificationsService notifications, IAnalyticsService analytics, ILog log) : IVipsEventsEmitter
{
    public const string NotificationType = "Vip";

    public void OnVipDelayed(IVipController vip) =>
        log.Info(VipIds.Tag, string.Format(CultureInfo.InvariantCulture, "#VIPS# vip with id = {0} delayed for {1} seconds", vip.Id, vip.Delay));

    public void OnVipReady(IVipController vip) => log.Info(VipIds.Tag, "#VIPS# vip with id = " + vip.Id + " ready");

    public void OnVipActivated(IVipController vip)
    {
        log.Info(VipIds.Tag, "#VIPS# vip with id = " + vip.Id + " activated");
        notifications.Notify(NotificationSubject.Vip(vip.Id), NotificationType);
    }

    /// <summary>A claimed, dismissed or withdrawn offer takes its alert off the bar with it.</summary>
    public void OnVipDeactivated(IVipController vip)
    {
        log.Info(VipIds.Tag, "#VIPS# vip with id = " + vip.Id + " deactivated");
        notifications.Dismiss(NotificationSubject.Vip(vip.Id), NotificationType);
    }

    public void OnVipDismissed(IVipController vip) => analytics.SendAnalytic("DISMISS", [vip.Id]);

    public void OnVipTimeout(IVipController vip) => analytics.SendAnalytic("TIMEOUT", [vip.Id]);
}
