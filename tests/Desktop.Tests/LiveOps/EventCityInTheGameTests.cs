using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Cities.Travel;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.Staff.Items;
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Game.Ports.Cities;

namespace Cafe.Desktop.Tests.LiveOps;

/// <summary>The event city in the whole game, with the clock inside the local server's event window.</summary>
public sealed class EventCityInTheGameTests : IDisposable
{
    /// <summary>A day into the content's event week (it starts on 22 December 2026, 00:00 UTC, and lasts a week).</summary>
    public static readonly DateTimeOffset DuringTheEvent = new(2026, 12, 23, 10, 0, 0, TimeSpan.Zero);

    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;

    /// <summary>A player who first played five days before: the events open only from the third day of play.</summary>
    public EventCityInTheGameTests()
    {
        using (var firstDay = new InProcessCafe(_temp.File("data"), start: DuringTheEvent.AddDays(-5)))
        {
            firstDay.RunUntilPlaying();
        }

        _cafe = new InProcessCafe(_temp.File("data"), start: DuringTheEvent);
        _cafe.RunUntilPlaying();
    }

    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public void In_the_event_city_the_clients_count_their_points_towards_the_running_event()
    {
        Assert.True(_cafe.Resolve<RotatingEventsUseCases>().HasAnyActiveEvent);
        EnterTheEventCity();

        var clients = _cafe.Resolve<IClientRotatingEventsService>();
        var current = _cafe.Resolve<IRotatingEventsSystem>().GetCurrentEvent()!;
        var before = current.Objectives.CurrentObjectiveAmount;
        Assert.True(clients.IsValidEventCity);
        clients.AddBaseEventPoints(12);

        Assert.True(current.Objectives.CurrentObjectiveAmount >= before + 12, $"{before} -> {current.Objectives.CurrentObjectiveAmount}");
    }

    [Fact]
    public void A_claimed_skin_reward_goes_into_the_inventory_and_a_decoration_reward_into_the_owned_decorations()
    {
        EnterTheEventCity();
        var events = _cafe.Resolve<IRotatingEventsSystem>();
        var current = events.GetCurrentEvent()!;
        _cafe.Resolve<IClientRotatingEventsService>().AddBaseEventPoints(5000);
        var skin = current.Objectives.Rewards.First(r => r.SubType == Cafe.Game.StaticData.eRotatingEventRewardSubType.SKIN);
        var decoration = current.Objectives.Rewards.First(r => r.SubType == Cafe.Game.StaticData.eRotatingEventRewardSubType.DECORATION);
        var decorations = (DecorationSystem)_cafe.Resolve<IDecorationSystem>();
        var owned = decorations.UnlockedDecorations.Count;

        foreach (var reward in new[] { skin, decoration })
        {
            RotatingEventRewardCallback? result = null;
            events.ClaimReward(current.UniqueID, reward.ID, r => result = r);
            _cafe.RunUntil("the claim of " + reward.ID + " answers", () => result is not null, 30);
            Assert.True(result!.Success, reward.ID + " should be claimed, error " + result.ErrorCode);
        }

        Assert.Equal(1, _cafe.Resolve<IItemInventorySystem>().GetTotalItemCount(skin.InternalID));
        Assert.Equal(owned + 1, decorations.UnlockedDecorations.Count);
        Assert.Contains(decorations.UnlockedDecorations, d => d.Model.StaticModel.ID == decoration.InternalID);
    }

    private void EnterTheEventCity()
    {
        _ = _cafe.Resolve<ICityTravelService>().TravelToEventCity();
        _cafe.RunUntil("the event city plays", () => _cafe.Game is { IsPlaying: true } && _cafe.Resolve<ICityEventService>().IsEvent);
    }
}
