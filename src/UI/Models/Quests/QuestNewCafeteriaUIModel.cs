/*
 * Combines the travel service and the influencers system into the panel's price and state. With a
 * next city, the state depends on this cafeteria's influencers being completed; without one, it
 * depends on all influencers and is one of the two coming-soon values. A changed price needs a new
 * model.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.UI.Ports;

namespace Cafe.UI.Models.Quests;

/// <summary>The next-cafeteria panel: its cost fixed when built, its state read live.</summary>
public sealed class QuestNewCafeteriaUIModel : IQuestNewCafeteriaUIModel
{
    private readonly ITravelUIService _travel;
    private readonly IInfluencersReader _influencers;

    public QuestNewCafeteriaUIModel(ITravelUIService travel, IPrettifierService prettifier, IInfluencersReader influencers)
    {
        _travel = travel ?? throw new ArgumentNullException(nameof(travel));
        _influencers = influencers ?? throw new ArgumentNullException(nameof(influencers));
        ArgumentNullException.ThrowIfNull(prettifier);
        // The cap is applied before the cast, so a cost above int.MaxValue becomes 2147483647
        // instead of overflowing. Without a next city the cost is 0.
        OpenCost = travel.HasNextCity ? prettifier.Prettify((int)Math.Min(travel.NextCityOpenCost, int.MaxValue)) : 0d;
    }

    public double OpenCost { get; }

    public eQuestNewCafeteriaWidgetState State
    {
        get
        {
            if (_travel.HasNextCity)
            {
                return _influencers.AreAllInfluencersForThisCafeteriaCompleted
                    ? eQuestNewCafeteriaWidgetState.COMPLETED
                    : eQuestNewCafeteriaWidgetState.LOCKED;
            }

            return _influencers.AreAllInfluencersCompleted
                ? eQuestNewCafeteriaWidgetState.COMING_SOON
                : eQuestNewCafeteriaWidgetState.LOCKED_COMING_SOON;
        }
    }
}
