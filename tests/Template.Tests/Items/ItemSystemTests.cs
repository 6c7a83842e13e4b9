/*
 * Checks that ItemSystem applies an operation on the client at once and that the server's later
 * answer either agrees or surfaces as a SyncErrorEvent. StartAsync starts the game, loads the
 * player's inventories and begins collecting sync errors before the system is handed out. Tests
 * check the returned code and the local state straight after the call; those that concern the
 * server then pump the game with Settle or RunUntil before they read errors or sent commands.
 */
using Cafe.Core.Messaging;
using Cafe.Rules.Codes;
using Cafe.Server.Calls;
using Cafe.Server.DynamicData;
using Cafe.Server.Users;
using Cafe.Template.Installers;
using Cafe.Template.Inventories;
using Cafe.Template.Items;
using Cafe.Template.Tests.Support;

namespace Cafe.Template.Tests.Items;

/// <summary>The item system against the real local server, over the starter bag and equipment of the default content.</summary>
public class ItemSystemTests
{
    private static async Task<(TemplateGame Game, ItemSystem Items, List<SyncErrorEvent> SyncErrors)> StartAsync()
    {
        var game = await TemplateGame.StartAsync(builder => new DIInventoryServiceInstaller().Install(builder));
        // Loaded before the system is returned, since the tests look up "inv_base" in the
        // warehouse right away.
        game.Resolve<PlayerInventoriesLoader>().Load();
        var errors = new List<SyncErrorEvent>();
        // Subscribed before a test performs its operation, so an error caused by that operation is
        // in the list.
        game.Resolve<IMessageBusGlobalSubscriber>().Subscribe<SyncErrorEvent>(errors.Add);
        return (game, game.Resolve<ItemSystem>(), errors);
    }

    [Fact]
    public async Task A_swap_and_a_partial_remove_are_applied_at_once_and_confirmed()
    {
        var (game, items, errors) = await StartAsync();
        // A deconstructed variable cannot be declared with await using, so a second local takes on
        // disposing the game when the test ends.
        await using var owned = game;
        var bag = game.Resolve<IWarehouse<Inventory>>().Find("inv_base")!;

        // Slot 5 is empty beforehand, so the swap acts as a move and leaves slot 0 empty.
        Assert.Equal(ErrorCodes.ItemsNone, items.MoveOrSwap("inv_base", 0, "inv_base", 5));
        Assert.Null(bag.GetItemBySlotPosition(0));
        Assert.Equal("item_sword", bag.GetItemBySlotPosition(5)!.Id);

        // The stack in slot 2 holds 3, so taking 2 leaves 1, visible before the server has
        // answered.
        Assert.Equal(ErrorCodes.ItemsNone, items.Remove("inv_base", 2, 2));
        Assert.Equal(1, bag.GetItemBySlotPosition(2)!.Quantity);
        game.Settle("the swap and the remove are confirmed");

        Assert.Empty(errors);
        Assert.Contains("InventoryService/Swap", game.Web.Commands);
        Assert.Contains("InventoryService/Remove", game.Web.Commands);
    }

    /// <summary>
    /// The rows fail on different local checks: a slot the bag does not accept, an unknown
    /// inventory id, and 4 asked of a stack of 3.
    /// </summary>
    [Theory]
    [InlineData("inv_base", 9, 1, ErrorCodes.InventoryInvalidSlot)]
    [InlineData("nowhere", 0, 1, ErrorCodes.InventoryInvalidInstanceId)]
    [InlineData("inv_base", 2, 4, ErrorCodes.ItemsNoQuantity)]
    public async Task Local_refusals_send_nothing(string inventory, int slot, int quantity, int code)
    {
        var (game, items, _) = await StartAsync();
        await using var owned = game;

        Assert.Equal(code, items.Remove(inventory, slot, quantity));
        // Pumping first gives a wrongly queued request the chance to go out, so that its absence
        // below means something.
        game.Settle("nothing is sent");
        Assert.DoesNotContain(game.Web.Commands, c => c.StartsWith("InventoryService", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_refused_craft_leaves_no_item_behind()
    {
        var (game, items, _) = await StartAsync();
        await using var owned = game;
        var bag = game.Resolve<IWarehouse<Inventory>>().Find("inv_base")!;
        // One figure is checked against both the dynamic model and the item warehouse, so a
        // leftover in either store fails the test.
        var known = game.Resolve<IGameDynamicModel>().GetItemCount();

        Assert.Equal(ErrorCodes.ItemsSourceItemNotFound, items.CraftItem("shield", bag, null, 1));
        Assert.Equal(known, game.Resolve<IGameDynamicModel>().GetItemCount());
        Assert.Equal(known, game.Resolve<IWarehouse<Item>>().Count());
    }

    [Fact]
    public async Task A_craft_spends_locally_and_the_server_agrees()
    {
        var (game, items, errors) = await StartAsync();
        await using var owned = game;
        var bag = game.Resolve<IWarehouse<Inventory>>().Find("inv_base")!;
        var user = game.Resolve<UserController>();
        var coins = user.GetResourceAmount("coins");
        bool? finished = null;

        Assert.Equal(ErrorCodes.ItemsNone, items.CraftItem("sword", bag, ok => finished = ok, 1));
        // Checked before a frame is pumped: the 20 coins and the iron bars are spent locally,
        // without waiting for the server.
        Assert.Equal(coins - 20, user.GetResourceAmount("coins"));
        Assert.Equal(3, bag.GetitemByTemplate("iron_bar")!.Quantity);
        game.RunUntil("the craft is answered", () => finished is not null);

        Assert.True(finished);
        Assert.Empty(errors);
        // The same balance after the reply shows that the cost was not taken a second time.
        Assert.Equal(coins - 20, user.GetResourceAmount("coins"));
        // The crafted sword joins the one the bag started with, giving a stack of 2.
        Assert.Equal(2, bag.GetitemByTemplate("sword")!.Quantity);
    }

    [Fact]
    public async Task A_move_the_server_refuses_posts_a_sync_error()
    {
        var (game, items, errors) = await StartAsync();
        await using var owned = game;

        // The potion is no weapon: the client does not look at slot categories, the server does.
        Assert.Equal(ErrorCodes.ItemsNone, items.MoveOrSwap("inv_base", 2, "inv_equipment", 0));
        // The code returned above reflects the client's view alone; the refusal arrives with the
        // server's reply, so it takes pumping to see it.
        game.Settle("the move is refused");
        Assert.Single(errors);
    }
}
