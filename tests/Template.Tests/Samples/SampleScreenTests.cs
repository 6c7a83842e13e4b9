/*
 * Presses the sample screen's buttons by name in a headless game that talks to a local server.
 * OpenAsync and Press pass through to the shared rig, and Settle lets outstanding calls finish
 * before anything that depends on an answer is read. The tests then compare three views of the
 * same action: the labels on the screen, the commands that were sent, and the rows in the server's
 * database or the dynamic model. A label that merely looks right is caught when the server holds
 * something else.
 */
using Cafe.Server.DynamicData;
using Cafe.Template.Installers;
using Cafe.Template.Samples;
using Cafe.Template.Tests.Support;

namespace Cafe.Template.Tests.Samples;

/// <summary>The sample screens in the headless host over the real local server, pressed as a player would.</summary>
public class SampleScreenTests
{
    private static Task<(TemplateGame Game, TemplateSampleScreen Screen)> OpenAsync() => SampleScreenRig.OpenAsync();

    private static void Press(TemplateSampleScreen screen, string name) => SampleScreenRig.Press(screen, name);

    [Fact]
    public async Task The_chest_and_spin_screen_launches_a_spin_through_the_server_and_shows_its_prizes()
    {
        var (game, screen) = await OpenAsync();
        await using var owned = game;
        var chests = screen.Chests!;
        Assert.False(chests.IsOpen);

        // The panel starts closed, so the opener is pressed before the button inside it.
        Press(screen, SampleChestsPanel.OpenerName);
        Press(screen, SampleChestsPanel.SpinName);
        game.Settle("the spin is answered");

        Assert.True(chests.IsOpen);
        Assert.Contains(game.Web.Commands, c => c.StartsWith("Spin/Launch", StringComparison.Ordinal));
        Assert.StartsWith("SUCCESS, prizes: ", chests.ResultLabel.Text, StringComparison.Ordinal);
        // The rest of the label must be a plain number, since Parse throws on other text.
        var won = int.Parse(chests.ResultLabel.Text["SUCCESS, prizes: ".Length..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(won > 0);
        // A character prize is shown apart from the icons and counts as one more: three icons and
        // a character make four prizes.
        Assert.Equal(won, chests.Prizes.Icons.Count + (chests.Prizes.Character is null ? 0 : 1));

        Press(screen, SampleChestsPanel.CloseName);
        Assert.False(chests.IsOpen);
    }

    [Fact]
    public async Task The_free_chest_opens_through_the_server_and_the_screen_shows_what_the_server_holds()
    {
        var (game, screen) = await OpenAsync();
        await using var owned = game;
        var chests = screen.Chests!;

        Press(screen, SampleChestsPanel.OpenerName);
        Press(screen, SampleChestsPanel.FreeChestName);
        game.Settle("the free chest is answered");

        Assert.StartsWith("SUCCESS, prizes: ", chests.ResultLabel.Text, StringComparison.Ordinal);
        Assert.Contains(game.Web.Commands, c => c.StartsWith("FreeChestsService/FinishOpen", StringComparison.Ordinal));
        var database = game.Server.DatabasePath;
        Assert.Equal(1, ServerCopy.Scalar(database, "SELECT count(*) FROM template_seeded"));
        // The opened chest's row is gone from the server, while the two rows that are not free
        // stay untouched.
        Assert.Equal(0, ServerCopy.Scalar(database, "SELECT count(*) FROM template_chests WHERE free = 1"));
        Assert.Equal(2, ServerCopy.Scalar(database, "SELECT count(*) FROM template_chests WHERE free = 0"));
        Assert.Empty(game.Resolve<IGameDynamicModel>().FreeChests);
        // A new player holds 100 coins, so a larger amount shows that the server credited the
        // prize. The label must then show that same amount.
        Assert.True(ServerCopy.Resource(database, "coins") > 100);
        Assert.Contains(", coins: " + ServerCopy.Resource(database, "coins"), screen.City!.ResourcesLabel.Text, StringComparison.Ordinal);

        // The only free chest is gone: the next press says so and sends nothing.
        var sent = game.Web.Commands.Count;
        Press(screen, SampleChestsPanel.FreeChestName);
        Assert.Equal("ERROR: NO FREE CHEST", chests.ResultLabel.Text);
        // Gives a wrongly sent call time to appear, since comparing the count straight after the
        // press could pass too early.
        game.Settle("nothing is sent");
        Assert.Equal(sent, game.Web.Commands.Count);
    }

    [Fact]
    public async Task After_a_spin_the_prizes_show_their_icons_and_the_resource_line_the_servers_amounts()
    {
        var (game, screen) = await OpenAsync();
        await using var owned = game;
        var chests = screen.Chests!;

        Press(screen, SampleChestsPanel.OpenerName);
        Press(screen, SampleChestsPanel.SpinName);
        game.Settle("the spin is answered");

        Assert.StartsWith("SUCCESS, prizes: ", chests.ResultLabel.Text, StringComparison.Ordinal);
        Assert.NotEmpty(chests.Prizes.Icons);
        // A prize must have a loaded sprite as well as a name. The icon name is the prize's json
        // text followed by "Icon", so "coins" would give "coinsIcon".
        Assert.All(chests.Prizes.Icons, icon => Assert.NotNull(icon.imgHolder!.Sprite));
        Assert.All(chests.Prizes.Icons, icon => Assert.Equal(icon.model!.json + "Icon", icon.icon!.Name));
        Assert.DoesNotContain("Unable to load", game.Link.Log.AllText, StringComparison.Ordinal);
        var coins = ServerCopy.Resource(game.Server.DatabasePath, "coins");
        // The coins must have moved from the starting 100, otherwise a label that was never
        // refreshed would also match the server.
        Assert.NotEqual(100, coins);
        Assert.Contains(", coins: " + coins, screen.City!.ResourcesLabel.Text, StringComparison.Ordinal);
        // The trailing comma makes the match exact, so an amount of 20 cannot pass for 2.
        Assert.StartsWith("gems: " + ServerCopy.Resource(game.Server.DatabasePath, "gems") + ", ", screen.City.ResourcesLabel.Text, StringComparison.Ordinal);
    }

    [Fact]
    public async Task The_city_menu_opens_empty_and_refuses_operations_without_a_selection()
    {
        var (game, screen) = await OpenAsync();
        await using var owned = game;
        var city = screen.City!;

        Assert.Equal(CityBuildingMenu.NoSelection, city.StatsLabel.Text);
        Assert.StartsWith("gems: 20, ", city.ResourcesLabel.Text, StringComparison.Ordinal);
        Assert.Contains(", coins: 100", city.ResourcesLabel.Text, StringComparison.Ordinal);
        // With no cell selected the menu refuses by itself, and the check below confirms that no
        // building command left the client.
        Press(screen, "Build");
        Assert.Equal("ERROR: NO BUILDING SELECTED", city.ResultLabel.Text);
        game.Settle("nothing is sent");
        Assert.DoesNotContain(game.Web.Commands, c => c.StartsWith("BuildingService", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Creating_selecting_and_building_by_hand_goes_through_the_server()
    {
        var (game, screen) = await OpenAsync();
        await using var owned = game;
        var city = screen.City!;

        Assert.Equal("MAIN_BUILDING", city.SelectedTemplate);
        Press(screen, "Create");
        // The result is read before Settle: the client answers from its own state at once, and the
        // server hears of it afterwards.
        Assert.Equal("SUCCESS", city.ResultLabel.Text);
        Assert.Equal(1, city.CellCount);
        game.Settle("the main building is created");

        Press(screen, "Cell 0");
        Assert.Equal("MAIN_BUILDING, template: MAIN_BUILDING, level: 0", city.StatsLabel.Text);
        Press(screen, "Build");
        // Creating the building leaves it at level 0. Building it is a separate operation with its
        // own price, which this player cannot pay.
        Assert.Equal("ERROR: " + Cafe.Rules.Codes.ErrorCodes.BuildingsNoResources, city.ResultLabel.Text);

        // One press moves the choice on to the next template.
        Press(screen, "TemplateChoice");
        Assert.Equal("BAKERY", city.SelectedTemplate);
        Press(screen, "Create");
        Assert.Equal("SUCCESS", city.ResultLabel.Text);
        // The two creations together took 50 of the 100 coins, and the label shows it before the
        // server has answered.
        Assert.Contains(", coins: 50", city.ResourcesLabel.Text, StringComparison.Ordinal);
        Assert.Equal(2, city.CellCount);
        game.Settle("the bakery is created");
        Assert.Equal(2, game.Resolve<IGameDynamicModel>().GetBuildingCount());
    }

    [Fact]
    public async Task The_inventory_menu_shows_the_bag_and_the_equipment()
    {
        var (game, screen) = await OpenAsync();
        await using var owned = game;
        var inventory = screen.Inventory!;

        // Slots counts places, not items: slot 5 exists and holds null.
        Assert.Equal(12, inventory.InventoryWidget.Slots.Count);
        Assert.Equal(3, inventory.EquipmentWidget.Slots.Count);
        Assert.Equal("sword", inventory.InventoryWidget.Slots[0].item!.item!.TemplateId);
        Assert.Null(inventory.InventoryWidget.Slots[5].item);
        Assert.Equal("helmet", inventory.EquipmentWidget.Slots[1].item!.item!.TemplateId);
        Assert.Equal("3", inventory.InventoryWidget.Slots[2].item!.Quantity.Text);
    }
}
