/*
 * Implements many collaborator interfaces on one object, so calls made through different services
 * stay in their relative order in a single list. State queries answer with constants, and methods
 * with empty bodies leave no trace in the list.
 */
using Cafe.Domains.Zones.Secondary;
using Cafe.Game.MainLoop;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Audio;

namespace Cafe.Domains.Zones.Tests.Fixtures;

/// <summary>Every collaborator of the construction reactions, writing one line per call into one list, so the order shows.</summary>
public sealed class RecordingReactions :
    IGameSystem, IZonesAutoUnlockService, IPathfindingSystem, IClientsGameService, IUpdateQuestsService,
    IAnalyticsService, ISoundService, INotificationsService, IProblemNotificationsService
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Fixed: pausing writes a line but does not change this answer.
    /// </summary>
    public bool IsPlaying => true;

    public bool IsInitialized => true;

    public long PlayingFrames => 0;

    public int GridVersion => 0;

    public bool IsDirty => false;

    public bool IsMuted { get; set; }

    public float Volume { get; set; }

    /// <summary>
    /// The flag is written as .NET prints a bool, so a forced save reads "save True".
    /// </summary>
    public void SaveGame(bool forceSave) => Calls.Add("save " + forceSave);

    public void Pause() => Calls.Add("pause");

    public void UnlockAuto() => Calls.Add("unlock");

    public void ScheduleRebuild() => Calls.Add("grid");

    /// <summary>
    /// Differs from the "grid" line of a scheduled rebuild, so a test can tell an immediate rebuild
    /// from a deferred one.
    /// </summary>
    public void Rebuild() => Calls.Add("grid now");

    public void ReconfigureOrdersDeck() => Calls.Add("deck");

    public void SetQuestStatisticValue(string statisticId, int value) => Calls.Add("statistic " + statisticId + "=" + value);

    /// <summary>
    /// Only the statistic's id is written, with a plus sign; the amount is left out, unlike the
    /// "=value" line for setting one.
    /// </summary>
    public void AddQuestStatisticValue(string statisticId, int amount) => Calls.Add("statistic +" + statisticId);

    /// <summary>
    /// Categories are joined by slashes: event "build" with "a" and "b" gives "design build a/b".
    /// </summary>
    public void SendAnalytic(string eventName, IReadOnlyList<string> categories) => Calls.Add("design " + eventName + " " + string.Join("/", categories));

    public void SendZoneAnalytic(string eventName, string zoneId, int zoneLevel) => Calls.Add("zone " + eventName + " " + zoneId + " " + zoneLevel);

    public void PlaySound(string soundName) => Calls.Add("sound " + soundName);

    public void Notify(NotificationSubject subject, string eventName) => Calls.Add("notify " + eventName + " " + subject.Kind + " " + subject.Id);

    public void NotifyWithTimeOut(NotificationSubject subject, string eventName, float seconds) =>
        Calls.Add("notify " + eventName + " " + subject.Kind + " " + subject.Id + " for " + seconds + " s");

    public void RefreshNotifications() => Calls.Add("problems");

    public void Initialize()
    {
    }

    public void Tick(float deltaTime)
    {
    }

    public void Dispose()
    {
    }

    public void RefreshActiveQuestGroup()
    {
    }

    public void SyncActiveQuestGroupWithServer()
    {
    }
}
