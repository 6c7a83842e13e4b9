/*
 * Tests Buy/InGame, which swaps one of the player's resources for another and needs no receipt.
 * The exchange used here costs 30 gems: a new player's 50 become 20, which is too little for a
 * second go.
 */
using Cafe.LocalServer.Tests.Support;

namespace Cafe.LocalServer.Tests.Purchases;

public sealed class InGamePurchaseTests
{
    [Fact]
    public async Task An_exchange_takes_its_price_and_gives_its_result()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var reply = await server.Client.CallAsync(player, "Buy/InGame", ("inGame", "coins_for_gems"));

        Replies.AssertOk(reply);
        Assert.Equal(20, Replies.Resource(reply, "gems"));
        Assert.Equal(1100, Replies.Resource(reply, "coins"));
    }

    [Fact]
    public async Task An_exchange_the_player_cannot_pay_is_refused_and_changes_nothing()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        Replies.AssertOk(await server.Client.CallAsync(player, "Buy/InGame", ("inGame", "coins_for_gems")));

        // Only 20 gems are left against a price of 30.
        var refused = await server.Client.CallAsync(player, "Buy/InGame", ("inGame", "coins_for_gems"));

        Replies.AssertFailure(802, refused);
        // The refusal itself does not show the balance, so a new login reads back what the server
        // kept.
        var (_, login) = await server.Client.LoginAsync(player);
        Assert.Equal(20, Replies.Resource(login, "gems"));
        Assert.Equal(1100, Replies.Resource(login, "coins"));
    }

    [Fact]
    public async Task An_unknown_exchange_is_refused_with_InGameNotFound()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        // Unknown exchanges have their own code, apart from the 802 for one that cannot be paid.
        Replies.AssertFailure(801, await server.Client.CallAsync(player, "Buy/InGame", ("inGame", "nothing")));
    }
}
