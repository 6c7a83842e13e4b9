/*
 * Checks when seasons start and end, which reward a ranking place earns, and how statistics rise.
 * The constructor builds a season system over an empty warehouse, a ranking controller and a
 * server clock, and xUnit creates the class anew for each test, so no season leaks into the next.
 * A test registers seasons with Add, sets the time with At, and then asks the system, which works
 * from both. The statistics test uses none of this but the log.
 */
using Cafe.Core.Messaging;
using Cafe.Server.Json;
using Cafe.Server.Template;
using Cafe.Server.Time;
using Cafe.Template.Rankings;
using Cafe.Template.Seasons;
using Cafe.Template.Statistics;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Template.Tests.Seasons;

public class SeasonSystemTests
{
    private readonly RecordingLog _log = new();
    private readonly FakeTimeProvider _time = new();
    private readonly ServerTimeController _clock;
    private readonly SeasonsWarehouse _seasons;
    private readonly RankingController<RankingModel> _rankings;
    private readonly SeasonSystem _system;

    public SeasonSystemTests()
    {
        // The fake time is not advanced in these tests, so the server time stays where At puts it.
        _clock = new ServerTimeController(_time, new MessageBusController(new MessageBus(_log), _log));
        _seasons = new SeasonsWarehouse(_log);
        _rankings = new RankingController<RankingModel>(new JsonSystem(), new RankingSettings(), null!, _time);
        _system = new SeasonSystem(_seasons, _rankings, _clock);
    }

    /// <summary>
    /// Sets the server time as Unix seconds from a UTC date, so the expected period borders are UTC
    /// midnights.
    /// </summary>
    private void At(int year, int month, int day, int hour) =>
        _clock.ServerReferenceTime = new DateTimeOffset(year, month, day, hour, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    /// <summary>
    /// Registers a season made from a period name, which the tests write in differing case. Rewards
    /// keep the order in which they are passed. The second ranking name is blank, to show that it
    /// earns nothing.
    /// </summary>
    private Season Add(string id, string period, int preSeason = 0, params SeasonRewardStaticModel[] rewards)
    {
        var season = new Season();
        season.AssociateWith(new SeasonStaticModel { id = id, start = period, pre_season_duration = preSeason, ranking_names = ["league", ""] });
        foreach (var definition in rewards)
        {
            var reward = new SeasonReward();
            reward.AssociateWith(definition);
            season.AddReward(reward);
        }

        _seasons.Register(id, season);
        return season;
    }

    [Fact]
    public void A_weekly_season_ends_at_midnight_between_sunday_and_monday()
    {
        Add("week", "weekly");
        // 8 March 2026 is a Sunday, so one hour is left at 23:00. An hour later the new week has
        // run for 0 seconds.
        At(2026, 3, 8, 23);
        Assert.Equal(3600, _system.CalculateSecondsRemaining("week"));
        At(2026, 3, 9, 0);
        Assert.Equal(0, _system.CalculateSecondsElapsed("week", true));
        Assert.Equal(7 * 86400, _system.CalculateDuration("week", true));
    }

    [Fact]
    public void A_pre_season_opens_each_day()
    {
        Add("day", "DAILY", preSeason: 3600);
        // The pre-season takes the first hour of the day. At exactly 01:00 it is over and the
        // season has started, so the two never overlap.
        At(2026, 3, 5, 0);
        Assert.True(_system.IsPreSeason("day"));
        Assert.False(_system.HasStarted("day"));
        Assert.Equal(3600, _system.CalculatePreSeasonSecondsRemaining("day"));
        At(2026, 3, 5, 1);
        Assert.True(_system.HasStarted("day"));
        Assert.False(_system.IsPreSeason("day"));
    }

    [Fact]
    public void A_monthly_season_keeps_the_last_day_of_its_month()
    {
        Add("month", "Monthly");
        // Noon on the 31st leaves twelve hours, which fails if a month is taken as 30 days or ends
        // when its last day begins.
        At(2026, 3, 31, 12);
        Assert.False(_system.HasFinished("month"));
        Assert.Equal(12 * 3600, _system.CalculateSecondsRemaining("month"));
        Assert.Same(_seasons.Find("month"), _system.GetFirstNotFinishedSeason());
        // An unknown id answers false instead of throwing.
        Assert.False(_system.HasFinished("unknown"));
    }

    [Fact]
    public void Rewards_go_by_place_percentile_and_rating()
    {
        var byPlace = new SeasonRewardStaticModel { id = "top2", position = 2 };
        var byPercent = new SeasonRewardStaticModel { id = "top10pc", percent = 10 };
        var byElo = new SeasonRewardStaticModel { id = "gold", min_elo = 500, max_elo = 1000 };
        // Sets no criterion and is placed first in the season, so a reward that matched by default
        // would be picked before the others.
        var never = new SeasonRewardStaticModel { id = "none" };
        Add("s", "DAILY", 0, never, byPlace, byPercent);
        Add("elo", "DAILY", 0, byElo);
        // Makes 101 players with falling scores: u0 has 1000, u1 has 999 and u100 has 900.
        var items = string.Join(",", Enumerable.Range(0, 101).Select(i => $$"""{"id_user":"u{{i}}","ranking_score":{{1000 - i}}}"""));
        new JsonSystem().PopulateObject("{\"rankings\":{\"league\":{\"ranking\":[" + items + "],\"position\":1,\"score\":0}}}", _rankings);

        // u1 is second and also within the top ten percent, and the place reward wins. u10 has ten
        // players ahead and is still inside ten percent, while u11 is outside.
        Assert.Equal("top2", _system.SelectReward("u1", "league", "s")!.Id);
        Assert.Equal("top10pc", _system.SelectReward("u2", "league", "s")!.Id);
        Assert.Equal("top10pc", _system.SelectReward("u10", "league", "s")!.Id);
        Assert.Null(_system.SelectReward("u11", "league", "s"));
        // The score 999 lies within 500 to 1000, but u0 with exactly 1000 gets nothing: the upper
        // limit is exclusive.
        Assert.Equal("gold", _system.SelectReward("u1", "league", "elo")!.Id);
        Assert.Null(_system.SelectReward("u0", "league", "elo"));
        // Goes through the season's ranking names, of which "league" gives one reward and the
        // blank name none.
        Assert.Single(_system.SelectRewards("u1", "s"));
        Assert.Null(_system.SelectReward("u1", "cups", "s"));
    }

    [Fact]
    public void Statistics_rise_locally_and_only_when_the_server_made_them()
    {
        var dynamic = new Cafe.Server.DynamicData.TemplateDynamicModel(new JsonSystem());
        dynamic.SetStatistic("wins", new StatisticsDynamicModel { id = "wins", int_value = 2 });
        var statistics = new StatisticsSystem(new StatisticsWarehouse(_log), dynamic, _log);

        statistics.AddProgress("wins", 3);
        statistics.AddProgress("wins", -5);
        // 2 + 3 = 5: the negative progress is ignored.
        Assert.Equal(5, statistics.GetProgressValue("wins", 0));
        // A statistic the server never sent answers the given default, and adding to it logs a
        // line instead of creating it.
        Assert.Equal(7, statistics.GetProgressValue("losses", 7));
        statistics.AddProgress("losses", 1);
        Assert.Contains(_log.Entries, e => e.Message.Contains("No statistic found with id losses", StringComparison.Ordinal));
        Assert.Equal("none", statistics.GetProgressMessage("wins", "none"));
    }
}
