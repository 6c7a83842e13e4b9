/*
 * Carries the reward track's progress, points and goals.
 */
namespace Cafe.UI.Models.RotatingEvents;

public interface IRotatingEventsRewardsWidgetUIModel
{
    float Progress { get; }

    int PointsAmount { get; }

    List<IRotatingEventRewardUIModel> Rewards { get; }
}
