/*
 * Starts a server per test, sends User/Login calls with wrong and right secrets through
 * LogInAsync, and checks which failing replies were held back. The evidence is server.Waits.Waits,
 * which records the delays, together with server.Time, a clock the tests move by hand.
 * Registration has to come first, since it yields the id and the right secret. Checking the waits
 * before and after a login shows whether that login caused one. The last test reads the captured
 * log instead.
 */
using Cafe.LocalServer.Protocol;
using Cafe.LocalServer.Tests.Support;

namespace Cafe.LocalServer.Tests.Accounts;

/// <summary>Wrong user secrets past a burst have their failing replies held back; the right secret always logs in at once.</summary>
public sealed class LoginThrottleTests
{
    private const string WrongSecret = "0000000000000000000000000000000000000000000000000000000000000000";

    [Fact]
    public async Task After_a_burst_of_wrong_secrets_the_right_one_logs_in_at_once_and_the_next_wrong_one_waits()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        // The clock stands still in this test, so no try is earned back between calls and the loop
        // uses up exactly PlayerBurst.
        for (var i = 0; i < LoginThrottle.PlayerBurst; i++)
        {
            Replies.AssertFailure(400, await LogInAsync(server, player.IdUser, WrongSecret));
        }

        Assert.Empty(server.Waits.Waits);
        Replies.AssertOk(await LogInAsync(server, player.IdUser, player.Secret));
        Assert.Empty(server.Waits.Waits);

        // The success in between does not hand the burst back: this wrong secret is the first one
        // past PlayerBurst, so it is held for FailingDelay.
        Replies.AssertFailure(400, await LogInAsync(server, player.IdUser, WrongSecret));
        Assert.Equal([LoginThrottle.FailingDelay], server.Waits.Waits);
    }

    [Fact]
    public async Task A_strangers_wrong_login_every_two_seconds_never_keeps_the_player_out()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        var accepted = 0;
        // Makes 30 rounds of two wrong tries. On even seconds, second % 3 == 0 holds for 0, 6, 12
        // up to 54, so the right secret is sent 10 times and all 10 must succeed.
        for (var second = 0; second < 60; second += 2)
        {
            await LogInAsync(server, player.IdUser, WrongSecret);
            await LogInAsync(server, player.IdUser, WrongSecret);
            if (second % 3 == 0 && (await LogInAsync(server, player.IdUser, player.Secret)).Value<int>("result") == 1)
            {
                accepted++;
            }

            server.Time.Advance(TimeSpan.FromSeconds(2));
        }

        Assert.Equal(10, accepted);
        Assert.NotEmpty(server.Waits.Waits);
    }

    [Fact]
    public async Task Three_hundred_guesses_get_only_the_burst_and_one_try_per_period_answered_at_once()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        for (var i = 0; i < 300; i++)
        {
            await LogInAsync(server, player.IdUser, WrongSecret);
            // Ten guesses share each second: the clock moves after i = 9, 19 and so on, so the
            // last guess, i = 299, falls at second 29.
            if (i % 10 == 9)
            {
                server.Time.Advance(TimeSpan.FromSeconds(1));
            }
        }

        // 29 s of guessing: the burst, and one more try for each of the two whole periods gone by, are answered at once.
        Assert.Equal(300 - LoginThrottle.PlayerBurst - 2, server.Waits.Waits.Count);
        Assert.All(server.Waits.Waits, wait => Assert.Equal(LoginThrottle.FailingDelay, wait));
    }

    [Fact]
    public async Task Wrong_secrets_for_many_players_from_one_address_slow_that_address_but_never_refuse_the_right_secret()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        // The bound is <=, so AddressBurst + 1 wrong logins are sent. A new name in each keeps
        // them off any one player's count, which leaves the shared address as the cause of the
        // single wait.
        for (var i = 0; i <= LoginThrottle.AddressBurst; i++)
        {
            await LogInAsync(server, "made-up-player-" + i, WrongSecret);
        }

        Assert.Single(server.Waits.Waits);
        Replies.AssertOk(await LogInAsync(server, player.IdUser, player.Secret));
        Assert.Single(server.Waits.Waits);
    }

    [Fact]
    public async Task A_refused_login_is_logged_with_its_command_and_code_and_never_its_secret()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        await LogInAsync(server, player.IdUser, WrongSecret);

        // Finding this line also proves the log was captured; on an empty log the two absence
        // checks below would pass without showing anything.
        Assert.Contains("User/Login: refused with result 2, code 400", server.Log.All, StringComparison.Ordinal);
        Assert.DoesNotContain(WrongSecret, server.Log.All, StringComparison.Ordinal);
        Assert.DoesNotContain(player.Secret, server.Log.All, StringComparison.Ordinal);
    }

    /// <summary>
    /// Hands back the raw reply for a success and a refusal alike, so the caller chooses which to
    /// assert.
    /// </summary>
    private static Task<Newtonsoft.Json.Linq.JObject> LogInAsync(RunningServer server, string idUser, string secret) =>
        server.Client.CallAsync("User/Login", ("id_user", idUser), ("user_secret", secret));
}
