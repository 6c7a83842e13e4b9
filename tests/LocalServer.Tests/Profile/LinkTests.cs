using Cafe.LocalServer.Tests.Support;

namespace Cafe.LocalServer.Tests.Profile;

public sealed class LinkTests
{
    [Fact]
    public async Task An_unlinked_id_is_linked_after_1902_and_then_found()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var before = await server.Client.CallAsync(player, "User/CheckLink", ("id", "g-123"));
        var update = await server.Client.CallAsync(player, "User/UpdateLink", ("idUser", player.IdUser), ("id", "g-123"), ("socialNetwork", "GooglePlay"));
        var after = await server.Client.CallAsync(player, "User/CheckLink", ("id", "g-123"));

        Replies.AssertFailure(1902, before);
        Replies.AssertOk(update);
        var link = update["player"]!["social_network_data"]!["GooglePlay"]!;
        Assert.Equal("g-123", link.Value<string>("id"));
        Assert.Equal("GooglePlay", link.Value<string>("social_network"));
        Replies.AssertOk(after);
        Assert.Equal(player.IdUser, after["player"]!.Value<string>("id_user"));
    }

    [Fact]
    public async Task An_id_linked_to_another_player_is_refused_unless_the_override_is_asked()
    {
        await using var server = await RunningServer.StartAsync();
        var ann = await server.Client.RegisterAsync();
        var bob = await server.Client.RegisterAsync();
        Replies.AssertOk(await server.Client.CallAsync(ann, "User/UpdateLink", ("idUser", ann.IdUser), ("id", "g-1"), ("socialNetwork", "GooglePlay")));

        var refused = await server.Client.CallAsync(bob, "User/UpdateLink", ("idUser", bob.IdUser), ("id", "g-1"), ("socialNetwork", "GooglePlay"));
        var forced = await server.Client.CallAsync(
            bob, "User/UpdateLink", ("idUser", bob.IdUser), ("id", "g-1"), ("socialNetwork", "GooglePlay"), ("forceOverride", true));
        var (_, annLogin) = await server.Client.LoginAsync(ann);

        Replies.AssertFailure(1901, refused);
        Replies.AssertOk(forced);
        Assert.Empty(annLogin["player"]!["social_network_data"]!);
    }

    [Fact]
    public async Task A_check_of_an_id_linked_to_another_player_never_sends_that_players_profile()
    {
        await using var server = await RunningServer.StartAsync();
        var ann = await server.Client.RegisterAsync();
        var bob = await server.Client.RegisterAsync();
        Replies.AssertOk(await server.Client.CallAsync(ann, "User/UpdateLink", ("idUser", ann.IdUser), ("id", "g-1"), ("socialNetwork", "GooglePlay")));

        var reply = await server.Client.CallAsync(bob, "User/CheckLink", ("id", "g-1"));

        Replies.AssertOk(reply);
        Assert.Equal(bob.IdUser, reply["player"]!.Value<string>("id_user"));
    }

    [Fact]
    public async Task A_session_cannot_link_an_id_to_another_player()
    {
        await using var server = await RunningServer.StartAsync();
        var ann = await server.Client.RegisterAsync();
        var bob = await server.Client.RegisterAsync();

        Replies.AssertFailure(11, await server.Client.CallAsync(ann, "User/UpdateLink", ("idUser", bob.IdUser), ("id", "g-1"), ("socialNetwork", "GooglePlay")));
    }
}
