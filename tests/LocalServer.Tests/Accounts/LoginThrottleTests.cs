using Cafe.LocalServer.Protocol;
using Cafe.LocalServer.Tests.Support;

namespace Cafe.LocalServer.Tests.Accounts;

/// <summary>Wrong user secrets are throttled per player and per address on the server clock; the right one still opens the account after the wait.</summary>
public sealed class LoginThrottleTests
{
    private const string WrongSecret = "0000000000000000000000000000000000000000000000000000000000000000";

    [Fact]
    public async Task After_a_burst_of_wrong_secrets_even_the_right_one_waits_and_then_logs_in()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        for (var i = 0; i < LoginThrottle.PlayerBurst; i++)
        {
            Replies.AssertFailure(400, await LogInAsync(server, player.IdUser, WrongSecret));
        }

        var throttled = await LogInAsync(server, player.IdUser, player.Secret);
        server.Time.Advance(LoginThrottle.Period);
        var afterTheWait = await LogInAsync(server, player.IdUser, player.Secret);

        Replies.AssertFailure(400, throttled);
        Assert.Contains("too many wrong user secrets", server.Log.All, StringComparison.Ordinal);
        Replies.AssertOk(afterTheWait);
    }

    [Fact]
    public async Task Three_hundred_guesses_get_only_the_burst_and_one_try_per_period_checked()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        for (var i = 0; i < 300; i++)
        {
            await LogInAsync(server, player.IdUser, WrongSecret);
            if (i % 10 == 9)
            {
                server.Time.Advance(TimeSpan.FromSeconds(1));
            }
        }

        // 29 s of guessing: the burst, and one more try for each of the two whole periods gone by.
        Assert.Equal(LoginThrottle.PlayerBurst + 2, Count(server.Log.All, "unknown player or wrong user secret"));
    }

    [Fact]
    public async Task Wrong_secrets_for_many_players_from_one_address_throttle_that_address()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        for (var i = 0; i < LoginThrottle.AddressBurst; i++)
        {
            await LogInAsync(server, "made-up-player-" + i, WrongSecret);
        }

        Replies.AssertFailure(400, await LogInAsync(server, player.IdUser, player.Secret));
        server.Time.Advance(LoginThrottle.Period);
        Replies.AssertOk(await LogInAsync(server, player.IdUser, player.Secret));
    }

    [Fact]
    public async Task A_few_wrong_secrets_leave_the_right_one_working_at_once()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        for (var i = 0; i < LoginThrottle.PlayerBurst - 1; i++)
        {
            await LogInAsync(server, player.IdUser, WrongSecret);
        }

        Replies.AssertOk(await LogInAsync(server, player.IdUser, player.Secret));
    }

    private static Task<Newtonsoft.Json.Linq.JObject> LogInAsync(RunningServer server, string idUser, string secret) =>
        server.Client.CallAsync("User/Login", ("id_user", idUser), ("user_secret", secret));

    private static int Count(string text, string part)
    {
        var count = 0;
        for (var at = text.IndexOf(part, StringComparison.Ordinal); at >= 0; at = text.IndexOf(part, at + part.Length, StringComparison.Ordinal))
        {
            count++;
        }

        return count;
    }
}
