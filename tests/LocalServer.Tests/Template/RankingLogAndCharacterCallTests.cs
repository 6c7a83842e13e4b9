/*
 * Covers three separate commands: the leaderboard, the combat log and the evolution of a
 * character. The ranking test gives three players different coin totals through spins, then
 * compares the list, the caller's own position and the score, both on refresh and at login. The
 * other two check refusals, one for a call without a session and one for a character id the server
 * does not hold.
 */
using Cafe.LocalServer.Tests.Support;

namespace Cafe.LocalServer.Tests.Template;

public class RankingLogAndCharacterCallTests
{
    [Fact]
    public async Task A_ranking_lists_the_richest_players_and_places_the_caller()
    {
        await using var server = await TemplateServer.StartAsync();
        // Each spin costs 20 coins and gives 40: two spins put a player first, one second, none third.
        var first = await server.Client.RegisterAsync();
        var second = await server.Client.RegisterAsync();
        var third = await server.Client.RegisterAsync();
        // The second player spins before the first, so the expected order follows the coins and
        // not the order of the spins. The totals end at 140, 120 and 100.
        Replies.AssertOk(await server.CallAsync(second, "Spin/Launch", ("spin", "lucky")));
        Replies.AssertOk(await server.CallAsync(first, "Spin/Launch", ("spin", "lucky")));
        Replies.AssertOk(await server.CallAsync(first, "Spin/Launch", ("spin", "lucky")));

        var reply = await server.CallAsync(first, "User/RefreshRanking");
        Replies.AssertOk(reply);
        var ranking = reply["rankingData"]!["rankings"]!["richest"]!;
        // The ranking has a size of 2, so the third player is cut from the list.
        Assert.Equal([first.IdUser, second.IdUser], ranking["ranking"]!.Select(item => item.Value<string>("id_user")));
        // A caller outside the listed places is still told a position, here 3.
        Assert.Equal(3, (await server.CallAsync(third, "User/RefreshRanking"))["rankingData"]!["rankings"]!["richest"]!.Value<int>("position"));
        Assert.Equal(1, ranking.Value<int>("position"));
        // With a prize of 40 this is 100 + 2 x (40 - 20) = 140.
        Assert.Equal(100 + (2 * (TemplateServer.PrizeCoins - 20)), ranking.Value<int>("score"));

        // The login brings the same leaderboards, so that a game has them from its start.
        var (_, login) = await server.Client.LoginAsync(second);
        var atLogin = login["rankingData"]!["rankings"]!["richest"]!;
        Assert.Equal([first.IdUser, second.IdUser], atLogin["ranking"]!.Select(item => item.Value<string>("id_user")));
        Assert.Equal(2, atLogin.Value<int>("position"));
    }

    [Fact]
    public async Task The_combat_log_is_only_the_sessions_own()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        Replies.AssertOk(await server.CallAsync(player, "CombatLog/RefreshData", ("time", "0")));
        // This goes through the client without a player, so the request only names the user id.
        // Naming a user must not stand in for that user's session.
        var anonymous = await server.Client.CallAsync("CombatLog/RefreshData", ("id_user", player.IdUser), ("time", "0"));
        Assert.NotEqual(1, anonymous.Value<int>("result"));
    }

    [Fact]
    public async Task An_evolution_of_a_character_the_server_does_not_hold_is_refused()
    {
        await using var server = await TemplateServer.StartAsync();
        var player = await server.Client.RegisterAsync();

        // The player is newly registered and the starter content lists no characters, so the id
        // matches nothing held.
        Replies.AssertFailure(
            Cafe.Rules.Codes.ErrorCodes.CharacterInvalidInstanceId,
            await server.CallAsync(player, "CharacterService/EvolveCharacter", ("time", "0"), ("id", "MAIN_PLAYER")));
    }
}
