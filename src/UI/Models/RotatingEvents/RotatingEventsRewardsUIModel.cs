using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Game.StaticData;
using Cafe.UI.Models.Rewards;

namespace Cafe.UI.Models.RotatingEvents;

/// <summary>The rewards of one claim, for the rewards menu; the event is looked up by its unique id once.</summary>
public sealed class RotatingEventsRewardsUIModel(RotatingEventsUIContext context, IRotatingEventsScreenUIModelService models, string uniqueId, IReadOnlyList<string> rewardIds) : IRewardsUIModel
{
    private IRotatingEvent? _event;

    public bool ShowReview => false;

    public IEnumerable<IRewardUIModel> Rewards
    {
        get
        {
            var result = new List<IRewardUIModel>(rewardIds.Count);
            foreach (var id in rewardIds)
            {
                result.Add(models.GetRewardUIModel(id, uniqueId));
            }

            return result;
        }
    }

    public eRotatingEventThematic Thematic => (_event ??= context.Events.FindEvent(uniqueId))?.Thematic ?? eRotatingEventThematic.UNKNOWN;
}
