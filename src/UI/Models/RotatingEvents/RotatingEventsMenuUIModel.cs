using Cafe.Engine.UI.Sprites;
using Cafe.Engine.Logging;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.UI.Common;

namespace Cafe.UI.Models.RotatingEvents;

/// <summary>The event menu: the event's countdowns, whether it runs and whether the player is in its city.</summary>
public sealed class RotatingEventsMenuUIModel(RotatingEventsUIContext context) : IRotatingEventsMenuUIModel
{
    public const string PASS_ID = Shop.ShopPacks.EventPassPack;
    public const string NO_EVENT_LOG = "#ROTATING EVENTS MENU UI MODEL# There is no active rotating event, returning 0 seconds left.";

    public bool IsEventActive => context.Events.HasAnyActiveEvent;

    public bool HasEventFinished => context.Current?.HasFinished ?? false;

    public bool IsEventCity => context.UseCases.IsEventCity;

    public int EventRemainingTime => Seconds(static e => e.TimeToFinish);

    public int TimeToStart => Seconds(static e => e.TimeToStart);

    public string ActiveOfferID => PASS_ID;

    /// <summary>The pass is offered while an event is current, until everything it gives is owned.</summary>
    public bool IsOfferActive => context.Current is not null && !context.OwnsAllContentOf(PASS_ID);

    public Sprite? HeaderIcon => context.Current is { } current ? context.Header(current.HeaderIcon) : null;

    private int Seconds(Func<IRotatingEvent, int> read)
    {
        if (context.Current is not { } current)
        {
            context.Log.Error(UILog.Tag, NO_EVENT_LOG);
            return 0;
        }

        return read(current);
    }
}
