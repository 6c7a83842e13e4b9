/*
 * Tests Quests/Refresh, which lists a player's quest groups with their progress, and Quests/Claim,
 * which pays a quest's prizes once. The test quests cover distinct cases: hoard_coins is complete
 * from the start, finish_intro completes when the server records enough progress, and serve_guests
 * is measured on the device. GroupQuests and Quest read the lists out of a reply. Balances are
 * compared with a new player's 50 gems and 100 coins, so each sum shows exactly what a claim paid.
 */
using Cafe.LocalServer.Tests.Support;
using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Quests;

public sealed class QuestCallTests
{
    private const int InitialGems = 50;

    /// <summary>
    /// Keeps the server's order, which the tests compare as well. A group missing from the reply
    /// throws here and does not pass for an empty one.
    /// </summary>
    private static string[] GroupQuests(JObject reply, string group) =>
        reply["dynamicData"]!["questGroups"]![group]!["quests"]!.Values<string>().Select(id => id!).ToArray();

    private static JToken Quest(JObject reply, string id) => reply["dynamicData"]!["quests"]![id]!;

    [Fact]
    public async Task Refresh_returns_the_players_groups_and_quests_with_the_servers_measures()
    {
        await using var server = await QuestServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.Client.CallAsync(player, "Quests/Refresh");

        Replies.AssertOk(reply);
        Assert.Equal(["hoard_coins", "finish_intro", "serve_guests"], GroupQuests(reply, "daily"));
        Assert.Equal(["big_spender"], GroupQuests(reply, "weekly"));
        Assert.Equal("daily", reply["dynamicData"]!["questGroups"]!["daily"]!.Value<string>("id"));
        var hoard = Quest(reply, "hoard_coins");
        Assert.Equal(("hoard_coins", "hoard_coins", true), (hoard.Value<string>("id"), hoard.Value<string>("template_id"), hoard.Value<bool>("is_completed")));
        // A new player's 100 coins already meet the target of 100, which is why other tests can
        // claim this quest straight away.
        Assert.Equal(["100/100"], hoard["visual_progress"]!.Values<string>());
        var intro = Quest(reply, "finish_intro");
        Assert.False(intro.Value<bool>("is_completed"));
        Assert.Equal([0f], intro["progress"]!.Values<float>());
        // The target of 100000 is what the test of server quests later reports through
        // Progress/Set.
        Assert.Equal(["0/100000"], intro["visual_progress"]!.Values<string>());
        var guests = Quest(reply, "serve_guests");
        Assert.False(guests.Value<bool>("is_completed"));
        // This quest has two goals, so its start amounts and its progress each hold two entries.
        Assert.Equal([0, 0], guests["GoalStartAmount"]!.Values<int>());
        Assert.Equal(2, guests["progress"]!.Count());
        Assert.Equal(InitialGems, Replies.Resource(reply, "gems"));
    }

    [Fact]
    public async Task A_claimed_quest_grants_once_and_a_replay_is_refused()
    {
        await using var server = await QuestServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var claimed = await server.ClaimAsync(player, "daily", "hoard_coins");
        // Identical to the first claim; the refresh after it then shows whether the balance rose a
        // second time.
        var replay = await server.ClaimAsync(player, "daily", "hoard_coins");
        var refreshed = await server.Client.CallAsync(player, "Quests/Refresh");

        Replies.AssertOk(claimed);
        Assert.Equal(InitialGems + QuestServer.HoardCoinsGems, Replies.Resource(claimed, "gems"));
        var prize = Assert.Single(claimed["questGachaReward"]!["gacha"]!);
        Assert.Equal(("RESOURCES", "gems", QuestServer.HoardCoinsGems), (prize.Value<string>("type"), prize.Value<string>("json"), prize.Value<int>("value")));
        // The claimed quest leaves its group, and the others keep their order.
        Assert.Equal(["finish_intro", "serve_guests"], GroupQuests(claimed, "daily"));
        Replies.AssertFailure(ErrorCodes.QuestsAlreadyClaimed, replay);
        Assert.Equal(InitialGems + QuestServer.HoardCoinsGems, Replies.Resource(refreshed, "gems"));
        // It is gone from the quest table too, not only from the group's list.
        Assert.Null(refreshed["dynamicData"]!["quests"]!["hoard_coins"]);
    }

    [Fact]
    public async Task A_server_quest_is_refused_until_the_server_sees_it_done()
    {
        await using var server = await QuestServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        // Sent before any progress exists. The refusal must leave the quest claimable, or the
        // later claim would fail.
        var early = await server.ClaimAsync(player, "daily", "finish_intro");
        // Reaches the quest's target exactly, so meeting it is enough.
        Replies.AssertOk(await server.Client.CallAsync(player, "Progress/Set", ("chapter", "tutorial_intro"), ("current_level", 100000)));
        var done = await server.ClaimAsync(player, "daily", "finish_intro");

        Replies.AssertFailure(ErrorCodes.QuestsNotComplete, early);
        Replies.AssertOk(done);
        Assert.Equal(InitialGems + QuestServer.FinishIntroGems, Replies.Resource(done, "gems"));
        Assert.Equal(100 + 300, Replies.Resource(done, "coins"));
        // One prize for the gems and one for the coins.
        Assert.Equal(2, done["questGachaReward"]!["gacha"]!.Count());
    }

    [Fact]
    public async Task A_quest_measured_on_the_device_is_granted_on_its_claim()
    {
        await using var server = await QuestServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        // Nothing is reported beforehand, and a refresh would still show the quest as not
        // completed; for this kind the claim itself is enough.
        var claimed = await server.ClaimAsync(player, "daily", "serve_guests");

        Replies.AssertOk(claimed);
        Assert.Equal(100 + 50, Replies.Resource(claimed, "coins"));
    }

    /// <summary>
    /// The second case names a real quest that belongs to the weekly group, so a quest is only
    /// known within its own group. An unknown group has a separate code, and an empty name is
    /// refused as a bad parameter.
    /// </summary>
    [Theory]
    [InlineData("daily", "no_such_quest", ErrorCodes.QuestsUnableToClaimUnknown)]
    [InlineData("daily", "big_spender", ErrorCodes.QuestsUnableToClaimUnknown)]
    [InlineData("no_such_group", "hoard_coins", ErrorCodes.QuestsNotFound)]
    [InlineData("daily", "", ErrorCodes.BadParameters)]
    [InlineData("", "hoard_coins", ErrorCodes.BadParameters)]
    public async Task Unknown_quests_and_groups_are_refused_and_grant_nothing(string group, string quest, int errorCode)
    {
        await using var server = await QuestServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.ClaimAsync(player, group, quest);
        var refreshed = await server.Client.CallAsync(player, "Quests/Refresh");

        Replies.AssertFailure(errorCode, reply);
        Assert.Equal(InitialGems, Replies.Resource(refreshed, "gems"));
        // All three quests are still listed, so a refused claim used up none of them.
        Assert.Equal(["hoard_coins", "finish_intro", "serve_guests"], GroupQuests(refreshed, "daily"));
    }

    [Fact]
    public async Task Claims_belong_to_their_player()
    {
        await using var server = await QuestServer.StartAsync();
        var ann = await server.Client.RegisterAsync();
        var bob = await server.Client.RegisterAsync();

        Replies.AssertOk(await server.ClaimAsync(ann, "daily", "hoard_coins"));
        // Claimed after ann's, so it succeeds only if claims are recorded per player and not per
        // quest.
        var bobsClaim = await server.ClaimAsync(bob, "daily", "hoard_coins");

        Replies.AssertOk(bobsClaim);
        Assert.Equal(InitialGems + QuestServer.HoardCoinsGems, Replies.Resource(bobsClaim, "gems"));
    }

    [Fact]
    public async Task Quest_calls_need_a_session()
    {
        await using var server = await QuestServer.StartAsync();

        // Both calls leave out the player and so carry no session.
        var refresh = await server.Client.CallAsync("Quests/Refresh");
        var claim = await server.Client.CallAsync("Quests/Claim", ("quest_group", "daily"), ("quest_id", "hoard_coins"));

        // Only the lack of success is checked, so the test does not depend on a particular error
        // code.
        Assert.NotEqual(1, refresh.Value<int>("result"));
        Assert.NotEqual(1, claim.Value<int>("result"));
    }
}
