/*
 * Feeds the event menu: countdowns in seconds, the event's state, the pass on offer and a header
 * picture that may be missing.
 */
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.RotatingEvents;

public interface IRotatingEventsMenuUIModel
{
    bool IsEventActive { get; }

    bool HasEventFinished { get; }

    bool IsEventCity { get; }

    int EventRemainingTime { get; }

    int TimeToStart { get; }

    string ActiveOfferID { get; }

    bool IsOfferActive { get; }

    Sprite? HeaderIcon { get; }
}
