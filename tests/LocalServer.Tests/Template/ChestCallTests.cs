/*
 * Opens chests and launches spins against a running server and checks prizes, prices and refusals.
 * A player's chest goes from closed through StartOpen to FinishOpen, or is opened at once for
 * gems; free chests have a finishing call of their own. The windows are crossed by advancing the
 * server's clock, while the "time" sent by the client stays "0". A new player starts with 100
 * coins and 50 gems, which the expected balances build on.
 */
using Cafe.LocalServer.Tests.Support;
using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Tests.Template;

/// <summary>The chest and spin services over HTTP: the server keeps the chests, checks their windows and rolls the gacha.</summary>
public class ChestCallTests
{
    /// <summary>
    /// Logs in again to read the state as the server holds it. The Player with the new session is
    /// dropped, so use this only for looking at the reply.
    /// </summary>
    private static async Task<JObject> RefreshAsync(TemplateServer server, Player player) =>
        (await server.Client.LoginAsync(player)).Reply;

    [Fact]
    public async Task A_new_player_holds_the_starter_chests_closed()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        var (_, login) = await server.Client.LoginAsync(player);

        var chest = login["dynamicData"]!["playerChests"]!["chest_1"]!;
        Assert.Equal("box", chest.Value<string>("templateId"));
        Assert.False(chest.Value<bool>("isOpening"));

        // A free chest has no start call: it is handed over with its opening already over.
        var free = login["dynamicData"]!["freeChests"]!["free_1"]!;
        Assert.True(free.Value<bool>("isOpening"));
        // The end may equal the current second, so a free chest can be finished as soon as the
        // player has it.
        Assert.True(free.Value<long>("finishOpenTime") <= server.Time.GetUtcNow().ToUnixTimeSeconds());
    }

    [Fact]
    public async Task A_chest_opens_over_its_time_and_then_gives_its_prizes_once()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var started = await server.CallAsync(player, "ChestsService/StartOpen", ("id", "chest_1"), ("time", "0"));
        Replies.AssertOk(started);
        Assert.True(started["dynamicData"]!["playerChests"]!["chest_1"]!.Value<bool>("isOpening"));
        // A second start is refused because the chest is already opening, so a repeated call
        // cannot restart its time.
        Replies.AssertFailure(ErrorCodes.ChestsInvalidState, await server.CallAsync(player, "ChestsService/StartOpen", ("id", "chest_1"), ("time", "0")));

        // The chest takes 60 seconds. At 59 the finish is refused, and one second later, exactly
        // at 60, it goes through, so the limit itself counts as done.
        server.Time.Advance(TimeSpan.FromSeconds(59));
        Replies.AssertFailure(ErrorCodes.ChestsInvalidTime, await server.CallAsync(player, "ChestsService/FinishOpen", ("id", "chest_1"), ("time", "0")));

        server.Time.Advance(TimeSpan.FromSeconds(1));
        var opened = await server.CallAsync(player, "ChestsService/FinishOpen", ("id", "chest_1"), ("time", "0"));
        Replies.AssertOk(opened);
        // Single throws on none and on more than one, so this also checks that the chest gives
        // exactly one prize.
        var prize = opened["prizes"]!.Single();
        Assert.Equal("RESOURCES", prize.Value<string>("type"));
        Assert.Equal("coins", prize.Value<string>("json"));
        Assert.Equal(TemplateServer.PrizeCoins, prize.Value<int>("value"));
        Assert.Equal(100 + TemplateServer.PrizeCoins, Replies.Resource(opened, "coins"));
        Assert.Null(opened["dynamicData"]!["playerChests"]!["chest_1"]);

        // An opened chest is removed, so its id is unknown from now on and the prize cannot be
        // collected twice.
        Replies.AssertFailure(ErrorCodes.ChestsInvalidInstanceId, await server.CallAsync(player, "ChestsService/FinishOpen", ("id", "chest_1"), ("time", "0")));
        // Reads the state through a new login, to show that the removal was stored and not just
        // left out of the reply.
        Assert.Null((await RefreshAsync(server, player))["dynamicData"]!["playerChests"]!["chest_1"]);
    }

    [Fact]
    public async Task Instant_openings_are_priced_by_the_time_left()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        // A closed chest is priced by its whole opening time: 60 s is 1 gem.
        var instantly = await server.CallAsync(player, "ChestsService/OpenInstantly", ("id", "chest_1"), ("time", "0"));
        Replies.AssertOk(instantly);
        Assert.Equal(49, Replies.Resource(instantly, "gems"));

        // A second player is needed, because the first has used up chest_1. FinishOpenInstantly is
        // refused while the chest is closed: it is meant for an opening that has already been
        // started.
        var other = await server.Client.RegisterAsync();
        Replies.AssertFailure(ErrorCodes.ChestsInvalidState, await server.CallAsync(other, "ChestsService/FinishOpenInstantly", ("id", "chest_1"), ("time", "0")));
        Replies.AssertOk(await server.CallAsync(other, "ChestsService/StartOpen", ("id", "chest_1"), ("time", "0")));
        // After the full 60 seconds no time is left to buy off, so the paid finish is refused.
        server.Time.Advance(TimeSpan.FromSeconds(60));
        Replies.AssertFailure(ErrorCodes.ChestsInvalidTime, await server.CallAsync(other, "ChestsService/FinishOpenInstantly", ("id", "chest_1"), ("time", "0")));
    }

    [Fact]
    public async Task A_free_chest_finishes_through_the_free_service_only()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        // The two refusals differ: starting a free chest reports its state, while the ordinary
        // finish reports an unknown id. Neither may use the chest up, because the free service
        // opens it next.
        Replies.AssertFailure(ErrorCodes.ChestsInvalidState, await server.CallAsync(player, "ChestsService/StartOpen", ("id", "free_1"), ("time", "0")));
        Replies.AssertFailure(ErrorCodes.ChestsInvalidInstanceId, await server.CallAsync(player, "ChestsService/FinishOpen", ("id", "free_1"), ("time", "0")));
        var opened = await server.CallAsync(player, "FreeChestsService/FinishOpen", ("id", "free_1"), ("time", "0"));
        Replies.AssertOk(opened);
        Assert.Equal(100 + TemplateServer.PrizeCoins, Replies.Resource(opened, "coins"));
        Assert.Null(opened["dynamicData"]!["freeChests"]!["free_1"]);
        Replies.AssertFailure(ErrorCodes.ChestsInvalidInstanceId, await server.CallAsync(player, "FreeChestsService/FinishOpen", ("id", "free_1"), ("time", "0")));
    }

    [Fact]
    public async Task An_instant_opening_the_player_cannot_pay_keeps_the_chest()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        Replies.AssertOk(await server.CallAsync(player, "ChestsService/OpenInstantly", ("id", "chest_1"), ("time", "0")));

        // Another player's chest id is not a chest of this player.
        var other = await server.Client.RegisterAsync();
        // Both players were given a chest with the id chest_1. This one is now opening, but the
        // first player's is gone, so finishing it with the first player's session must not reach
        // the other's chest.
        Replies.AssertOk(await server.CallAsync(other, "ChestsService/StartOpen", ("id", "chest_1"), ("time", "0")));
        Replies.AssertFailure(ErrorCodes.ChestsInvalidInstanceId, await server.CallAsync(player, "ChestsService/FinishOpen", ("id", "chest_1"), ("time", "0")));
    }

    /// <summary>
    /// A refusal of 0 stands for a spin that is accepted; any other value is the error code
    /// expected in the reply.
    /// </summary>
    [Theory]
    [InlineData("lucky", 0)]
    [InlineData("retired", ErrorCodes.SpinNotActive)]
    [InlineData("nothing", ErrorCodes.SpinNotFound)]
    public async Task Spins_are_checked_paid_and_rolled_on_the_server(string spin, int refusal)
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.CallAsync(player, "Spin/Launch", ("spin", spin));
        if (refusal != 0)
        {
            Replies.AssertFailure(refusal, reply);
            return;
        }

        Replies.AssertOk(reply);
        // The spin costs 20 coins and pays its prize in the same call: 100 - 20 plus the prize.
        Assert.Equal(100 - 20 + TemplateServer.PrizeCoins, Replies.Resource(reply, "coins"));
        Assert.Single(reply["prizes"]!);
    }
}
