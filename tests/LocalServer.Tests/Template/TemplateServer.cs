/*
 * Starts a local game server on temporary content for one test and gives the test a client to talk
 * to it. StartAsync writes the content, starts the server on a fake clock and wraps both; the
 * constructor then points a GameClient at the server's address. Tests register players, directly
 * or through the two player helpers, and send commands with CallAsync. The instance owns the
 * client, the server and the folder, so it must be disposed, normally with await using. The
 * amounts written in WriteContent are the basis of sums in the tests, and a change there must be
 * carried over to them.
 */
using Cafe.LocalServer.Hosting;
using Cafe.LocalServer.Tests.Support;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Template;

/// <summary>
/// A local server over the test content plus a small template set: a free main building, a "BAKERY" (50 coins,
/// 10 s, 60 coins an hour into a store of 100), a "VAULT" (500 coins, beyond a new player's 100); a chest "box"
/// (60 s to open, gacha "box" giving exactly 40 coins) held by every new player as "chest_1", and ready as free
/// chest "free_1"; a spin "lucky" (20 coins, gacha "box") and an inactive "retired". Time costs 1 gem a minute.
/// Every new player holds inventory "bag" (4 slots of any item: sword "s1" in slot 0, 3 "iron" as "i1" in slot 1) and
/// "hands" (1 weapon slot); a sword is crafted from 2 iron and 30 coins. Incremental sales: "gems_pack" (5 gems for
/// 10 coins, then 30; twice at most), "dear_pack" (1000 coins) and "ended_pack" (over long ago). The inbox starts with "welcome" (25 coins)
/// and "note" (no rewards).
/// </summary>
internal sealed class TemplateServer : IAsyncDisposable
{
    /// <summary>
    /// Written into the gacha as the range "40-40", so the draw has one possible outcome and tests
    /// can calculate with it.
    /// </summary>
    public const int PrizeCoins = 40;

    private readonly TempFolder _folder;

    /// <summary>
    /// Private because the server must already be running: the client needs its base address.
    /// StartAsync is the way in.
    /// </summary>
    private TemplateServer(TempFolder folder, LocalGameServer server, FakeTimeProvider time)
    {
        _folder = folder;
        Server = server;
        Time = time;
        Client = new GameClient(server.BaseAddress, TestContent.SigningHash);
    }

    public LocalGameServer Server { get; }

    /// <summary>
    /// The same clock instance the server was started with, so advancing it moves the server's
    /// time. It stands still unless a test moves it.
    /// </summary>
    public FakeTimeProvider Time { get; }

    public GameClient Client { get; }

    /// <summary>
    /// Lies inside the temporary folder that DisposeAsync disposes, so look at the data before
    /// then.
    /// </summary>
    public string DataDirectory => _folder.Sub("data");

    public static async Task<TemplateServer> StartAsync()
    {
        var folder = new TempFolder();
        try
        {
            // The content is written before the server starts, so that it is in place when the
            // server comes to load it.
            WriteContent(folder.Sub("content"));
            var time = new FakeTimeProvider(RunningServer.Start);
            var server = await LocalGameServer.StartAsync(RunningServer.Options(folder, time, new CapturedLog()));
            return new TemplateServer(folder, server, time);
        }
        catch
        {
            // No TemplateServer exists yet to own the folder when the start fails, so it is
            // disposed here. The bare throw keeps the first exception and its stack trace.
            folder.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Writes the full content set under root: first the general test content, then the template
    /// files on top. The order matters, because WriteAllText replaces a file of the same name, and
    /// writing the general content last could undo that.
    /// </summary>
    public static void WriteContent(string root)
    {
        new TestContent().WriteTo(root);
        // These starting amounts, 50 gems and 100 coins, are where the tests' balance sums begin.
        // The range and value arrays are read in pairs: for time, 60 seconds go with 1 gem and 120
        // with 2.
        File.WriteAllText(Path.Combine(root, "gamedata", "resources.json"), """
            {
              "resources": {
                "gems": { "id": "gems", "initial": 50, "premium": true },
                "coins": { "id": "coins", "initial": 100, "premium_conversion_range": [1], "premium_conversion_value": [1], "min_warehouse_capacity": 1000 },
                "time": { "id": "time", "premium_conversion_range": [1, 60, 120], "premium_conversion_value": [1, 1, 2] }
              }
            }
            """);
        // Building arrays hold one entry per level, the first for construction: the bakery costs
        // 50 coins and takes 10 s, then 60 coins and 20 s. Keep a building's cost, resource and
        // duration arrays the same length. An item's crafting_materials and crafting_amount also
        // pair up by index. The two spins differ only in id and active flag, so a refusal of
        // "retired" can be put down to the flag.
        File.WriteAllText(Path.Combine(root, "gamedata", "template.json"), """
            {
              "buildings": {
                "MAIN_BUILDING": {
                  "id": "MAIN_BUILDING", "name": "Hall", "worker_required": "none",
                  "build_resource_1": ["none", "coins"], "build_cost_1": [0, 10], "build_resource_2": ["none", "none"], "build_cost_2": [0, 0],
                  "build_duration": [0, 30], "experience_reward": [0, 5], "max_per_main_building_level": [1],
                  "resource_produced": ["none"], "resource_production": [0], "resource_storage": [0], "boost_cost": [0],
                  "boost_duration": 0, "boost_factor": 0.0, "produce_when_full": true
                },
                "BAKERY": {
                  "id": "BAKERY", "name": "Bakery", "worker_required": "none",
                  "build_resource_1": ["coins", "coins"], "build_cost_1": [50, 60], "build_resource_2": ["none", "none"], "build_cost_2": [0, 0],
                  "build_duration": [10, 20], "experience_reward": [3, 6], "max_per_main_building_level": [2],
                  "resource_produced": ["coins", "coins"], "resource_production": [60, 120], "resource_storage": [100, 200], "boost_cost": [5, 5],
                  "boost_duration": 600, "boost_factor": 2.0, "produce_when_full": true
                },
                "VAULT": {
                  "id": "VAULT", "name": "Vault", "worker_required": "none",
                  "build_resource_1": ["coins"], "build_cost_1": [500], "build_resource_2": ["none"], "build_cost_2": [0],
                  "build_duration": [10], "experience_reward": [0], "max_per_main_building_level": [1],
                  "resource_produced": ["coins"], "resource_production": [0], "resource_storage": [1000], "boost_cost": [0],
                  "boost_duration": 0, "boost_factor": 0.0, "produce_when_full": true
                }
              },
              "items": {
                "sword": { "id": "sword", "type": "ITEM", "categories": ["WEAPON"], "crafting_materials": ["iron"], "crafting_amount": [2], "crafting_currency": "coins", "crafting_cost": 30 },
                "iron": { "id": "iron", "type": "CRAFTING", "categories": ["CRAFTING"], "is_stackable": true, "crafting_materials": ["none"], "crafting_amount": [0] }
              },
              "inventories": {
                "BAG": { "id": "BAG", "size": [4], "slot_groups": ["ALL"] },
                "HANDS": { "id": "HANDS", "affect_owner": true, "size": [1], "slot_groups": ["WEAPON"] }
              },
              "chests": { "box": { "id": "box", "gacha": "box", "time_to_open": 60, "icon": "box", "name": "Box" } },
              "spins": {
                "lucky": { "id": "lucky", "active": true, "start_date": 1577836800, "end_date": 4102444800, "gacha": "box", "resource": "coins", "amount": 20 },
                "retired": { "id": "retired", "active": false, "start_date": 1577836800, "end_date": 4102444800, "gacha": "box", "resource": "coins", "amount": 20 }
              }
            }
            """);
        // WriteAllText does not create missing folders, so this must come before the four files
        // below. It does nothing if the folder exists.
        Directory.CreateDirectory(Path.Combine(root, "template"));
        // The double dollar sign makes single braces plain JSON and double braces an insertion,
        // which turns force_qty into "40-40". One roll, one prize and a probability of 1 leave
        // nothing to chance.
        File.WriteAllText(Path.Combine(root, "template", "gacha.json"), $$"""
            {
              "categories": { "coins": [ { "type": "RESOURCES", "json": "coins" } ] },
              "gachas": { "box": [ { "id": "box_roll", "weight": 1, "prizes": [ { "category": "coins", "qty": 1, "force_qty": "{{PrizeCoins}}-{{PrizeCoins}}", "probability": 1 } ] } ] }
            }
            """);
        // Each refused offer fails for one reason. "dear_pack" is open but costs 1000 coins, while
        // "ended_pack" costs 1 coin, which a new player can pay, so its end time alone rules it
        // out.
        File.WriteAllText(Path.Combine(root, "template", "incremental_sales.json"), """
            {
              "incrementalSales": {
                "gems_pack": { "prize": "gems", "type": "RESOURCES", "amount": 5, "limit": 2, "resource": "coins", "base_price": 10, "by_purchase_multiplier": 3, "end_time": 4102444800 },
                "dear_pack": { "prize": "gems", "type": "RESOURCES", "amount": 5, "limit": 1, "resource": "coins", "base_price": 1000, "by_purchase_multiplier": 1, "end_time": 4102444800 },
                "ended_pack": { "prize": "gems", "type": "RESOURCES", "amount": 5, "limit": 1, "resource": "coins", "base_price": 1, "by_purchase_multiplier": 1, "end_time": 1 }
              }
            }
            """);
        // The size of 2 is smaller than the three players of the ranking test, which lets that
        // test see a player outside the list.
        File.WriteAllText(Path.Combine(root, "template", "rankings.json"), """
            { "rankings": { "richest": { "resource": "coins", "size": 2 } } }
            """);
        // Inventories have an id of their own besides their templateId, and items refer to that
        // id: "bag", not "BAG". Bag slots 2 and 3 stay empty, which the swap test needs. "note"
        // has no body and so no loot, which makes a claim on it fail.
        File.WriteAllText(Path.Combine(root, "template", "starter.json"), """
            {
              "playerChests": [ { "templateId": "box", "arena": "a1" } ], "freeChests": [ { "templateId": "box", "arena": "a1" } ],
              "inventories": [ { "id": "bag", "templateId": "BAG" }, { "id": "hands", "templateId": "HANDS" } ],
              "inbox": [
                { "id": "welcome", "type": "REWARDS", "expiration": 0, "title": { "translations": { "EN": "Hi" } },
                  "body": { "loot": [ { "type": "RESOURCES", "json": "coins", "value": 25 } ] } },
                { "id": "note", "type": "MESSAGE", "expiration": 0, "title": { "translations": { "EN": "Note" } } }
              ],
              "items": [
                { "id": "s1", "templateId": "sword", "quantity": 1, "inventory": "bag", "slot": 0 },
                { "id": "i1", "templateId": "iron", "quantity": 3, "inventory": "bag", "slot": 1 }
              ]
            }
            """);
    }

    /// <summary>
    /// Values are objects, so a test can pass a string, a number or an array such as the nicks of a
    /// friend deletion.
    /// </summary>
    public Task<JObject> CallAsync(Player player, string command, params (string Name, object? Value)[] parameters) =>
        Client.CallAsync(player, command, parameters);

    /// <summary>
    /// Registers first and sets the nick with a second call. The check makes a refused nick fail
    /// the test here, not later in a friend command that cannot find the player.
    /// </summary>
    public async Task<Player> PlayerWithNickAsync(string nick)
    {
        var player = await Client.RegisterAsync();
        Replies.AssertOk(await CallAsync(player, "User/UpdateNick", ("nick", nick)));
        return player;
    }

    /// <summary>
    /// The main building's first level has no cost and a duration of 0, so the player keeps the
    /// full starting coins and needs no wait on the clock.
    /// </summary>
    public async Task<Player> PlayerWithMainBuildingAsync()
    {
        var player = await Client.RegisterAsync();
        Replies.AssertOk(await CallAsync(player, "BuildingService/CreateMainBuilding", ("Time", "0")));
        return player;
    }

    public async ValueTask DisposeAsync()
    {
        // Taken down in reverse order of use: the client stops calling, the server stops, and the
        // folder it was started on goes last.
        Client.Dispose();
        await Server.DisposeAsync();
        _folder.Dispose();
    }
}
