/*
 * Copies one event definition out of its game data record. Rewards, goal names and goal values
 * belong together by position. RotatingEventRewardModel does that pairing.
 */
using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.RotatingEvents;

public sealed class RotatingEventStaticModel(RotatingEventGameStaticModel record)
{
    public string ID { get; } = record.id;

    public eRotatingEventThematic Thematic { get; } = record.thematic;

    public int HoursToShow { get; } = record.hoursToShow;

    public int HoursToStart { get; } = record.hoursToStart;

    public int HoursToEnd { get; } = record.hoursToEnd;

    public int HoursToHide { get; } = record.hoursToHide;

    /// <summary>
    /// A missing list becomes an empty one, so readers need no null check, and the copy shields
    /// this model from later changes to the record's list.
    /// </summary>
    public IReadOnlyList<string> GoalsNames { get; } = [.. record.goalsNames ?? []];

    public IReadOnlyList<double> GoalsValues { get; } = [.. record.goalsValues ?? []];

    public IReadOnlyList<string> Rewards { get; } = [.. record.rewards ?? []];

    public string CityID { get; } = record.cityId;

    public string HeaderIcon { get; } = record.headerIcon;
}
