/*
 * Drives the building calls of a running server and checks the replies, the error codes and the
 * state that is left. Most tests start a TemplateServer, take a player who already has the main
 * building and then create, finish, collect or cancel. Time passes only through
 * server.Time.Advance; the "Time" parameter is sent with each valid call, but the tests expect it
 * not to speed anything up. The restart test builds its servers by hand, because two of them must
 * share one folder.
 */
using Cafe.LocalServer.Tests.Support;
using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Template;

/// <summary>The building service over HTTP: decided by the rules engine at the server's time and kept in the database.</summary>
public class BuildingCallTests
{
    /// <summary>
    /// The final "!" only quiets the compiler: an unknown id still gives null here, so a test for a
    /// missing building reads the reply directly.
    /// </summary>
    private static JToken Building(JObject reply, string id) => reply["dynamicData"]!["buildings"]![id]!;

    [Fact]
    public async Task A_construction_is_paid_finished_when_its_time_has_run_and_then_produces()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.PlayerWithMainBuildingAsync();

        var created = await server.CallAsync(player, "BuildingService/Create", ("templateId", "BAKERY"), ("Id", "bakery1"), ("Time", "0"));
        Replies.AssertOk(created);
        // The player had 100 coins, so the bakery costs 50.
        Assert.Equal(50, Replies.Resource(created, "coins"));
        Assert.Equal("bakery1", created.Value<string>("buildingId"));
        Assert.Equal(1, Building(created, "bakery1").Value<int>("bIsBuilding"));
        // Level -1 together with bIsBuilding 1 is a first construction still under way; finishing
        // it brings the level to 0.
        Assert.Equal(-1, Building(created, "bakery1").Value<int>("level"));

        // The server's clock has not moved since the creation, so finishing is refused and the
        // building must stay as it was for the next step.
        Replies.AssertFailure(ErrorCodes.BuildingsInvalidOperation, await server.CallAsync(player, "BuildingService/FinishLevelUp", ("Id", "bakery1"), ("Time", "0")));

        server.Time.Advance(TimeSpan.FromSeconds(10));
        var finished = await server.CallAsync(player, "BuildingService/FinishLevelUp", ("Id", "bakery1"), ("Time", "0"));
        Replies.AssertOk(finished);
        Assert.Equal(0, Building(finished, "bakery1").Value<int>("level"));
        Assert.Equal(0, Building(finished, "bakery1").Value<int>("bIsBuilding"));

        server.Time.Advance(TimeSpan.FromHours(1));
        var collected = await server.CallAsync(player, "BuildingService/Collect", ("Id", "bakery1"), ("Time", "0"));
        Replies.AssertOk(collected);
        // 50 coins were left after paying, and one hour of production adds 60.
        Assert.Equal(50 + 60, Replies.Resource(collected, "coins"));
    }

    [Fact]
    public async Task A_client_clock_set_ahead_does_not_finish_a_construction_early()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.PlayerWithMainBuildingAsync();
        Replies.AssertOk(await server.CallAsync(player, "BuildingService/Create", ("templateId", "BAKERY"), ("Id", "bakery1"), ("Time", "0")));

        // Five hours ahead is far more than the ten seconds after which the construction can be
        // finished, so only the server's own clock explains the refusal.
        var future = RunningServer.Start.AddHours(5).ToUnixTimeSeconds().ToString(System.Globalization.CultureInfo.InvariantCulture);
        Replies.AssertFailure(ErrorCodes.BuildingsInvalidOperation, await server.CallAsync(player, "BuildingService/FinishLevelUp", ("Id", "bakery1"), ("Time", future)));
    }

    [Fact]
    public async Task Refusals_keep_the_stored_state_as_it_was()
    {
        await using var server = await TemplateServer.StartAsync();
        // Registers a plain player, because the first refusal needs the main building to be
        // missing.
        var player = await server.Client.RegisterAsync();

        Replies.AssertFailure(ErrorCodes.BuildingsMainBuildingMissing, await server.CallAsync(player, "BuildingService/Create", ("templateId", "BAKERY"), ("Id", "bakery1"), ("Time", "0")));
        // Has to succeed before the next calls, so that each of them is refused for its own reason
        // and not for the missing main building.
        Replies.AssertOk(await server.CallAsync(player, "BuildingService/CreateMainBuilding", ("Time", "0")));
        Replies.AssertFailure(ErrorCodes.BuildingsNoResources, await server.CallAsync(player, "BuildingService/Create", ("templateId", "VAULT"), ("Id", "vault1"), ("Time", "0")));
        Replies.AssertFailure(ErrorCodes.BuildingsInvalidInstanceId, await server.CallAsync(player, "BuildingService/LevelUp", ("Id", "nothing"), ("Time", "0")));
        Replies.AssertFailure(ErrorCodes.BuildingsInvalidTemplateId, await server.CallAsync(player, "BuildingService/Create", ("templateId", "CASTLE"), ("Id", "castle1"), ("Time", "0")));

        // Logging in again fetches the state from the server, which would show a refusal that was
        // applied halfway. Only the main building may be there, and the 100 coins must be whole,
        // which also shows that the main building was free.
        var (_, refreshed) = await server.Client.LoginAsync(player);
        var buildings = (JObject)refreshed["dynamicData"]!["buildings"]!;
        Assert.Equal(["MAIN_BUILDING"], buildings.Properties().Select(p => p.Name));
        Assert.Equal(100, Replies.Resource(refreshed, "coins"));
    }

    [Fact]
    public async Task Cancelling_a_first_construction_refunds_it_and_removes_the_building()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.PlayerWithMainBuildingAsync();
        Replies.AssertOk(await server.CallAsync(player, "BuildingService/Create", ("templateId", "BAKERY"), ("Id", "bakery1"), ("Time", "0")));

        var cancelled = await server.CallAsync(player, "BuildingService/CancelLevelUp", ("Id", "bakery1"), ("Time", "0"));
        Replies.AssertOk(cancelled);
        // The whole price comes back: 50 left plus 50 refunded.
        Assert.Equal(100, Replies.Resource(cancelled, "coins"));
        // The indexer returns null only for an absent key, not for a JSON null, so this proves
        // that the entry itself is gone.
        Assert.Null(cancelled["dynamicData"]!["buildings"]!["bakery1"]);
    }

    [Fact]
    public async Task Instant_construction_is_paid_in_gems_by_the_time_it_saves()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.PlayerWithMainBuildingAsync();

        var reply = await server.CallAsync(player, "BuildingService/CreateInstantly", ("templateId", "BAKERY"), ("Id", "bakery1"), ("Time", "0"));
        Replies.AssertOk(reply);
        Assert.Equal(0, Building(reply, "bakery1").Value<int>("level"));
        Assert.Equal(0, Building(reply, "bakery1").Value<int>("bIsBuilding"));
        // Only the direction is checked: some of the 50 starting gems must be spent, whatever the
        // exact price.
        Assert.True(Replies.Resource(reply, "gems") < 50);
    }

    [Fact]
    public async Task The_calls_need_a_session_and_a_building_id()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.PlayerWithMainBuildingAsync();

        // Goes through the bare client without a session; only the lack of success is checked, not
        // a particular code.
        Assert.NotEqual(1, (await server.Client.CallAsync("BuildingService/LevelUp", ("Id", "MAIN_BUILDING"), ("Time", "0"))).Value<int>("result"));
        Replies.AssertFailure(ErrorCodes.BadParameters, await server.CallAsync(player, "BuildingService/LevelUp", ("Time", "0")));
    }

    [Fact]
    public async Task Buildings_outlive_a_restart_of_the_server()
    {
        var folder = new TempFolder();
        try
        {
            TemplateServer.WriteContent(folder.Sub("content"));
            var time = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(RunningServer.Start);
            Player player;
            // The first server must be fully disposed before the second starts, so that what the
            // second knows can only come from the shared folder. The player is declared outside
            // the block to outlive it.
            await using (var first = await Cafe.LocalServer.Hosting.LocalGameServer.StartAsync(RunningServer.Options(folder, time, new CapturedLog())))
            {
                using var client = new GameClient(first.BaseAddress, TestContent.SigningHash);
                player = await client.RegisterAsync();
                Replies.AssertOk(await client.CallAsync(player, "BuildingService/CreateMainBuilding", ("Time", "0")));
            }

            await using var second = await Cafe.LocalServer.Hosting.LocalGameServer.StartAsync(RunningServer.Options(folder, time, new CapturedLog()));
            using var again = new GameClient(second.BaseAddress, TestContent.SigningHash);
            // Uses the session the first server issued, so this passes only if the session was
            // kept along with the building. The level-up costs 10 of the 100 coins.
            var reply = await again.CallAsync(player, "BuildingService/LevelUp", ("Id", "MAIN_BUILDING"), ("Time", "0"));
            Replies.AssertOk(reply);
            Assert.Equal(90, Replies.Resource(reply, "coins"));
        }
        finally
        {
            // The second server is disposed on leaving the try block, before this runs, so both
            // servers have stopped by the time the folder is deleted.
            folder.Dispose();
        }
    }
}
