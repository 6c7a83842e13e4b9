/*
 * Checks how a player comes into being and gets back in: User/Register gives an id, a secret and a
 * session, and User/Login trades the id and secret for a new session. Each test starts its own
 * server, so no players carry over between tests. Tests that only need a player use RegisterAsync
 * and LoginAsync, while those about the reply or a refusal send the command with CallAsync and
 * read the JSON. Failures are told apart by code: 400 for a login that does not match a player, 11
 * for unacceptable fields.
 */
using Cafe.LocalServer.Tests.Support;

namespace Cafe.LocalServer.Tests.Accounts;

public sealed class RegistrationAndLoginTests
{
    [Fact]
    public async Task Registration_opens_a_session_with_the_server_clock_the_starting_resources_and_a_user_secret()
    {
        await using var server = await RunningServer.StartAsync();

        var reply = await server.Client.CallAsync("User/Register", ("device", "Pixel 9"), ("lang", "EN"), ("country", "PT"));

        Replies.AssertOk(reply);
        // The server's clock starts at RunningServer.Start and is not advanced here, so both times
        // can be compared exactly, in whole Unix seconds.
        Assert.Equal(RunningServer.Start.ToUnixTimeSeconds(), reply.Value<long>("time_reference"));
        // Session and secret are each 64 lower-case hex digits, which is 32 bytes written out.
        Assert.Matches("^[0-9a-f]{64}$", reply.Value<string>("session"));
        Assert.Matches("^[0-9a-f]{64}$", reply.Value<string>("user_secret"));
        var player = reply["player"]!;
        Assert.False(string.IsNullOrEmpty(player.Value<string>("id_user")));
        Assert.Equal("Pixel 9", player.Value<string>("device"));
        Assert.Equal(50, Replies.Resource(reply, "gems"));
        Assert.Equal(100, Replies.Resource(reply, "coins"));
        Assert.Equal(RunningServer.Start.ToUnixTimeSeconds(), player.Value<long>("first_session"));
    }

    [Fact]
    public async Task A_registration_with_a_device_name_past_its_limit_is_refused_and_makes_no_player()
    {
        await using var server = await RunningServer.StartAsync();

        var reply = await server.Client.CallAsync("User/Register", ("device", new string('d', 257)));

        Replies.AssertFailure(11, reply);
        // The missing session is the sign used here that no player was made.
        Assert.Null(reply["session"]);
    }

    [Fact]
    public async Task Two_registrations_make_two_players_with_different_ids_secrets_and_sessions()
    {
        await using var server = await RunningServer.StartAsync();

        var first = await server.Client.RegisterAsync();
        var second = await server.Client.RegisterAsync();

        Assert.NotEqual(first.IdUser, second.IdUser);
        Assert.NotEqual(first.Secret, second.Secret);
        Assert.NotEqual(first.Session, second.Session);
    }

    [Fact]
    public async Task Login_with_the_right_user_secret_opens_a_new_session_for_the_same_player()
    {
        await using var server = await RunningServer.StartAsync();
        var registered = await server.Client.RegisterAsync();
        // Moves the clock so that the login's time_reference differs from the registration's;
        // without it, a stale time would pass the check below.
        server.Time.Advance(TimeSpan.FromMinutes(5));

        var (player, reply) = await server.Client.LoginAsync(registered);

        Assert.NotEqual(registered.Session, player.Session);
        Assert.Equal(registered.IdUser, reply["player"]!.Value<string>("id_user"));
        Assert.Equal(RunningServer.Start.AddMinutes(5).ToUnixTimeSeconds(), reply.Value<long>("time_reference"));
        // The secret is handed out at registration and not repeated at login, so a client has to
        // keep the one it got first.
        Assert.Null(reply["user_secret"]);
    }

    /// <summary>
    /// An absent, an empty and a well-formed but wrong secret all end in the same code, so the
    /// reply does not tell which it was.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("0000000000000000000000000000000000000000000000000000000000000000")]
    public async Task Login_without_the_right_user_secret_is_refused_with_UnableToLoadUser(string? secret)
    {
        await using var server = await RunningServer.StartAsync();
        var registered = await server.Client.RegisterAsync();

        var reply = await server.Client.CallAsync("User/Login", ("id_user", registered.IdUser), ("user_secret", secret));

        Replies.AssertFailure(400, reply);
        Assert.Null(reply["session"]);
        // The refused login must not disturb the session opened at registration, so that session
        // is used once more.
        Replies.AssertOk(await server.Client.CallAsync(registered, "GameData/Refresh"));
    }

    [Fact]
    public async Task Another_players_secret_does_not_open_an_account()
    {
        await using var server = await RunningServer.StartAsync();
        var ann = await server.Client.RegisterAsync();
        var bob = await server.Client.RegisterAsync();

        // Both secrets are genuine, so the refusal shows that a secret is checked against the
        // player named by id_user and not merely for being known.
        Replies.AssertFailure(400, await server.Client.CallAsync("User/Login", ("id_user", ann.IdUser), ("user_secret", bob.Secret)));
    }

    [Fact]
    public async Task Login_of_an_unknown_player_is_refused_with_UnableToLoadUser()
    {
        await using var server = await RunningServer.StartAsync();

        // An unknown id gets the same 400 as a wrong secret for a known player.
        Replies.AssertFailure(400, await server.Client.CallAsync("User/Login", ("id_user", "nobody"), ("user_secret", "x")));
    }

    [Fact]
    public async Task The_first_login_of_a_server_day_says_so_and_later_ones_the_same_day_do_not()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        // Registration already counts as the day's first session, so a login one hour later
        // answers false. RunningServer.Start must therefore lie more than an hour before the
        // server's day ends.
        server.Time.Advance(TimeSpan.FromHours(1));
        var sameDay = (await server.Client.LoginAsync(player)).Reply;
        server.Time.Advance(TimeSpan.FromDays(1));
        var nextDay = (await server.Client.LoginAsync(player)).Reply;
        // No time passes before this login: the one just before it has used up the new day's first
        // session.
        var nextDayAgain = (await server.Client.LoginAsync(player)).Reply;

        Assert.False(sameDay.Value<bool>("first_session_of_day"));
        Assert.True(nextDay.Value<bool>("first_session_of_day"));
        Assert.False(nextDayAgain.Value<bool>("first_session_of_day"));
    }

    [Fact]
    public async Task UpdateToken_is_accepted_for_the_player_of_the_session_and_refused_for_another()
    {
        await using var server = await RunningServer.StartAsync();
        var ann = await server.Client.RegisterAsync();
        var bob = await server.Client.RegisterAsync();

        Replies.AssertOk(await server.Client.CallAsync(
            ann, "User/UpdateToken", ("id_user", ann.IdUser), ("platform", "ANDROID"), ("language", "English"), ("token", "push-token-1")));
        Replies.AssertFailure(11, await server.Client.CallAsync(
            ann, "User/UpdateToken", ("id_user", bob.IdUser), ("platform", "ANDROID"), ("language", "English"), ("token", "push-token-2")));
        // The token is what this call lacks: HostingTests sends a token alone and is accepted, so
        // id_user, platform and language may be left out.
        Replies.AssertFailure(11, await server.Client.CallAsync(ann, "User/UpdateToken", ("id_user", ann.IdUser)));
    }
}
