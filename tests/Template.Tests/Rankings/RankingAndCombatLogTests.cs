/*
 * Checks how ranking replies merge and expire, and how rankings and the combat log refresh from
 * the local server. The first test feeds JSON straight into a controller and moves a fake clock,
 * so expiry is tried to half a second without waiting. The other two start a game with the
 * matching installer and pump frames until the callback has run; the combat log test then
 * registers entries of its own to have something to filter.
 */
using Cafe.Server.Json;
using Cafe.Template.CombatLog;
using Cafe.Template.Installers;
using Cafe.Template.Rankings;
using Cafe.Template.Tests.Support;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Template.Tests.Rankings;

public class RankingAndCombatLogTests
{
    /// <summary>
    /// The null third argument suits tests that populate from JSON, as the one below does;
    /// refreshing is tested on the controller of a started game.
    /// </summary>
    private static RankingController<RankingModel> Controller(FakeTimeProvider time) =>
        new(new JsonSystem(), new RankingSettings(), null!, time);

    [Fact]
    public void A_reply_replaces_the_rankings_it_carries_and_keeps_the_others()
    {
        var time = new FakeTimeProvider();
        var controller = Controller(time);
        var json = new JsonSystem();
        // A ranking that has not been received yet counts as expired.
        Assert.True(controller.IsRankingExpired("A"));

        json.PopulateObject("""{"rankings":{"A":{"ranking":[{"id_user":"u1","nick":"Ann","ranking_score":9}],"position":3,"score":1},"B":{"ranking":[],"position":1,"score":5}}}""", controller);
        time.Advance(TimeSpan.FromSeconds(1000));
        // This reply carries "A" alone. Its new content replaces the old, so the row for Ann is
        // gone instead of being merged, and "B" keeps both its data and its earlier arrival time.
        json.PopulateObject("""{"rankings":{"A":{"ranking":[],"position":7,"score":0}}}""", controller);

        Assert.Equal(7, controller.GetRanking("A")!.position);
        Assert.Equal(0, controller.GetRanking("A")!.GetRankingCount());
        Assert.Equal(1, controller.GetRanking("B")!.position);
        // "B" arrived at 0, so it is 1799.5 seconds old here and still fresh; the next half second
        // brings it to exactly 1800 and expires it. "A" arrived at 1000, is 800 old at that point,
        // and expires after 1000 more.
        time.Advance(TimeSpan.FromSeconds(1799.5 - 1000));
        Assert.False(controller.IsRankingExpired("B"));
        time.Advance(TimeSpan.FromSeconds(0.5));
        Assert.True(controller.IsRankingExpired("B"));
        Assert.False(controller.IsRankingExpired("A"));
        time.Advance(TimeSpan.FromSeconds(1000));
        Assert.True(controller.IsRankingExpired("A"));
    }

    [Fact]
    public async Task A_refresh_brings_the_servers_leaderboard_with_the_players_place()
    {
        await using var game = await TemplateGame.StartAsync(builder => new DIRankingInstaller().Install(builder));
        var controller = game.Resolve<RankingController<RankingModel>>();
        var done = false;

        controller.RefreshRanking("richest", () => done = true, null);
        game.RunUntil("the rankings arrive", () => done);

        var ranking = (RankingModel)controller.GetRanking("richest")!;
        Assert.False(controller.IsRankingExpired("richest"));
        // Enumerating the ranking yields its rows, one of which must carry the player's own id.
        Assert.Contains(ranking, item => item.id_user == game.Resolve<Cafe.Server.Users.UserController>().GetIdUser());
        Assert.Equal(100, ranking.score);
    }

    [Fact]
    public async Task The_combat_log_refresh_names_no_player_and_filters_what_it_holds()
    {
        await using var game = await TemplateGame.StartAsync(builder => new DiCombatLogInstaller().Install(builder));
        var system = game.Resolve<CombatLogSystem>();
        // Nullable, so that no answer yet differs from a failed refresh: the wait ends on either
        // result and the assertion then demands success.
        bool? ok = null;

        system.RefreshData(result => ok = result);
        game.RunUntil("the combat log arrives", () => ok is not null);
        Assert.True(ok);
        Assert.Empty(system.FindEntries(null, EVictoryFilter.None, ETypeFilter.None));

        var entries = game.Resolve<Cafe.Server.DynamicData.IWarehouse<ICombatLogEntry>>();
        // "a" is a victory in attack, "b" a defeat in defence and "c" a victory in defence, so "c"
        // shows that the victory filter works even where the defence filter matches.
        foreach (var (id, victory, defense) in new[] { ("a", true, false), ("b", false, true), ("c", true, true) })
        {
            var entry = new CombatLogEntry(game.Link.Log);
            entry.AssociateWith(new CombatLogEntryDynamicModel { id = id, isVictory = victory, isDefense = defense, context = "arena" });
            entries.Register(id, entry);
        }

        // An empty context does not filter, since "b" belongs to "arena" and is still found;
        // "league" below matches nothing.
        Assert.Equal(["b"], system.FindEntries("", EVictoryFilter.Defeat, ETypeFilter.Defense).Select(e => e.Id));
        Assert.Equal(3, system.FindEntries("arena", EVictoryFilter.None, ETypeFilter.None).Count());
        Assert.Empty(system.FindEntries("league", EVictoryFilter.None, ETypeFilter.None));
        // A resource or visual the entry does not hold reads as 0 or an empty string instead of
        // throwing.
        Assert.Equal(0, entries.Find("a")!.GetResourceDelta("coins"));
        Assert.Equal(string.Empty, entries.Find("a")!.GetOpponentClanVisual("flag"));
    }
}
