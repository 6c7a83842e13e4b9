/*
 * Starts a real LocalGameServer in a temporary folder, with the test content plus a quests.json,
 * for quest tests to call through its client. StartAsync creates the folder, has WriteContent fill
 * it, starts the server there and then builds the instance, which owns folder, server and client
 * until DisposeAsync. WriteContent can also be used alone, for tests that expect the start to
 * fail. The clock is a fake one set to RunningServer.Start.
 */
using Cafe.LocalServer.Hosting;
using Cafe.LocalServer.Tests.Support;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Quests;

/// <summary>
/// A local server over the test content and a small quests file: group "daily" holds "hoard_coins"
/// (server-resolved, 100 coins, which a new player holds), "finish_intro" (server-resolved, chapter
/// "tutorial_intro" at 100000) and "serve_guests" (measured on the device); group "weekly" holds "big_spender".
/// </summary>
internal sealed class QuestServer : IAsyncDisposable
{
    /// <summary>
    /// These two amounts are interpolated into the JSON below, so a test that compares against them
    /// follows a changed reward.
    /// </summary>
    public const int HoardCoinsGems = 10;
    public const int FinishIntroGems = 25;

    private readonly TempFolder _folder;

    private QuestServer(TempFolder folder, LocalGameServer server)
    {
        _folder = folder;
        Server = server;
        Client = new GameClient(server.BaseAddress, TestContent.SigningHash);
    }

    public LocalGameServer Server { get; }

    public GameClient Client { get; }

    /// <summary>
    /// Each read parses a new object, so a caller may edit its copy freely. The $$ prefix makes
    /// double braces the interpolation and leaves single braces as JSON.
    /// </summary>
    public static JObject DefaultQuests => JObject.Parse($$"""
        {
          "quests": {
            "hoard_coins": {
              "resolved_at_server": true,
              "goal_check": ["CHECK_RESOURCE_AMOUNT"], "goal_context": ["GLOBAL"], "goal_parameter": ["coins"], "goal_value": [100],
              "reward_resource": ["gems"], "reward_amount": [{{HoardCoinsGems}}]
            },
            "finish_intro": {
              "resolved_at_server": true,
              "goal_check": ["CHECK_PROGRESS_AMOUNT"], "goal_context": ["GLOBAL"], "goal_parameter": ["tutorial_intro"], "goal_value": [100000],
              "reward_resource": ["gems", "coins"], "reward_amount": [{{FinishIntroGems}}, 300]
            },
            "serve_guests": {
              "resolved_at_server": false,
              "goal_check": ["CHECK_STATISTIC", "CHECK_STATISTIC"], "goal_context": ["QUEST", "GLOBAL"],
              "goal_parameter": ["guests_served", "tips"], "goal_value": [20, 5],
              "reward_resource": ["coins"], "reward_amount": [50]
            },
            "big_spender": {
              "resolved_at_server": true,
              "goal_check": ["CHECK_RESOURCE_AMOUNT"], "goal_context": ["GLOBAL"], "goal_parameter": ["gems"], "goal_value": [1000000],
              "reward_resource": ["gems"], "reward_amount": [1]
            }
          },
          "questGroups": {
            "daily": { "quests": ["hoard_coins", "finish_intro", "serve_guests"] },
            "weekly": { "quests": ["big_spender"] }
          }
        }
        """);

    public static async Task<QuestServer> StartAsync(JObject? quests = null)
    {
        var folder = new TempFolder();
        try
        {
            WriteContent(folder, quests ?? DefaultQuests);
            var server = await LocalGameServer.StartAsync(RunningServer.Options(folder, new FakeTimeProvider(RunningServer.Start), new CapturedLog()));
            return new QuestServer(folder, server);
        }
        catch
        {
            // No instance exists yet to own the folder, so a failed start must dispose it here
            // before the exception goes on.
            folder.Dispose();
            throw;
        }
    }

    public static void WriteContent(TempFolder folder, JObject quests)
    {
        var root = folder.Sub("content");
        new TestContent().WriteTo(root);
        // Comes after WriteTo, since WriteAllText creates the file but not a missing "server"
        // directory.
        File.WriteAllText(System.IO.Path.Combine(root, "server", "quests.json"), quests.ToString());
    }

    public Task<JObject> ClaimAsync(Player player, string group, string quest) =>
        Client.CallAsync(player, "Quests/Claim", ("quest_group", group), ("quest_id", quest));

    public async ValueTask DisposeAsync()
    {
        // Reverse of the order of creation: the client goes before the server it calls, and the
        // folder last, once the server no longer works in it.
        Client.Dispose();
        await Server.DisposeAsync();
        _folder.Dispose();
    }
}
