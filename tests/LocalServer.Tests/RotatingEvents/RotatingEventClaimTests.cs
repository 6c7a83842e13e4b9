/*
 * Covers the rotating event that the server offers in the player data and the prizes claimed from
 * it. Content supplies one event with two rewards and a weekly window, and ClaimAsync sends a
 * claim for one instance of it. Most of the tests move the server's fake clock to an offset from
 * Now before they claim, so the clock decides which instance is shown or running. Balances are
 * read from the replies and, in some tests, again from a later login to see what was stored.
 */
using Cafe.LocalServer.Hosting;
using Cafe.LocalServer.Tests.Support;
using Microsoft.Extensions.Time.Testing;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.RotatingEvents;

/// <summary>
/// Event "SPRING" (rewards R_GEMS: 15 gems, R_HAT: a skin) runs weekly from an hour after the fixture's start,
/// shown at the start; event "LATER" is shown only in a year.
/// </summary>
public sealed class RotatingEventClaimTests
{
    /// <summary>
    /// Unix time in seconds. The offsets in the tests count from here, and the first window is
    /// shown at this very moment.
    /// </summary>
    private const long Now = 1772359200;
    private const long Week = 7 * 86400;

    /// <summary>
    /// Passing windows replaces the weekly window but keeps the event and its rewards. By default
    /// instance 0 is shown at Now, starts at Now + 3600 and finishes at Now + 259200, and each
    /// repeat shifts all three by 604800 seconds.
    /// </summary>
    private static TestContent Content(JObject? windows = null) => new()
    {
        RotatingEventsGameData = JObject.Parse("""
            {
              "rotatingEvents": {
                "SPRING": { "id": "SPRING", "goalsNames": ["EVENT_POINTS"], "goalsValues": [10, 20], "rewards": ["R_GEMS", "R_HAT"], "cityId": "EVENT_90" }
              },
              "rotatingEventsRewards": {
                "R_GEMS": { "id": "R_GEMS", "type": "RESOURCE", "amount": 15, "internalID": "gems" },
                "R_HAT": { "id": "R_HAT", "type": "CUSTOM", "subType": "SKIN", "amount": 1, "internalID": "SKIN_HAT" }
              }
            }
            """),
        RotatingEventWindows = windows ?? JObject.Parse($$"""
            {
              "SPRING_WEEKLY": { "templateID": "SPRING", "show_time": {{Now}}, "start_time": {{Now + 3600}}, "finish_time": {{Now + 3 * 86400}}, "repeat_every": {{Week}} }
            }
            """),
    };

    /// <summary>
    /// Sends one reward id per claim; eventId is an instance id such as "SPRING_WEEKLY-0", not the
    /// template id "SPRING".
    /// </summary>
    private static Task<JObject> ClaimAsync(RunningServer server, Player player, string eventId, string rewardId) =>
        server.Client.CallAsync(player, "RotatingEvents/ClaimPrize", ("event_id", eventId), ("reward_ids", rewardId));

    [Fact]
    public async Task The_player_data_carry_the_event_instance_the_server_runs_on_its_clock()
    {
        await using var server = await RunningServer.StartAsync(Content());

        var reply = await server.Client.CallAsync("User/Register", ("device", "d"));
        var shown = reply["dynamicData"]!["rotatingEvent"]!;
        // The id joins the window's key and the repeat number, counted from 0.
        Assert.Equal("SPRING_WEEKLY-0", shown.Value<string>("id"));
        Assert.Equal("SPRING", shown.Value<string>("templateID"));
        Assert.Equal(Now, shown.Value<long>("showTimestamp"));
        Assert.Equal(Now + 3600, shown.Value<long>("startTimestamp"));
        Assert.Equal(Now + (3 * 86400), shown.Value<long>("finishTimestamp"));

        // Between two windows the next instance is offered, shown again from its own show time.
        server.Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(Now + (4 * 86400)));
        // Day 4 lies after the finish on day 3 and before the next show time on day 7, so instance
        // 1 is announced with a showTimestamp still in the future.
        var later = await server.Client.CallAsync("User/Register", ("device", "d"));
        Assert.Equal("SPRING_WEEKLY-1", later["dynamicData"]!["rotatingEvent"]!.Value<string>("id"));
        Assert.Equal(Now + Week, later["dynamicData"]!["rotatingEvent"]!.Value<long>("showTimestamp"));
    }

    [Fact]
    public async Task A_resource_prize_is_credited_once_and_a_replayed_claim_is_refused()
    {
        await using var server = await RunningServer.StartAsync(Content());
        var player = await server.Client.RegisterAsync();
        server.Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(Now + 7200));

        var claimed = await ClaimAsync(server, player, "SPRING_WEEKLY-0", "R_GEMS");
        var again = await ClaimAsync(server, player, "SPRING_WEEKLY-0", "R_GEMS");

        Replies.AssertOk(claimed);
        // A new player holds 50 gems, and R_GEMS adds 15.
        Assert.Equal(65, Replies.Resource(claimed, "gems"));
        var prize = Assert.Single((JArray)claimed["prizes"]!);
        Assert.Equal("gems", prize.Value<string>("json"));
        Assert.Equal(15, prize.Value<int>("value"));
        Assert.NotNull(claimed["dynamicData"]);
        Replies.AssertFailure(2303, again);
        // A fresh login reads the balance again, which shows that the first claim was stored and
        // the second added nothing.
        var login = await server.Client.LoginAsync(player);
        Assert.Equal(65, Replies.Resource(login.Reply, "gems"));
    }

    [Fact]
    public async Task An_item_prize_is_recorded_without_resources_and_granted_by_the_game()
    {
        await using var server = await RunningServer.StartAsync(Content());
        var player = await server.Client.RegisterAsync();
        server.Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(Now + 7200));

        var claimed = await ClaimAsync(server, player, "SPRING_WEEKLY-0", "R_HAT");

        Replies.AssertOk(claimed);
        // R_HAT is of type CUSTOM: the claim succeeds, yet the prizes list is empty and the gems
        // stay at 50.
        Assert.Empty((JArray)claimed["prizes"]!);
        Assert.Equal(50, Replies.Resource(claimed, "gems"));
        // The refusal shows that the first claim was recorded even though it credited nothing.
        Replies.AssertFailure(2303, await ClaimAsync(server, player, "SPRING_WEEKLY-0", "R_HAT"));
    }

    /// <summary>
    /// The rows in turn: shown but not started, an instance still a week away, an unknown window, a
    /// reward the event lacks, and the exact finish second. The last row fixes the finish as
    /// exclusive, since 3 * 86400 equals finish_time minus Now. Code 2301 refuses the instance,
    /// 2302 the reward.
    /// </summary>
    [Theory]
    [InlineData(0, "SPRING_WEEKLY-0", "R_GEMS", 2301)]
    [InlineData(7200, "SPRING_WEEKLY-1", "R_GEMS", 2301)]
    [InlineData(7200, "OTHER-0", "R_GEMS", 2301)]
    [InlineData(7200, "SPRING_WEEKLY-0", "R_UNKNOWN", 2302)]
    [InlineData(3 * 86400, "SPRING_WEEKLY-0", "R_GEMS", 2301)]
    public async Task A_claim_outside_the_running_instance_or_for_a_reward_not_in_the_event_is_refused(long offset, string eventId, string rewardId, int code)
    {
        await using var server = await RunningServer.StartAsync(Content());
        var player = await server.Client.RegisterAsync();
        server.Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(Now + offset));

        Replies.AssertFailure(code, await ClaimAsync(server, player, eventId, rewardId));
        var login = await server.Client.LoginAsync(player);
        Assert.Equal(50, Replies.Resource(login.Reply, "gems"));
    }

    [Fact]
    public async Task Each_instance_is_claimed_on_its_own_and_each_player_claims_for_themself()
    {
        await using var server = await RunningServer.StartAsync(Content());
        var first = await server.Client.RegisterAsync();
        var second = await server.Client.RegisterAsync();
        server.Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(Now + 7200));
        Replies.AssertOk(await ClaimAsync(server, first, "SPRING_WEEKLY-0", "R_GEMS"));
        Replies.AssertOk(await ClaimAsync(server, second, "SPRING_WEEKLY-0", "R_GEMS"));

        // Instance 1 starts at Now + 604800 + 3600, so this is one hour into it.
        server.Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(Now + Week + 7200));
        var nextWeek = await ClaimAsync(server, first, "SPRING_WEEKLY-1", "R_GEMS");

        Replies.AssertOk(nextWeek);
        // 50 at registration plus 15 from each of two instances.
        Assert.Equal(80, Replies.Resource(nextWeek, "gems"));
    }

    [Fact]
    public async Task A_claim_without_a_valid_session_is_refused()
    {
        await using var server = await RunningServer.StartAsync(Content());
        server.Time.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(Now + 7200));

        var reply = await server.Client.CallAsync("RotatingEvents/ClaimPrize", ("session", "not-a-session"), ("event_id", "SPRING_WEEKLY-0"), ("reward_ids", "R_GEMS"));

        Assert.NotEqual(1, reply.Value<int>("result"));
        Assert.NotEqual(0, reply.Value<int>("errorCode"));
    }

    [Fact]
    public async Task Without_windows_no_event_is_offered()
    {
        await using var server = await RunningServer.StartAsync(new TestContent());

        var reply = await server.Client.CallAsync("User/Register", ("device", "d"));

        // Null here means the key is absent: an explicit JSON null would come back as a JValue and
        // fail the assertion.
        Assert.Null(reply["dynamicData"]!["rotatingEvent"]);
    }

    /// <summary>
    /// Row by row: a template that does not exist, a show time after the start (5 &gt; 1), a finish
    /// that is no number, and a repeat of 5 for an instance that lasts from 0 to 10, so the second
    /// would appear before the first had ended.
    /// </summary>
    [Theory]
    [InlineData("""{ "E": { "templateID": "NOPE", "show_time": 0, "start_time": 1, "finish_time": 2 } }""", "templateID")]
    [InlineData("""{ "E": { "templateID": "SPRING", "show_time": 5, "start_time": 1, "finish_time": 2 } }""", "show_time <= start_time")]
    [InlineData("""{ "E": { "templateID": "SPRING", "show_time": 0, "start_time": 1, "finish_time": "x" } }""", "finish_time")]
    [InlineData("""{ "E": { "templateID": "SPRING", "show_time": 0, "start_time": 1, "finish_time": 10, "repeat_every": 5 } }""", "repeat_every")]
    public async Task A_broken_window_stops_the_server_from_starting_and_names_the_field(string windows, string field)
    {
        using var folder = new TempFolder();
        Content(JObject.Parse(windows)).WriteTo(folder.Sub("content"));

        var error = await Assert.ThrowsAsync<InvalidDataException>(() =>
            LocalGameServer.StartAsync(RunningServer.Options(folder, new FakeTimeProvider(RunningServer.Start), new CapturedLog())));

        Assert.Contains("\"E\"", error.Message, StringComparison.Ordinal);
        Assert.Contains(field, error.Message, StringComparison.Ordinal);
    }
}
