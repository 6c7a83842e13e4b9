/*
 * Stands at the staff's outgoing ports and keeps what arrives in a form a test can compare. Quest
 * and statistic values are stored by id, so only the latest value survives, while screen events
 * form an ordered list of short texts. Notification refreshes are merely counted.
 */
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.UI;

namespace Cafe.Domains.Clients.Tests.Staff.Fixtures;

/// <summary>Hears what the staff tells the quests, the statistics, the screens and the problem notifications.</summary>
public sealed class StaffRecorder : IUpdateQuestsService, People.Secondary.IStatisticsService, IUIEmployeesEventsListener, IProblemNotificationsService
{
    public Dictionary<string, int> Quests { get; } = [];

    public Dictionary<string, int> Statistics { get; } = [];

    public List<string> Screens { get; } = [];

    public int ProblemRefreshes { get; private set; }

    /// <summary>
    /// An id never reported reads as 0, the same as one reported with 0; look in Quests itself to
    /// tell them apart.
    /// </summary>
    public int Quest(string id) => Quests.GetValueOrDefault(id);

    public int Statistic(string id) => Statistics.GetValueOrDefault(id);

    public void SetQuestStatisticValue(string statisticId, int value) => Quests[statisticId] = value;

    /// <summary>
    /// Accumulates from 0 for a new id: adding 2 and then 3 leaves 5, whereas
    /// SetQuestStatisticValue overwrites the total.
    /// </summary>
    public void AddQuestStatisticValue(string statisticId, int amount) => Quests[statisticId] = Quest(statisticId) + amount;

    public void RefreshActiveQuestGroup()
    {
    }

    public void SyncActiveQuestGroupWithServer()
    {
    }

    /// <summary>
    /// Statistics are kept apart from Quests, so one id may hold a different value in each.
    /// </summary>
    public void SetInt(string id, int value) => Statistics[id] = value;

    public void OnEmployeeSkinChanged(int employeeId, string uniqueEmployeeId) => Screens.Add("skin " + employeeId);

    public void OnEmployeeHired(int employeeId) => Screens.Add("hired " + employeeId);

    public void OnEmployeeFired(int employeeId) => Screens.Add("fired " + employeeId);

    /// <summary>
    /// The text is the verb, the employee id and the zone id, split by spaces: employee 3 put in
    /// zone BAR reads "assigned 3 BAR".
    /// </summary>
    public void OnEmployeeAssignedToZone(int employeeId, string zoneId) => Screens.Add("assigned " + employeeId + " " + zoneId);

    public void OnEmployeeFreeFromZone(int employeeId, string zoneId) => Screens.Add("freed " + employeeId + " " + zoneId);

    public void RefreshNotifications() => ProblemRefreshes++;
}
