using Cafe.Desktop.Tests.Support;
using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.Quests.Primary;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Game.Ports.UI;
using Cafe.Scripting.Dialogs;
using Cafe.UI.CafeMenus;
using Cafe.UI.Hud;
using Cafe.UI.Models.Quests;
using Cafe.UI.Screens.Quests;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The quests screen in the whole game, in the headless fast run: opened from the footer, its quests claimed, its
/// influencer invited and served, all through taps on what the screen shows.
/// </summary>
public sealed class QuestsScreenInTheGameTests : NewGameTests
{
    private CafeUISystem Ui => Game.Resolve<CafeUISystem>();

    [Fact]
    public void A_new_game_has_no_quest_complete_before_the_player_acts()
    {
        Game.Step(120);

        var quests = Game.Resolve<ICafeQuests>();
        var group = quests.ActiveQuestGroup;
        Assert.NotNull(group);
        Assert.Equal("C01_GROUP_1", group.StaticId);
        Assert.All(group.Quests.Values, q => Assert.False(q.IsCompleted, q.Model?.id + " is complete before the player did anything"));
        Assert.Null(quests.IsAnyQuestCompleted());
    }

    [Fact]
    public void The_record_of_a_new_game_says_in_words_why_it_is_empty()
    {
        var menu = OpenQuests();

        TapButton(menu._recordButton!.SceneObject);
        Game.Step(30);

        var record = Assert.IsType<QuestsRecordPopup>(Ui.TopMostMenu);
        Assert.Empty(record.Cards);
        Assert.True(record._emptyLabel!.SceneObject.ActiveInHierarchy, "The empty record shows no words");
        Assert.StartsWith("No guest has been served yet", record._emptyLabel.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_footer_opens_the_quests_of_the_first_influencer_and_a_completed_quest_is_claimed_by_its_button()
    {
        var menu = OpenQuests();

        Assert.Equal(eQuestsMenuShowState.INFLUENCER, menu.UIModel!.ShowState);
        Assert.Equal("C01_GRANDPA", menu.UIModel.SelectedInfluencerID);
        Assert.Equal(eQuestInfluencerDisplayState.QUESTS_PROGRESS, menu._influencerDisplayWidget!.CurrentState);
        var rows = menu._influencerDisplayWidget._questsProgressWidget!.Rows;
        Assert.Equal(3, rows.Count);
        var built = Assert.Single(rows, r => r.QuestId == "C01_Q_COUNTER_DESK");
        Assert.False(built._claimButton!.SceneObject.ActiveSelf, "The counter desk that stood from the start is not the one the quest asks for");
        Assert.Equal("Build a second counter desk", built._descriptionLabel!.Text);

        // The second desk built, as the zone writes its level.
        Game.Resolve<Cafe.Game.Ports.LiveOps.IUpdateQuestsService>().SetQuestStatisticValue("COUNTER_DESK_2_LEVEL", 1);
        Game.Step(5);
        built = Assert.Single(menu._influencerDisplayWidget._questsProgressWidget.Rows, r => r.QuestId == "C01_Q_COUNTER_DESK");
        Assert.True(built._claimButton!.SceneObject.ActiveSelf, "The second counter desk stands: its quest is ready to claim");
        Assert.All(rows.Where(r => r.QuestId != built.QuestId), r => Assert.True(r._goButton!.SceneObject.ActiveSelf));

        TapButton(built._claimButton.SceneObject);
        Game.RunUntil("the claim is answered", () => Influencer("C01_GRANDPA").Model.ClaimedQuests.Contains("C01_Q_COUNTER_DESK"), 30);
        Game.Step(60);

        Assert.Null(Game.Resolve<ICafeQuests>().GetQuest("C01_Q_COUNTER_DESK"));
        Assert.Equal(2, menu._influencerDisplayWidget._questsProgressWidget.Rows.Count);
        Assert.IsType<QuestsMenu>(Ui.TopMostMenu);
    }

    [Fact]
    public void With_every_quest_claimed_the_influencer_is_invited_from_the_screen_visits_the_cafe_and_grants_its_bonus()
    {
        // What the counter's clients and the hiring count as the cafe plays, written as their events write it.
        var statistics = Game.Resolve<Cafe.Game.Ports.LiveOps.IUpdateQuestsService>();
        var menu = OpenQuests();
        statistics.SetQuestStatisticValue("COUNTER_DESK_2_LEVEL", 1);
        statistics.SetQuestStatisticValue("CLIENTS_SERVED_ON_COUNTER", 10);
        statistics.SetQuestStatisticValue("WORKERS_HIRED", 2);
        Game.Step(5);

        foreach (var questId in new[] { "C01_Q_COUNTER_DESK", "C01_Q_SERVE_COUNTER", "C01_Q_HIRE" })
        {
            var row = Assert.Single(menu._influencerDisplayWidget!._questsProgressWidget!.Rows, r => r.QuestId == questId);
            Assert.True(row._claimButton!.SceneObject.ActiveSelf, questId + " should be ready to claim");
            TapButton(row._claimButton.SceneObject);
            Game.RunUntil("the claim of " + questId, () => Influencer("C01_GRANDPA").Model.ClaimedQuests.Contains(questId), 30);
            Game.Step(30);
        }

        var display = menu._influencerDisplayWidget!;
        Assert.Equal(eQuestInfluencerDisplayState.INVITATION, display.CurrentState);
        Assert.Equal(eQuestInvitationState.PENDING, display._invitationWidget!.CurrentState);
        var rect = RectTransform.Require(display._invitationWidget._inviteButton!.SceneObject).WorldRect;
        Game.Tap(rect.Center);
        var grandpa = Influencer("C01_GRANDPA");
        Game.RunUntil("the invited influencer comes in", () => grandpa.Model.State == eInfluencerState.SPAWNED_IN_WORLD, 5);
        Assert.False(menu.IsVisible, "The menu leaves the screen before the influencer is invited");

        // The guest greets the player on arrival; the player reads the lines away.
        ReadTheDialogAway();
        Assert.NotNull(grandpa.ClientInWorld);

        // The cafe of a fresh game serves nobody yet, so the visit's happy end is told as its client would tell it.
        var visit = Game.Resolve<IInfluencersClientsService>();
        visit.OnClientLeaves(new PleasedClient());
        Game.Step(10);

        Assert.Equal(eInfluencerState.COMPLETED, grandpa.Model.State);
        var bonuses = Game.Resolve<Cafe.Domains.Economy.Bonuses.Primary.IBonusesSystem>();
        Assert.Equal(grandpa.Model.StaticModel.BonusValue, bonuses.GetGlobalBonus(grandpa.Model.StaticModel.BonusId), 3);
        Assert.Null(Game.Resolve<IInfluencersSystem>().CurrentInfluencer);

        // The content's first influencer unlocks nothing by itself, so no reward is revealed over the cafe.
        Assert.Null(Ui.TopMostMenu);
    }

    /// <summary>
    /// Both guests of the first cafe served through the quests screen, one per session as the influencers come, and
    /// the second cafe opened from it. What the cafe's play writes (its statistics, the saving up, a pleased guest
    /// leaving) is told as the game tells it; every step the player takes is a tap.
    /// </summary>
    [Fact]
    public void With_both_guests_of_the_cafe_served_through_the_screen_the_next_cafeteria_panel_opens_the_second_city_for_its_price()
    {
        ServeTheGuestThroughTheScreen("C01_GRANDPA", ("COUNTER_DESK_2_LEVEL", 1), ("CLIENTS_SERVED_ON_COUNTER", 10), ("WORKERS_HIRED", 2));
        Assert.Null(Game.Resolve<IInfluencersSystem>().CurrentInfluencer);

        // One guest a session: the next comes when the player is back.
        ComeBackAt(InProcessCafe.DefaultStart.AddHours(2));
        Assert.Equal("C01_BLOGGER", Game.Resolve<IInfluencersSystem>().CurrentInfluencer?.Id);
        ServeTheGuestThroughTheScreen("C01_BLOGGER", ("TABLE_3_LEVEL", 1), ("CLIENTS_SERVED_ON_TABLE", 120), ("MONEY_ANY", 3000));

        // The player reads away the dialog that follows the last guest of the cafe.
        ReadTheDialogAway();
        var money = Game.Resolve<Cafe.Domains.Economy.Currency.Primary.ICurrencyService>().MoneyController;
        money.SetAmount(200000);

        var menu = OpenQuests();

        Assert.Equal(eQuestsMenuShowState.NEW_CAFETERIA, menu.UIModel!.ShowState);
        var panel = menu._newCafeteriaWidget!;
        Assert.Equal(eQuestNewCafeteriaWidgetState.COMPLETED, panel.UIModel!.State);
        Assert.True(panel._inaugurateButton!.Interactable);
        var cost = panel.UIModel.OpenCost;
        Assert.True(cost > 0);
        TapButton(panel._inaugurateButton.SceneObject);
        var spent = "Spent " + cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Contains(Game.Log.Entries, e => e.Message.StartsWith(spent, StringComparison.Ordinal));

        Game.RunUntil("the second cafe plays", () => Game.Game is { IsPlaying: true } && Game.Resolve<Cafe.Domains.Cities.Module.Primary.ICityModuleSystem>().CurrentLoadedCity?.Model.staticModel.id == "CAFE_02", 120);
        Assert.Equal("C02_CHEF", Game.Resolve<IInfluencersSystem>().CurrentInfluencer?.Id);
    }

    /// <summary>
    /// The current guest's quests made by what the cafe writes, each claimed by its button, the guest invited by the
    /// invitation's button, greeted, and pleased on leaving.
    /// </summary>
    private void ServeTheGuestThroughTheScreen(string influencerId, params (string Statistic, int Amount)[] play)
    {
        var menu = OpenQuests();
        Assert.Equal(influencerId, menu.UIModel!.SelectedInfluencerID);
        var statistics = Game.Resolve<Cafe.Game.Ports.LiveOps.IUpdateQuestsService>();
        foreach (var (statistic, amount) in play)
        {
            statistics.AddQuestStatisticValue(statistic, amount);
        }

        Game.Step(5);
        var guest = Influencer(influencerId);
        var rows = menu._influencerDisplayWidget!._questsProgressWidget!.Rows;
        foreach (var questId in rows.Select(r => r.QuestId).ToList())
        {
            var row = Assert.Single(menu._influencerDisplayWidget._questsProgressWidget.Rows, r => r.QuestId == questId);
            Assert.True(row._claimButton!.SceneObject.ActiveSelf, questId + " should be ready to claim");
            TapButton(row._claimButton.SceneObject);
            Game.RunUntil("the claim of " + questId, () => guest.Model.ClaimedQuests.Contains(questId), 30);
            Game.Step(30);
        }

        var invitation = menu._influencerDisplayWidget._invitationWidget!;
        Assert.Equal(eQuestInvitationState.PENDING, invitation.CurrentState);
        Game.Tap(RectTransform.Require(invitation._inviteButton!.SceneObject).WorldRect.Center);
        Game.RunUntil(influencerId + " comes in", () => guest.Model.State == eInfluencerState.SPAWNED_IN_WORLD, 5);
        ReadTheDialogAway();
        Game.Resolve<IInfluencersClientsService>().OnClientLeaves(new PleasedClient());
        Game.Step(10);
        Assert.Equal(eInfluencerState.COMPLETED, guest.Model.State);
    }

    /// <summary>The player closes the window and comes back later; the greetings of a later session are answered.</summary>
    private void ComeBackAt(DateTimeOffset at)
    {
        Game.ResolveProject<Cafe.Engine.Device.IApplicationEventsFeed>().RaiseQuitRequested();
        Game.Resolve<Cafe.Game.MainLoop.IGameSystem>().SaveGame(forceSave: true);
        Game.Step();
        Game.Dispose();
        Game = new InProcessCafe(Temp.File("data"), start: at);
        ReturningPlayer.CollectTheWelcomeBackPay(Game);
        ReturningPlayer.CloseTheStartUpSale(Game);
    }

    private sealed class PleasedClient : IInfluencerClient
    {
        public bool IsAngry => false;

        public bool IsPriorityClient { get; set; } = true;
    }

    private QuestsMenu OpenQuests()
    {
        var button = Ui.Footer!.Buttons.Single(b => b.Context == FooterContexts.QUESTS);
        var host = Game.Resolve<Cafe.Engine.UI.Hosting.UIHost>();
        var center = RectTransform.Require(button.SceneObject).WorldRect.Center;
        Assert.True(
            host.Root.Raycast(center, out var hit) && (hit.Graphic.SceneObject == button.SceneObject || hit.Graphic.SceneObject.Transform.Parent?.SceneObject == button.SceneObject),
            $"The quests button is covered by {hit.Graphic?.SceneObject.Transform.Parent?.SceneObject.Name}/{hit.Graphic?.SceneObject.Name}; dialog {Game.Resolve<IDialogService>().IsVisible}");
        TapButton(button.SceneObject);
        Game.Step(30);
        var menu = Assert.IsType<QuestsMenu>(Ui.TopMostMenu);
        Assert.True(menu.IsVisible);
        return menu;
    }

    private void ReadTheDialogAway() => Game.ReadTheDialogAway();

    private InfluencerController Influencer(string id) => Game.Resolve<IInfluencersSystem>().GetInfluencer(id)!;

    private void TapButton(SceneObject button)
    {
        var rect = RectTransform.Require(button).WorldRect;
        Game.Tap(rect.Center);
        Game.Step(5);
    }
}
