/*
 * Plays a new game through two zone menus, one that builds a table and one that improves it. Each
 * test sets the money to a known amount, taps the zone in the world with TapOn, checks which menu
 * came on top, and presses its buttons with TapButton. Both helpers step the game after the tap,
 * so the checks that follow read a settled state. The results are then read from the zone, the
 * improvement and the money controller as well as from the menu.
 */
using System.Numerics;
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Production.Tables;
using Cafe.Domains.Zones.Builders.Primary;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Game.Ports.UI;
using Cafe.UI.Screens.Zones;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The zone screens in the whole game, in the headless fast run: a zone is tapped as a player taps it, the screen
/// opens, and its buttons are pressed through the input layer.
/// </summary>
public sealed class ZoneScreensInTheGameTests : NewGameTests
{
    private ICafeUISystem Ui => Game.Resolve<ICafeUISystem>();

    private ProxyMoneyController Money => Game.Resolve<ICurrencyService>().MoneyController;

    [Fact]
    public void A_tap_on_an_unbuilt_zone_opens_its_menu_and_building_spends_money_and_a_builder_and_starts_the_job()
    {
        var zones = Game.Resolve<IZonesSystem>();
        var requirements = Game.Resolve<Cafe.Domains.Economy.Requirements.Primary.IRequirementsSystem>();

        // The third table needs the second at level 2; the cafe has grown that far.
        zones.Find("TABLE_2")!.Build.LevelUpInstantly();
        var zone = (Cafe.Domains.Zones.CafeZones.CafeZoneController)zones.Find("TABLE_3")!;
        // Checked before the tap so that an unmet requirement fails here, with the pending ones
        // listed in the message.
        Assert.True(!requirements.HasPendingLevelRequirements("TABLE_3", 1), string.Join(", ", requirements.GetPendingLevelRequirements("TABLE_3", 1)));
        var cost = (double)zone.Cost;
        // Leaves a known remainder: a cost of 250 gives 350 now and exactly 100 after the
        // purchase.
        Money.SetAmount(cost + 100);
        var builders = Game.Resolve<IBuildersService>();
        var idle = builders.IdleBuildersCount;

        TapOn(zone);

        var menu = Assert.IsType<NotBuiltZoneMenu>(Ui.TopMostMenu);
        Assert.True(menu.IsVisible);
        Assert.Equal(zone.Model.id, menu.ZoneId);
        Assert.StartsWith("Build: ", menu._titleLabel!.Text, StringComparison.Ordinal);
        Assert.All(menu._requirementsWidget!.Widgets, chip => Assert.True(chip.Model!.Satisfied));
        Assert.True(menu._moneyButton!.Interactable);

        TapButton(menu._moneyButton!.SceneObject);

        Assert.Equal(100d, Money.GetAmount());
        Assert.True(zone.Build.IsBuilding);
        // The running job holds one builder, so the count is compared with the one read before the
        // tap.
        Assert.Equal(idle - 1, builders.IdleBuildersCount);
        Assert.True(menu._gemsButton!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_a_table_opens_its_improvements_and_buying_the_seats_raises_their_level_and_its_seats()
    {
        var table = Game.Resolve<IZonesSystem>().Find("TABLE_1")!;
        var seats = Game.Resolve<IImprovementsSystem>().GetImprovement("IMP_TABLE_1_SEATS")!;
        var level = seats.Model.Level;
        Money.SetAmount(500);

        TapOn(table);

        var menu = Assert.IsType<ImprovementsZoneMenu>(Ui.TopMostMenu);
        // Single fails the test if the improvement has no tile or more than one.
        var tile = menu._improvementsWidget!.Tiles.Single(t => t.ImprovementId == "IMP_TABLE_1_SEATS");
        TapButton(tile._button!.SceneObject);
        Assert.True(menu._selectedImprovementWidget!.SceneObject.ActiveSelf);
        // Read before the purchase, because the level rises with it and the check below needs the
        // price that was paid.
        var cost = seats.Cost;
        TapButton(menu._selectedImprovementWidget._moneyButton!.SceneObject);

        Assert.Equal(level + 1, seats.Model.Level);
        Assert.Equal(500d - cost, Money.GetAmount());
        Assert.Equal((level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), menu._selectedImprovementWidget._levelText!.Text);

        // For this table the level equals the number of open seats, so going from level 1 to 2
        // must give 2 seats.
        Assert.Equal(level + 1, ((TableZoneController)table).GetAmountOfUnlockedSeats());
    }

    private void TapOn(ZoneController zone)
    {
        var view = (Component)zone.baseView!;
        // The zone stands in the world, so its position is projected to a screen point first,
        // aimed 0.8 above the view's origin.
        Game.Tap(Game.ScreenPointOf(view.Transform.Position + new Vector3(0, 0.8f, 0)));
        Game.Step(40);
    }

    /// <summary>A press and release on a button of the screen, where the player would put the pointer.</summary>
    private void TapButton(SceneObject button)
    {
        // The centre of a button's rectangle goes to the tap as it is, without the projection a
        // zone needs.
        var rect = RectTransform.Require(button).WorldRect;
        Game.Tap(rect.Center);
        Game.Step(5);
    }
}
