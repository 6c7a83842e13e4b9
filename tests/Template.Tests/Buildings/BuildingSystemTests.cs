/*
 * Follows a building from local check to server answer. BuildingSystem applies its rules and
 * charges the player at once, returns an error code, and sends a command if the rules accept;
 * Settle then lets the server's answer arrive. A later refusal shows up in SyncErrors and as an
 * analytics event, not in the returned code. Init has to run before the system is used, and other
 * buildings need the main building, which the helper creates.
 */
using Cafe.Core.Messaging;
using Cafe.Rules.Codes;
using Cafe.Server.Analytics;
using Cafe.Server.DynamicData;
using Cafe.Server.Users;
using Cafe.Template.Buildings;
using Cafe.Template.Tests.Support;

namespace Cafe.Template.Tests.Buildings;

/// <summary>The building system against the real local server: the same rules decide on both sides.</summary>
public class BuildingSystemTests
{
    /// <summary>
    /// Returns a game whose main building the server has been told of. The caller takes over the
    /// game and must dispose it, which the tests do through their "owned" variable.
    /// </summary>
    private static async Task<(TemplateGame Game, BuildingSystem System)> StartWithMainBuildingAsync()
    {
        var game = await TemplateGame.StartAsync();
        var system = game.Resolve<BuildingSystem>();
        system.Init();
        var main = system.GetNewBuildingId("MAIN_BUILDING");
        Assert.Equal(ErrorCodes.BuildingsNone, system.Create(main, "MAIN_BUILDING", true));
        game.Settle("the main building is created");
        return (game, system);
    }

    [Fact]
    public async Task A_building_is_paid_at_once_confirmed_by_the_server_and_finished_by_the_dispatcher()
    {
        var (game, system) = await StartWithMainBuildingAsync();
        await using var owned = game;
        var user = game.Resolve<UserController>();
        var finished = new List<string>();
        var created = new List<string>();
        var bus = game.Resolve<IMessageBusGlobalSubscriber>();
        // The handlers are registered before the bakery is created, as events raised earlier would
        // be missed.
        bus.Subscribe<BuildingFinishedEvent>(e => finished.Add(e.building.Id));
        bus.Subscribe<BuildingCreatedEvent>(e => created.Add(e.building.Id));
        var dispatcher = game.Resolve<BuildingsEventsDispatcher>();
        dispatcher.Initialize();
        // Read after the main building is created, so that its price does not enter the sums
        // below.
        var coins = user.GetResourceAmount("coins");

        var id = system.GetNewBuildingId("BAKERY");
        Assert.Equal(ErrorCodes.BuildingsNone, system.Create(id, "BAKERY", true));
        // The price of 50 is gone before the server has answered. The same check after Settle
        // shows that the confirmation does not charge it a second time.
        Assert.Equal(coins - 50, user.GetResourceAmount("coins"));
        game.Settle("the bakery is created");
        Assert.Contains("BuildingService/Create", game.Web.Commands);
        Assert.Equal(coins - 50, user.GetResourceAmount("coins"));
        Assert.Equal(0, system.SyncErrors);

        // Construction takes game time, so frames are run until the finished event arrives; the
        // test gives up after 1500.
        game.RunUntil("the bakery's construction is finished", () => finished.Contains(id), maxFrames: 1500);
        game.Settle("the finish is confirmed");
        Assert.Equal([id], created);
        Assert.Single(finished, id);
        // A finished first construction stands at level 0; levels count from zero.
        Assert.Equal(0, game.Resolve<IGameDynamicModel>().GetBuilding(id)!.level);
        Assert.Equal(0, system.SyncErrors);
        Assert.DoesNotContain(game.Link.Analytics.Events, e => e is ErrorEvent);
        Assert.Contains(game.Link.Analytics.Events, e => e is ResourceEvent);
    }

    [Fact]
    public async Task A_refusal_of_the_rules_sends_nothing_and_costs_nothing()
    {
        await using var game = await TemplateGame.StartAsync();
        var system = game.Resolve<BuildingSystem>();
        system.Init();
        var coins = game.Resolve<UserController>().GetResourceAmount("coins");

        Assert.Equal(ErrorCodes.BuildingsMainBuildingMissing, system.Create("bakery_x", "BAKERY", true));
        // The main building is missing here too, yet the answer is the invalid id: the id is
        // checked first.
        Assert.Equal(ErrorCodes.BuildingsInvalidId, system.Create("1234", "BAKERY", true));
        game.Settle("nothing is sent");
        Assert.DoesNotContain(game.Web.Commands, c => c.StartsWith("BuildingService", StringComparison.Ordinal));
        Assert.Equal(coins, game.Resolve<UserController>().GetResourceAmount("coins"));
    }

    [Fact]
    public async Task A_server_refusal_is_reported_and_the_local_change_stays()
    {
        var (game, system) = await StartWithMainBuildingAsync();
        await using var owned = game;
        var user = game.Resolve<UserController>();

        // Coins the server never granted: the rules accept here and refuse there.
        user.AddResourceAmount("coins", 100000);
        // The local rules see the added coins and accept, so the returned code is no error. The
        // refusal can be seen only after the game settles.
        Assert.Equal(ErrorCodes.BuildingsNone, system.Build("MAIN_BUILDING", 0, true));
        game.Settle("the level up is refused");

        Assert.True(game.Resolve<IGameDynamicModel>().GetBuilding("MAIN_BUILDING")!.bIsBuilding == 1, "the local change stays");
        // The filter on the name prefix keeps unrelated error events from disturbing the count.
        var error = Assert.Single(game.Link.Analytics.Events.OfType<ErrorEvent>(), e => e.Name.StartsWith("BUILDING_", StringComparison.Ordinal));
        Assert.Equal("BUILDING_CREATE_FAILED", error.Name);
        Assert.Contains("Failed to upgrade building MAIN_BUILDING(MAIN_BUILDING) to level 0 with error code 201", error.Message);
        // The local building and the server's now differ, and this counter records it once.
        Assert.Equal(1, system.SyncErrors);
    }

    [Fact]
    public async Task A_cancel_refunds_up_to_the_capacity_and_removes_a_first_construction()
    {
        var (game, system) = await StartWithMainBuildingAsync();
        await using var owned = game;
        var user = game.Resolve<UserController>();
        var coins = user.GetResourceAmount("coins");
        var id = system.GetNewBuildingId("BAKERY");
        system.Create(id, "BAKERY", true);
        game.Settle("the bakery is created");

        // The bakery has no finished level to fall back to, so cancelling removes it. The 50 coins
        // return at once and in full, and the balance is unchanged after the server's answer.
        Assert.Equal(ErrorCodes.BuildingsNone, system.CancelBuild(id));
        Assert.Equal(coins, user.GetResourceAmount("coins"));
        Assert.Null(system.GetBuilding(id));
        game.Settle("the cancel is confirmed");
        Assert.Equal(0, system.SyncErrors);
        Assert.Equal(coins, user.GetResourceAmount("coins"));
    }

    [Fact]
    public async Task The_capacity_is_at_least_the_resource_minimum()
    {
        await using var game = await TemplateGame.StartAsync();
        var system = game.Resolve<BuildingSystem>();
        system.Init();
        // There is no building here to add storage, so the value is the minimum itself.
        Assert.Equal(5000, system.GetMaxCapacity("coins"));
    }
}
