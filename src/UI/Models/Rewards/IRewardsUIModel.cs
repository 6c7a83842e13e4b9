using Cafe.Game.StaticData;

namespace Cafe.UI.Models.Rewards;

/// <summary>What the rewards menu reveals, one by one, and whether a store review is asked for once it closes.</summary>
public interface IRewardsUIModel
{
    bool ShowReview { get; }

    IEnumerable<IRewardUIModel> Rewards { get; }

    eRotatingEventThematic Thematic { get; }
}
