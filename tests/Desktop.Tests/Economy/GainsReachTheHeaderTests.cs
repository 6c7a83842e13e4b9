using System.Globalization;
using System.Numerics;
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.ResourceEffects.Primary;
using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Quests.Primary;
using Cafe.Engine.UI;
using Cafe.UI.CafeMenus;
using Cafe.UI.Hud;
using Cafe.UI.Screens.Quests;

namespace Cafe.Desktop.Tests.Economy;

/// <summary>
/// Gains of the whole game fly to the header: the coins and gems leave from where they were earned, the header's
/// counters take them as they land, and nothing of it is an error.
/// </summary>
public sealed class GainsReachTheHeaderTests : NewGameTests
{
    private CafeUISystem Ui => Game.Resolve<CafeUISystem>();

    private CafeHeader Header => Ui.Header!;

    [Fact]
    public void A_claimed_quest_flies_its_gems_to_the_header_which_counts_up_to_the_servers_balance()
    {
        var gems = Game.Resolve<ICurrencyService>().GemsController;
        var before = gems.GetAmount();
        var errors = Game.Log.Errors.Count();
        var menu = OpenQuests();
        // The quest asks for the second counter desk; built as the zone writes its level.
        Game.Resolve<Cafe.Game.Ports.LiveOps.IUpdateQuestsService>().SetQuestStatisticValue("COUNTER_DESK_2_LEVEL", 1);
        Game.Step(5);
        var row = Assert.Single(menu._influencerDisplayWidget!._questsProgressWidget!.Rows, r => r.QuestId == "C01_Q_COUNTER_DESK");
        Assert.True(row._claimButton!.SceneObject.ActiveSelf, "the quest is ready to claim");

        Game.Tap(RectTransform.Require(row._claimButton!.SceneObject).WorldRect.Center);
        Game.RunUntil("the claim is answered", () => gems.GetAmount() > before, 30);
        var effects = Game.Resolve<ResourceEffectsService>();
        // The reply lands after the frame's late updates; the next frame shows it.
        Game.Step(2);

        // The header shows what the server holds at once; the reward's gems fly once its popup has gone, and take
        // nothing back from the header while they fly.
        Assert.True(Shows(Header._gemsTab!, gems.GetAmount()), "right after the claim the header shows " + Header._gemsTab!.Text);
        Game.RunUntil("the gems fly", () => GemEffect(effects).PlayingCount > 0, 2);
        Game.Step(20);
        Assert.True(Shows(Header._gemsTab!, gems.GetAmount()), "while the gems fly the header shows " + Header._gemsTab!.Text);
        Game.RunUntil("the flight ends", () => GemEffect(effects).PlayingCount == 0, 5);
        Assert.True(Shows(Header._gemsTab!, gems.GetAmount()), "after the flight the header shows " + Header._gemsTab!.Text);

        Assert.Equal(before + 5, gems.GetAmount());
        Assert.Empty(Game.Log.Errors.Skip(errors));
    }

    [Fact]
    public void Money_earned_in_the_world_flies_from_there_and_the_header_takes_each_coin_as_it_lands()
    {
        var money = Game.Resolve<ICurrencyService>().MoneyController;
        var effects = Game.Resolve<ResourceEffectsService>();
        Game.Step(5);
        var before = money.GetAmount();
        var errors = Game.Log.Errors.Count();

        Game.OnLoop(() =>
        {
            money.AddAmountWithAnimationFromWorldPoint(120, Vector3.Zero);
            return 0;
        });
        Game.Step();

        // The balance holds the gain at once; the header waits for the coins.
        Assert.Equal(before + 120, money.GetAmount());
        Assert.Equal(1, effects.MoneyInFlightCount);
        Assert.Equal(Format(before), Header._moneyTab!.Text);
        Game.RunUntil("the header shows the coins that landed", () => Header._moneyTab.Text == Format(before + 120), 5);
        Assert.Equal(0, effects.MoneyInFlightCount);
        Assert.Empty(Game.Log.Errors.Skip(errors));
    }

    [Fact]
    public void Gems_granted_with_no_flight_reach_the_header_in_the_next_frame()
    {
        var gems = Game.Resolve<ICurrencyService>().GemsController;
        var user = Game.Resolve<Cafe.Server.Users.UserModel>();
        var before = gems.GetAmount();

        // What a server reply does to the profile when it hands over gems without any gain shown.
        user.resources["gems"].Value = before + 40;
        Game.Step();

        Assert.True(Shows(Header._gemsTab!, before + 40), "the header shows " + Header._gemsTab!.Text);
    }

    private string Format(double money) => Game.Resolve<Cafe.Core.PrettyNumbers.IPrettifierService>().ToShortNumber((float)money);

    private static bool Shows(HeaderTabWidget tab, int gems) => tab.Text == gems.ToString("N0", CultureInfo.CurrentCulture);

    private static ResourceEffectWithTravelling GemEffect(ResourceEffectsService effects) =>
        (ResourceEffectWithTravelling)effects.configurations.Single(c => c.type == "GEMS").effect!;

    private QuestsMenu OpenQuests()
    {
        var button = Ui.Footer!.Buttons.Single(b => b.Context == FooterContexts.QUESTS);
        Game.Tap(RectTransform.Require(button.SceneObject).WorldRect.Center);
        Game.Step(30);
        var menu = Assert.IsType<QuestsMenu>(Ui.TopMostMenu);
        Assert.True(menu.IsVisible);
        return menu;
    }
}
