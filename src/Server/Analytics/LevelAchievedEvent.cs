/*
 * Records a level reached and the score held with it.
 */
namespace Cafe.Server.Analytics;

public sealed class LevelAchievedEvent : IEvent
{
    public int level { get; init; }

    public int score { get; init; }
}
