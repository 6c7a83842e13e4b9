using Cafe.UI.Models.Rewards;

namespace Cafe.UI.Models.RotatingEvents;

/// <summary>The models of the event menu, its track and the rewards of a claim; each call makes a new one.</summary>
public interface IRotatingEventsScreenUIModelService
{
    bool IsEventCity { get; }

    IRotatingEventsRewardsWidgetUIModel GetRewardsWidgetUIModel();

    IRotatingEventsMenuUIModel GetMenuUIModel();

    IRotatingEventRewardUIModel GetRewardWidgetUIModel(string rewardId);

    IRewardsUIModel GetRewardsUIModel(string uniqueId, IReadOnlyList<string> rewardIds);

    IRewardUIModel GetRewardUIModel(string rewardId, string uniqueId);
}
