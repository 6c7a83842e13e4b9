/*
 * Plays the event city from a returning player's save, with the clock inside the event. Two tests
 * travel there through the travel service and check points and rewards directly; the other two go
 * through the footer badge, the event menu and real taps. Travel and claims finish some frames
 * after they are asked for, so each is followed by RunUntil with a condition on the result. After
 * a change of city the tests resolve the UI system again and do not reuse the one they held.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Cities.Travel.Primary;
using Cafe.Domains.Clients.Secondary;
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Domains.Zones.Decorations;
using Cafe.Game.Ports.Cities;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Rewards;
using Cafe.UI.Screens.RotatingEvents;

namespace Cafe.Desktop.Tests.LiveOps;

/// <summary>The event city in the whole game, with the clock inside the local server's event window.</summary>
public sealed class EventCityInTheGameTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;

    public EventCityInTheGameTests()
    {
        _cafe = ReturningPlayer.BackDuringTheEvent(_temp.File("data"));
    }

    /// <summary>
    /// The game goes first, since it works on files in the folder that is deleted after it.
    /// </summary>
    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    [Fact]
    public void In_the_event_city_the_clients_count_their_points_towards_the_running_event()
    {
        Assert.True(_cafe.Resolve<IRotatingEventsUseCases>().HasAnyActiveEvent);
        EnterTheEventCity();

        var clients = _cafe.Resolve<IClientRotatingEventsService>();
        var current = _cafe.Resolve<IRotatingEventsSystem>().GetCurrentEvent()!;
        // The amount is read before the points are added and compared as a minimum: from 0, a
        // result of 12 passes and so does a larger one.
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
        // The points must come before the claims, because a reward can be claimed only once its
        // goal is reached.
        _cafe.Resolve<IClientRotatingEventsService>().AddBaseEventPoints(5000);
        var skin = current.Objectives.Rewards.First(r => r.SubType == Cafe.Game.StaticData.eRotatingEventRewardSubType.SKIN);
        var decoration = current.Objectives.Rewards.First(r => r.SubType == Cafe.Game.StaticData.eRotatingEventRewardSubType.DECORATION);
        var decorations = _cafe.Resolve<IDecorationSystem>();
        // Kept as a number, so the later comparison still has the old count if the collection
        // itself grows.
        var owned = decorations.UnlockedDecorations.Count;

        foreach (var reward in new[] { skin, decoration })
        {
            // A fresh variable for each reward: an answer left from the skin's claim would end the
            // wait for the decoration at once.
            RotatingEventRewardCallback? result = null;
            events.ClaimReward(current.UniqueID, reward.ID, r => result = r);
            _cafe.RunUntil("the claim of " + reward.ID + " answers", () => result is not null, 30);
            Assert.True(result!.Success, reward.ID + " should be claimed, error " + result.ErrorCode);
        }

        // The inventory knows the item by the reward's InternalID, while the claim above goes by
        // the reward's own ID.
        Assert.Equal(1, _cafe.Resolve<IItemInventorySystem>().GetTotalItemCount(skin.InternalID));
        Assert.Equal(owned + 1, decorations.UnlockedDecorations.Count);
        Assert.Contains(decorations.UnlockedDecorations, d => d.Model.StaticModel.ID == decoration.InternalID);
    }

    [Fact]
    public void The_event_menu_takes_the_player_into_the_event_city_claims_a_skin_reward_and_the_end_of_the_event_sends_the_player_home()
    {
        var ui = _cafe.Resolve<CafeUISystem>();
        var menu = OpenEventMenu(ui);
        Assert.True(menu._enterEventButton!.SceneObject.ActiveSelf);
        Assert.True(menu._enterEventButton.Interactable, "The enter button works while the event runs");
        Assert.False(menu._exitEventButton!.SceneObject.ActiveSelf);

        TapButton(menu._enterEventButton.SceneObject);
        _cafe.RunUntil("the event city plays", () => _cafe.Game is { IsPlaying: true } && _cafe.Resolve<ICityEventService>().IsEvent, 60);
        _cafe.Step(150);

        // Each served client adds its order's event points through the clients' access to the events.
        _cafe.Resolve<IClientRotatingEventsService>().AddBaseEventPoints(2000);
        ui = _cafe.Resolve<CafeUISystem>();
        menu = OpenEventMenu(ui);
        Assert.True(menu._exitEventButton!.SceneObject.ActiveSelf);
        Assert.False(menu._enterEventButton!.SceneObject.ActiveSelf);
        Assert.True(menu._rewardsWidget!.UIModel!.PointsAmount >= 1000, "points " + menu._rewardsWidget.UIModel.PointsAmount);
        // Single fails if the goal is missing or listed twice, so the claim below is certain to
        // concern this one widget.
        var skin = menu._rewardsWidget.Widgets.Single(w => w.UIModel!.Id == "XMAS_R4");
        Assert.True(skin._claimButton!.SceneObject.ActiveSelf, "A reached reward can be claimed");

        TapButton(skin._claimButton.SceneObject);
        // The claim is answered later and the menu reveals its content later still, so the test
        // waits for the visible reward and not just for the menu. The condition also makes the
        // cast on the next line valid.
        _cafe.RunUntil("the rewards menu reveals the skin", () => ui.TopMostMenu is RewardsMenu { IsRewardVisible: true }, 30);
        var rewards = (RewardsMenu)ui.TopMostMenu!;
        Assert.Equal("SKIN_CHEF", rewards.HeldRender);
        Assert.Equal(1, _cafe.Resolve<IItemInventorySystem>().GetTotalItemCount("SKIN_CHEF"));
        TapButton(rewards._nextButton!.SceneObject);
        _cafe.Step(30);
        Assert.False(rewards.IsVisible);
        Assert.True(skin._claimedContent!.ActiveSelf, "The claimed goal shows as claimed once the menu refreshes");

        // The event's week runs out while the player is in its city: the game takes the player back home.
        _cafe.Clock.Advance(TimeSpan.FromDays(6));
        // The clock jumps six days without playing them, and the trip home happens in the frames
        // that follow. IsPlaying is part of the condition so that the wait does not end halfway
        // through the travel.
        _cafe.RunUntil("back in the main city", () => _cafe.Game is { IsPlaying: true } && !_cafe.Resolve<ICityEventService>().IsEvent, 120);
    }

    /// <summary>
    /// The only way back that travel has from a city is the event city's exit, to the main city last played; from the
    /// second city that is the second city, never the first, and the second cafe is as the player left it.
    /// </summary>
    [Fact]
    public void From_the_second_city_the_event_menu_goes_into_the_event_city_and_its_exit_button_back_to_the_second_cafe_as_it_was_left()
    {
        // Both guests of the first cafe have been served and the cafe has saved up for the second one.
        var influencers = _cafe.Resolve<Cafe.Domains.LiveOps.Influencers.Secondary.IInfluencersSystem>();
        // Both guests are completed directly instead of being served, which spares the test the
        // play leading up to the second cafe.
        influencers.GetInfluencer("C01_GRANDPA")!.Complete();
        influencers.GetInfluencer("C01_BLOGGER")!.Complete();
        ReadTheDialogAway();
        _cafe.Resolve<Cafe.Domains.Economy.Currency.Primary.ICurrencyService>().MoneyController.SetAmount(200000);
        var ui = _cafe.Resolve<CafeUISystem>();

        // The first guest's rewards show once its dialog is read; the player taps through them.
        for (var i = 0; i < 5 && ui.TopMostMenu is RewardsMenu { IsVisible: true } revealed; i++)
        {
            // The menu is looked at again before each tap, so the loop ends as soon as no reward
            // is showing and taps nothing if there was none. Five rounds at most keep a menu that
            // never closes from hanging the test.
            TapButton(revealed._nextButton!.SceneObject);
            _cafe.Step(30);
        }

        TapButton(ui.Footer!.Buttons.Single(b => b.Context == Cafe.UI.Hud.FooterContexts.QUESTS).SceneObject);
        _cafe.Step(30);
        var quests = Assert.IsType<Cafe.UI.Screens.Quests.QuestsMenu>(ui.TopMostMenu);
        TapButton(quests._newCafeteriaWidget!._inaugurateButton!.SceneObject);
        _cafe.RunUntil("the second cafe plays", () => _cafe.Game is { IsPlaying: true } && CityId() == "CAFE_02", 120);
        _cafe.Step(150);
        ReturningPlayer.CloseTheStartUpSale(_cafe);

        // The second cafe earns for a while before the player looks in on the event.
        var money = _cafe.Resolve<Cafe.Domains.Economy.Currency.Primary.ICurrencyService>().MoneyController;
        // 7777 serves as a marker: the event city must show a different balance, and the second
        // cafe must show this one again on return.
        money.SetAmount(7777);
        ui = _cafe.Resolve<CafeUISystem>();
        var menu = OpenEventMenu(ui);
        TapButton(menu._enterEventButton!.SceneObject);
        _cafe.RunUntil("the event city plays", () => _cafe.Game is { IsPlaying: true } && _cafe.Resolve<ICityEventService>().IsEvent, 60);
        _cafe.Step(150);
        ReturningPlayer.CloseTheStartUpSale(_cafe);
        Assert.NotEqual(7777, _cafe.Resolve<Cafe.Domains.Economy.Currency.Primary.ICurrencyService>().MoneyController.GetAmount());

        ui = _cafe.Resolve<CafeUISystem>();
        menu = OpenEventMenu(ui);
        Assert.True(menu._exitEventButton!.SceneObject.ActiveSelf);
        TapButton(menu._exitEventButton.SceneObject);
        _cafe.RunUntil("back in a main city", () => _cafe.Game is { IsPlaying: true } && !_cafe.Resolve<ICityEventService>().IsEvent, 60);

        Assert.Equal("CAFE_02", CityId());
        // Precision 0 compares the amounts rounded to whole units, so a fraction such as 7777.3
        // would still match.
        Assert.Equal(7777, _cafe.Resolve<Cafe.Domains.Economy.Currency.Primary.ICurrencyService>().MoneyController.GetAmount(), 0);
        Assert.Equal("C02_CHEF", _cafe.Resolve<Cafe.Domains.LiveOps.Influencers.Secondary.IInfluencersSystem>().CurrentInfluencer?.Id);
    }

    private void ReadTheDialogAway() => _cafe.ReadTheDialogAway();

    /// <summary>
    /// Gives null while no city is loaded, so a wait on the id goes on instead of throwing.
    /// </summary>
    private string? CityId() => _cafe.Resolve<Cafe.Domains.Cities.Module.Primary.ICityModuleSystem>().CurrentLoadedCity?.Model.staticModel.id;

    /// <summary>
    /// Opens the menu as a player would and returns it visible. The event must be shown in the
    /// footer and nothing may lie over the badge when this is called.
    /// </summary>
    private RotatingEventsMenu OpenEventMenu(CafeUISystem ui)
    {
        var badge = ui.Footer!._rotatingEventWidget!;
        Assert.True(badge.IsShown, "The footer shows the running event");
        var host = _cafe.Resolve<Cafe.Engine.UI.Hosting.UIHost>();
        var center = Cafe.Engine.UI.RectTransform.Require(badge._button!.SceneObject).WorldRect.Center;
        _cafe.Step(200);
        // The raycast finds the graphic that would receive a tap at the badge's centre. If a
        // dialog or menu covers it, the message names what was hit, which a tap that silently
        // missed would not tell.
        Assert.True(host.Root.Raycast(center, out var on) && on.Graphic.SceneObject == badge._button.SceneObject, "Nothing should cover the footer's event badge: " + on.Graphic?.SceneObject.Transform.Parent?.SceneObject.Name + "/" + on.Graphic?.SceneObject.Name + " dialog " + _cafe.Resolve<Cafe.Scripting.Dialogs.IDialogService>().IsVisible + " top " + ui.TopMostMenu);
        TapButton(badge._button!.SceneObject);
        _cafe.Step(30);
        Assert.True(ui.TopMostMenu is RotatingEventsMenu, "The badge opens the event menu");
        var menu = (RotatingEventsMenu)ui.TopMostMenu!;
        Assert.True(menu.IsVisible);
        return menu;
    }

    /// <summary>
    /// Taps the screen at the button's centre instead of calling its handler, so a covered button
    /// is not pressed. The position is read at each call because layouts move, and the five steps
    /// give the game frames to handle the tap.
    /// </summary>
    private void TapButton(Cafe.Engine.Scene.SceneObject button)
    {
        var rect = Cafe.Engine.UI.RectTransform.Require(button).WorldRect;
        _cafe.Tap(rect.Center);
        _cafe.Step(5);
    }

    /// <summary>
    /// The short way for tests that are not about the menu. The call's own result is dropped;
    /// arrival is judged by the game playing with the event city loaded.
    /// </summary>
    private void EnterTheEventCity()
    {
        _ = _cafe.OnLoop(() => _cafe.Resolve<ICityTravelService>().TravelToEventCity());
        _cafe.RunUntil("the event city plays", () => _cafe.Game is { IsPlaying: true } && _cafe.Resolve<ICityEventService>().IsEvent);
    }
}
