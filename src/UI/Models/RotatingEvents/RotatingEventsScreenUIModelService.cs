/*
 * Creates the models of the rotating-event screens, a new one per call, all reading through the
 * one shared context. It passes itself to the track and claim models, which call back here to
 * build a model for each reward they list.
 */
using Cafe.UI.Models.Rewards;

namespace Cafe.UI.Models.RotatingEvents;

public sealed class RotatingEventsScreenUIModelService(RotatingEventsUIContext context) : IRotatingEventsScreenUIModelService
{
    public bool IsEventCity => context.UseCases.IsEventCity;

    public IRotatingEventsRewardsWidgetUIModel GetRewardsWidgetUIModel() => new RotatingEventsRewardsWidgetUIModel(context, this);

    public IRotatingEventsMenuUIModel GetMenuUIModel() => new RotatingEventsMenuUIModel(context);

    public IRotatingEventRewardUIModel GetRewardWidgetUIModel(string rewardId) => new RotatingEventsRewardWidgetUIModel(context, rewardId);

    /// <summary>
    /// The event is named by its unique id here, whereas the track's models follow whichever event
    /// is current.
    /// </summary>
    public IRewardsUIModel GetRewardsUIModel(string uniqueId, IReadOnlyList<string> rewardIds) => new RotatingEventsRewardsUIModel(context, this, uniqueId, rewardIds);

    public IRewardUIModel GetRewardUIModel(string rewardId, string uniqueId) => new RotatingEventsRewardUIModel(context, rewardId, uniqueId);
}
