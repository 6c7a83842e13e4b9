using Cafe.Domains.LiveOps.Statistics.Secondary;

namespace Cafe.Game.Composition.Staff;

/// <summary>
/// The statistics the people and the staff set (a first skin owned, a first skin worn) go into the cafe's own
/// statistics, where the screens and the quests read them.
/// </summary>
public sealed class PeopleStatisticsService(IStatisticsService statistics) : Cafe.Domains.People.Secondary.IStatisticsService
{
    public void SetInt(string id, int value) => statistics.SetInt(id, value);
}
