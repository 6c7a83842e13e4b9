using Cafe.LocalServer.Tests.Support;
using static Cafe.LocalServer.Tests.Profile.IdentityTokens;

namespace Cafe.LocalServer.Tests.Profile;

public sealed class LinkTests
{
    [Fact]
    public async Task An_unlinked_id_is_linked_after_1902_and_then_found()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var before = await server.Client.CallAsync(player, "User/CheckLink", Proof("g-123", player.IdUser));
        var update = await server.Client.CallAsync(player, "User/UpdateLink", [("idUser", player.IdUser), ("socialNetwork", "GooglePlay"), .. Proof("g-123", player.IdUser)]);
        var after = await server.Client.CallAsync(player, "User/CheckLink", Proof("g-123", player.IdUser));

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
        Replies.AssertOk(await server.Client.CallAsync(ann, "User/UpdateLink", [("idUser", ann.IdUser), ("socialNetwork", "GooglePlay"), .. Proof("g-1", ann.IdUser)]));

        var refused = await server.Client.CallAsync(bob, "User/UpdateLink", [("idUser", bob.IdUser), ("socialNetwork", "GooglePlay"), .. Proof("g-1", bob.IdUser)]);
        var forced = await server.Client.CallAsync(
            bob, "User/UpdateLink", [("idUser", bob.IdUser), ("socialNetwork", "GooglePlay"), ("forceOverride", true), .. Proof("g-1", bob.IdUser)]);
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
        Replies.AssertOk(await server.Client.CallAsync(ann, "User/UpdateLink", [("idUser", ann.IdUser), ("socialNetwork", "GooglePlay"), .. Proof("g-1", ann.IdUser)]));

        var reply = await server.Client.CallAsync(bob, "User/CheckLink", Proof("g-1", bob.IdUser));

        Replies.AssertOk(reply);
        Assert.Equal(bob.IdUser, reply["player"]!.Value<string>("id_user"));
    }

    [Fact]
    public async Task A_session_cannot_link_an_id_to_another_player()
    {
        await using var server = await RunningServer.StartAsync();
        var ann = await server.Client.RegisterAsync();
        var bob = await server.Client.RegisterAsync();

        Replies.AssertFailure(11, await server.Client.CallAsync(ann, "User/UpdateLink", [("idUser", bob.IdUser), ("socialNetwork", "GooglePlay"), .. Proof("g-1", bob.IdUser)]));
    }

    public static TheoryData<string> Forgeries =>
    [
        "no token",
        "a token signed by another key",
        "a token for another platform id",
        "a token asked for another game account",
        "a token eleven minutes old",
        "a token from two minutes ahead",
        "a token with its fields written twice",
    ];

    /// <summary>
    /// A client that merely states a platform id, or replays someone else's proof, must neither learn whether that id is
    /// linked nor link it: either would let it take over the account the platform id belongs to.
    /// </summary>
    [Theory]
    [MemberData(nameof(Forgeries))]
    public async Task A_platform_id_without_the_platforms_fresh_word_for_this_player_is_refused_and_nothing_is_linked(string forgery)
    {
        await using var server = await RunningServer.StartAsync();
        var ann = await server.Client.RegisterAsync();
        var mallory = await server.Client.RegisterAsync();
        Replies.AssertOk(await server.Client.CallAsync(ann, "User/UpdateLink", [("idUser", ann.IdUser), ("socialNetwork", "GooglePlay"), .. Proof("g-ann", ann.IdUser)]));
        var now = RunningServer.Start;
        using var otherKey = System.Security.Cryptography.ECDsa.Create(System.Security.Cryptography.ECCurve.NamedCurves.nistP256);
        var token = forgery switch
        {
            "a token for another platform id" => For("g-mallory", mallory.IdUser, now),
            "a token asked for another game account" => For("g-ann", ann.IdUser, now),
            "a token eleven minutes old" => For("g-ann", mallory.IdUser, now.AddMinutes(-11)),
            "a token from two minutes ahead" => For("g-ann", mallory.IdUser, now.AddMinutes(2)),
            "a token with its fields written twice" => For("g-ann", mallory.IdUser, now).Replace("\"playerId\":\"g-ann\"", "\"playerId\":\"g-mallory\",\"playerId\":\"g-ann\"", StringComparison.Ordinal),
            _ => For("g-ann", mallory.IdUser, now),
        };
        (string, object?)[] proof = forgery == "no token"
            ? [("id", "g-ann")]
            : [("id", "g-ann"), ("idToken", token), ("idTokenSignature", Sign(token, forgery == "a token signed by another key" ? otherKey : null))];

        var check = await server.Client.CallAsync(mallory, "User/CheckLink", proof);
        var update = await server.Client.CallAsync(mallory, "User/UpdateLink", [("idUser", mallory.IdUser), ("socialNetwork", "GooglePlay"), ("forceOverride", true), .. proof]);
        var annCheck = await server.Client.CallAsync(ann, "User/CheckLink", Proof("g-ann", ann.IdUser));

        Replies.AssertFailure(11, check);
        Replies.AssertFailure(11, update);
        Replies.AssertOk(annCheck);
        Assert.Equal("g-ann", annCheck["player"]!["social_network_data"]!["GooglePlay"]!.Value<string>("id"));
    }

    [Fact]
    public async Task A_link_under_another_platform_than_the_one_that_signed_the_id_is_refused()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        var update = await server.Client.CallAsync(player, "User/UpdateLink", [("idUser", player.IdUser), ("socialNetwork", "GooglePlay"), .. Proof("g-1", player.IdUser, network: "Editor")]);

        Replies.AssertFailure(11, update);
        Replies.AssertFailure(1902, await server.Client.CallAsync(player, "User/CheckLink", Proof("g-1", player.IdUser)));
    }

    [Fact]
    public async Task A_server_without_the_platforms_key_links_nothing()
    {
        await using var server = await RunningServer.StartAsync(environment: new FakeEnvironment(), content: new TestContent { PlatformIdentityKey = null });
        var player = await server.Client.RegisterAsync();

        Replies.AssertFailure(11, await server.Client.CallAsync(player, "User/CheckLink", Proof("g-1", player.IdUser)));
        Replies.AssertFailure(11, await server.Client.CallAsync(player, "User/UpdateLink", [("idUser", player.IdUser), ("socialNetwork", "GooglePlay"), .. Proof("g-1", player.IdUser)]));
    }
}
