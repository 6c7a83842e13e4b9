/*
 * Stands in for several listeners of the production zones at once, so one object can be registered
 * under all their ports. Calls from notifications, oven events and the cook service are appended
 * to one shared list, which keeps their order across ports. Quest statistics and saves are kept
 * apart, and staff bonuses are read from what the test fills in.
 */
using Cafe.Domains.Economy.Secondary;
using Cafe.Domains.Production.Oven.Secondary;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Save;

namespace Cafe.Domains.Production.Tests.Fixtures;

/// <summary>Hears what the production zones tell the save, the quests, the notifications, the screens and the staff.</summary>
public sealed class RecordingOvenSide : IUpdateQuestsService, INotificationsService, IUIOvenEventsListener, IOvenWorkersService, IZoneEmployeesBonuses
{
    public HeldSave Save { get; } = new();

    public int Saves => Save.Saves;

    public Dictionary<string, int> Statistics { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Lines are plain text to compare exactly, such as "started X" followed by "finished X" for a
    /// recipe X.
    /// </summary>
    public List<string> Seen { get; } = [];

    /// <summary>The staff bonus sums by bonus id, the same for every zone.</summary>
    public Dictionary<string, float> StaffBonuses { get; } = new(StringComparer.Ordinal);

    public void SetQuestStatisticValue(string statisticId, int value) => Statistics[statisticId] = value;

    /// <summary>
    /// An unknown statistic counts from 0: adding 2 and then 3 leaves 5, while a Set in between
    /// replaces the sum.
    /// </summary>
    public void AddQuestStatisticValue(string statisticId, int amount) => Statistics[statisticId] = Statistics.GetValueOrDefault(statisticId) + amount;

    public void RefreshActiveQuestGroup()
    {
    }

    public void SyncActiveQuestGroupWithServer()
    {
    }

    public void Notify(NotificationSubject subject, string eventName) => Seen.Add("notify " + eventName + " " + subject.Kind);

    public void NotifyWithTimeOut(NotificationSubject subject, string eventName, float seconds) =>
        Seen.Add("notify " + eventName + " " + subject.Kind + " for " + seconds + " s");

    public void OnOvenRecipeFinishedProducing(string recipeId) => Seen.Add("finished " + recipeId);

    public void OnOvenRecipeStartedProducing(string recipeId) => Seen.Add("started " + recipeId);

    public void OnOvenInputStorageUpdated() => Seen.Add("input");

    public void OnOvenRecipeSentToCounter(string recipeId) => Seen.Add("sent " + recipeId);

    public void SetOvenCookAsIdle(string ovenZoneId) => Seen.Add("cook idle " + ovenZoneId);

    /// <summary>
    /// Zone and worker are ignored; a bonus id that is not listed gives 0.
    /// </summary>
    public float SumBonus(string zoneId, int workerId, string bonusId) => StaffBonuses.GetValueOrDefault(bonusId);
}
