using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>
/// The footer badge's reading of the current event, asked each time. An event counts from the day it is announced
/// until its last reached reward is claimed; the badge reads it every frame, so nothing here allocates.
/// </summary>
public sealed class RotatingEventFooterWidgetUIModel : IRotatingEventFooterWidgetUIModel
{
    // Lazy: the rotating events' rewards wait on a popup of the UI system, which builds the HUD that reads this.
    private readonly Lazy<IRotatingEventsSystem> _events;

    public RotatingEventFooterWidgetUIModel(Lazy<IRotatingEventsSystem> events) => _events = events ?? throw new ArgumentNullException(nameof(events));

    public bool HasEvent => _events.Value.GetCurrentEvent() is not null;

    public bool IsEventActive => _events.Value.GetCurrentEvent() is { IsActive: true };

    public bool IsEventReadyToShow => _events.Value.GetCurrentEvent() is { IsActive: false, HasFinished: false, TimeToShow: < 1 };

    public bool IsEventFinished => _events.Value.GetCurrentEvent() is { HasFinished: true };

    public float RemainingTime => _events.Value.GetCurrentEvent() is { IsActive: true } current ? current.TimeToFinish : 0f;

    public bool HasRewardsPendingToClaim
    {
        get
        {
            if (_events.Value.GetCurrentEvent() is not IRotatingEvent current)
            {
                return false;
            }

            var rewards = current.Rewards;
            for (var i = 0; i < rewards.Count; i++)
            {
                if (rewards[i].IsAchieved && !rewards[i].IsClaimed)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
