/*
 * Stands in for five services at once and turns their calls into lines of text in one list.
 * Because they share that list, a test can compare the order of, say, an analytics event and a
 * notice. Tests match whole lines, so a change of wording or spacing here breaks them.
 */
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Production;
using Cafe.Modules.Audio;

namespace Cafe.Economy.Tests.Progression;

/// <summary>Everything the research reactions tell the cafe's other parts, in the order told.</summary>
internal sealed class RecordingEvents : IAnalyticsService, INotificationsService, IKitchenConvertersSystem, IEmployeeDraftSystem, ISoundService
{
    public List<string> Heard { get; } = [];

    public bool IsMuted { get; set; }

    public float Volume { get; set; }

    /// <summary>
    /// Categories are joined with a slash: INV_FINISHED with Investigations and INV_MAT_FRUIT
    /// becomes "analytics INV_FINISHED Investigations/INV_MAT_FRUIT".
    /// </summary>
    public void SendAnalytic(string eventName, IReadOnlyList<string> categories) => Heard.Add("analytics " + eventName + " " + string.Join("/", categories));

    /// <summary>
    /// The zone level is not written, so lines for different levels of one zone read the same.
    /// </summary>
    public void SendZoneAnalytic(string eventName, string zoneId, int zoneLevel) => Heard.Add("analytics " + eventName + " " + zoneId);

    public void Notify(NotificationSubject subject, string eventName) => Heard.Add("notify " + subject.Kind + " " + subject.Id + " " + eventName);

    public void NotifyWithTimeOut(NotificationSubject subject, string eventName, float seconds) =>
        Heard.Add("notify " + subject.Kind + " " + subject.Id + " " + eventName + " for " + seconds + " s");

    public void SetItemToProduce(string itemId) => Heard.Add("produce " + itemId);

    public void Refresh() => Heard.Add("draft refresh");

    public void PlaySound(string soundName) => Heard.Add("sound " + soundName);
}
