/*
 * Follows chests and spins through ChestSystem and GachaSpinSystem. A request is first checked
 * against the local model, and a refusal there reaches the error callback at once without a
 * command being sent. Otherwise the command goes out, and RunUntil runs the game until the prizes
 * or the server's refusal arrive. Prizes are added to the local player, and an opened chest leaves
 * the model. StartAsync loads the chests, so a test has to go through it before it uses them.
 */
using Cafe.Core.Messaging;
using Cafe.Rules.Codes;
using Cafe.Server.DynamicData;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Cafe.Template.Chests;
using Cafe.Template.Gachas;
using Cafe.Template.Tests.Support;

namespace Cafe.Template.Tests.Chests;

/// <summary>Chests and spins against the real local server: local checks first, prizes from the server's gacha.</summary>
public class ChestSystemTests
{
    /// <summary>
    /// Sets up the buildings and loads the player's chests before handing out the system. The
    /// caller must dispose the game.
    /// </summary>
    private static async Task<(TemplateGame Game, ChestSystem Chests)> StartAsync()
    {
        var game = await TemplateGame.StartAsync();
        game.Resolve<Cafe.Template.Buildings.BuildingSystem>().Init();
        game.Resolve<PlayerChestsLoader>().Load();
        return (game, game.Resolve<ChestSystem>());
    }

    [Fact]
    public async Task A_chest_opens_over_its_time_and_its_prizes_are_announced_and_granted()
    {
        var (game, chests) = await StartAsync();
        await using var owned = game;
        var announced = new List<GachaPrizesModel[]>();
        // Subscribed before the opening, so that the announced prizes can be compared with those
        // the callback receives.
        game.Resolve<IMessageBusGlobalSubscriber>().Subscribe<EventGachaCallSuccessful>(e => announced.Add(e.prizes));
        var errors = new List<int>();
        var started = false;

        chests.StartOpen("chest_1", () => started = true, errors.Add);
        game.RunUntil("the chest starts opening", () => started);
        Assert.True(chests.GetChest("chest_1", out var free)!.isOpening);
        Assert.False(free);

        // Both calls are refused locally and at once: the chest is already opening, and its time
        // is not up. The errors are therefore compared without running the game.
        chests.StartOpen("chest_1", null, errors.Add);
        chests.FinishOpen("chest_1", "chest_1", null, errors.Add);
        Assert.Equal([ErrorCodes.ChestsInvalidState, ErrorCodes.ChestsInvalidTime], errors);

        // The wooden chest takes five minutes; both clocks move on together.
        // The client reads the server clock in whole seconds from its login reference, up to a second behind.
        game.Time.Advance(TimeSpan.FromMinutes(5) + TimeSpan.FromSeconds(2));
        // Read just before the opening, so that the difference afterwards is the coin prize alone.
        var coins = game.Resolve<UserController>().GetResourceAmount("coins");
        GachaPrizesModel[]? prizes = null;
        chests.FinishOpen("chest_1", "chest_1", p => prizes = p, errors.Add);
        game.RunUntil("the chest's prizes arrive", () => prizes is not null);

        Assert.Equal<GachaPrizesModel>(prizes!, Assert.Single(announced));
        var coinPrize = Assert.Single(prizes!, p => p.json == "coins");
        Assert.Equal(GachaType.RESOURCES, coinPrize.Type());
        Assert.Equal(coins + coinPrize.value, game.Resolve<UserController>().GetResourceAmount("coins"));
        Assert.Null(game.Resolve<IGameDynamicModel>().GetPlayerChest("chest_1"));
        // The chest must be gone from the dynamic model and from the chest system alike.
        Assert.Null(chests.GetChest("chest_1", out _));
    }

    [Fact]
    public async Task An_instant_opening_needs_the_premium_price_of_the_time_left()
    {
        var (game, chests) = await StartAsync();
        await using var owned = game;
        var user = game.Resolve<UserController>();
        var errors = new List<int>();

        // The golden chest takes an hour: 20 gems, as many as a new player holds.
        var price = chests.GetOpenInstantlyPriceQuantity(chests.GetChest("chest_2", out _)!);
        Assert.Equal(20, price);
        // With 19 gems against a price of 20 the local check refuses, one below the limit. The gem
        // is given back before the real attempt, which then needs the whole 20.
        user.AddResourceAmount("gems", -1);
        chests.OpenInstantly("chest_2", "chest_2", null, errors.Add);
        Assert.Equal([ErrorCodes.ChestsNotEnoughResources], errors);
        game.Settle("nothing is sent");
        Assert.DoesNotContain("ChestsService/OpenInstantly", game.Web.Commands);

        user.AddResourceAmount("gems", 1);
        GachaPrizesModel[]? prizes = null;
        chests.OpenInstantly("chest_2", "chest_2", p => prizes = p, errors.Add);
        game.RunUntil("the golden chest opens", () => prizes is not null);
        // The chest may itself hold gems, so these are taken off the balance first. What is left
        // is 20 - 20 = 0.
        Assert.Equal(20 - price, user.GetResourceAmount("gems") - prizes!.Where(p => p.json == "gems").Sum(p => p.value));
    }

    [Fact]
    public async Task A_free_chest_is_found_first_and_removed_by_its_id()
    {
        var (game, chests) = await StartAsync();
        await using var owned = game;
        // A free chest comes ready: it has no start of its own, and a start is refused here without a call.
        var refusals = new List<int>();
        chests.StartOpen("free_1", null, refusals.Add);
        Assert.Equal([ErrorCodes.ChestsInvalidState], refusals);
        // Free and ordinary chests are found by the same lookup; the out value tells which kind
        // was found and so which finish call applies.
        Assert.NotNull(chests.GetChest("free_1", out var free));
        Assert.True(free);

        GachaPrizesModel[]? prizes = null;
        // A free chest is finished by its own call, which takes one id and needs no start.
        chests.FinishOpenFree("free_1", p => prizes = p, null);
        game.RunUntil("the free chest opens", () => prizes is not null);
        Assert.Null(game.Resolve<IGameDynamicModel>().GetFreeChest("free_1"));
    }

    [Fact]
    public async Task A_chest_the_server_refuses_reports_a_call_error_and_stays()
    {
        var (game, chests) = await StartAsync();
        await using var owned = game;

        // The local model says opening and done; the server knows the chest was never started.
        var chest = chests.GetChest("chest_1", out _)!;
        chest.isOpening = true;
        // Start and finish lie at the same past moment, so the local time check passes and the
        // request reaches the server.
        chest.startOpenTime = chest.finishOpenTime = new DateTime(2000, 1, 1);
        var errors = new List<int>();
        chests.FinishOpen("chest_1", "chest_1", null, errors.Add);
        game.RunUntil("the refusal arrives", () => errors.Count > 0);
        // The caller gets the general call error, unlike the specific chest codes of a local
        // refusal.
        Assert.Equal([ErrorCodes.ResultCallError], errors);
        Assert.NotNull(chests.GetChest("chest_1", out _));
    }

    /// <summary>
    /// A refusal of 0 marks the spin that goes through. A spin that is not active and one that does
    /// not exist are refused with different codes.
    /// </summary>
    [Theory]
    [InlineData("daily_spin", 0)]
    [InlineData("retired_spin", ErrorCodes.SpinNotActive)]
    [InlineData("no_such_spin", ErrorCodes.SpinNotFound)]
    public async Task Spins_are_checked_here_and_rolled_there(string spin, int refusal)
    {
        await using var game = await TemplateGame.StartAsync();
        var spins = game.Resolve<GachaSpinSystem>();
        var user = game.Resolve<UserController>();
        var coins = user.GetResourceAmount("coins");
        var errors = new List<int>();
        GachaPrizesModel[]? prizes = null;

        spins.LaunchSpin(spin, p => prizes = p, errors.Add);
        if (refusal != 0)
        {
            // Compared before the game runs on, since the refusal comes from the local check.
            Assert.Equal([refusal], errors);
            game.Settle("nothing is sent");
            Assert.DoesNotContain("Spin/Launch", game.Web.Commands);
            return;
        }

        game.RunUntil("the spin's prizes arrive", () => prizes is not null);
        // The spin costs 50 coins and may pay coins back: a prize of 30, for instance, would leave
        // the player 20 below the start.
        Assert.Equal(coins - 50 + prizes!.Where(p => p.json == "coins").Sum(p => p.value), user.GetResourceAmount("coins"));
    }
}
