/*
 * Answers timing questions about seasons and picks the reward a user's place in a ranking earns.
 * The timing methods rest on Window, which derives the period around the current server time on
 * each call, so no season state is stored here. Rewards are chosen by finding the user in a
 * ranking and testing the season's rewards in order with IsValid.
 */
using Cafe.Server.DynamicData;
using Cafe.Server.Time;
using Cafe.Template.Rankings;

namespace Cafe.Template.Seasons;

/// <summary>
/// The window of each season's current period and the rewards a player's rankings earn. Periods follow the server
/// clock (a device set to another day must not move a season), and a monthly period runs to the first day of the
/// next month, so that the last day of a month belongs to its season.
/// </summary>
public sealed class SeasonSystem
{
    private readonly IWarehouse<Season> _seasons;
    private readonly IRankingProvider _rankings;
    private readonly ServerTimeController _serverTime;

    public SeasonSystem(IWarehouse<Season> seasons, IRankingProvider rankings, ServerTimeController serverTime)
    {
        _seasons = seasons;
        _rankings = rankings;
        _serverTime = serverTime;
    }

    public void Initialize()
    {
    }

    public Season? GetFirstNotFinishedSeason()
    {
        foreach (var season in _seasons)
        {
            if (!HasFinished(season.Id))
            {
                return season;
            }
        }

        return null;
    }

    public bool HasFinished(string seasonId) => _seasons.Find(seasonId) is { } season && Now >= Window(season, includePreSeason: true).End;

    /// <summary>
    /// Elapsed time is negative during the pre-season. The lookup is needed because an unknown
    /// season has 0 seconds elapsed, which would otherwise count as started.
    /// </summary>
    public bool HasStarted(string seasonId) => _seasons.Find(seasonId) is not null && CalculateSecondsElapsed(seasonId, false) >= 0;

    /// <summary>
    /// With a pre-season of 3600 seconds in a daily season, 00:30 UTC gives 1800 &lt; 3600, so
    /// true; from 01:00 on it is false.
    /// </summary>
    public bool IsPreSeason(string seasonId) =>
        _seasons.Find(seasonId) is not null && CalculateSecondsElapsed(seasonId, true) < CalculatePreSeasonDuration(seasonId);

    public long CalculateDuration(string seasonId, bool includePreSeason) =>
        _seasons.Find(seasonId) is { } season ? Window(season, includePreSeason).End - Window(season, includePreSeason).Start : 0;

    /// <summary>
    /// Both windows end together, so the difference is just the offset Window adds to the start.
    /// </summary>
    public long CalculatePreSeasonDuration(string seasonId) => CalculateDuration(seasonId, true) - CalculateDuration(seasonId, false);

    public long CalculateSecondsElapsed(string seasonId, bool includePreSeason) =>
        _seasons.Find(seasonId) is { } season ? Now - Window(season, includePreSeason).Start : 0;

    /// <summary>
    /// Before the start, elapsed is negative and adds the wait: a daily season with a 3600 second
    /// pre-season has 82800 + 1800 = 84600 seconds left at 00:30.
    /// </summary>
    public long CalculateSecondsRemaining(string seasonId) => CalculateDuration(seasonId, false) - CalculateSecondsElapsed(seasonId, false);

    public long CalculatePreSeasonSecondsRemaining(string seasonId) =>
        Math.Max(0, CalculatePreSeasonDuration(seasonId) - CalculateSecondsElapsed(seasonId, true));

    /// <summary>
    /// Yields one entry per named ranking, null where the user earned nothing, so callers must
    /// expect nulls. An unknown season yields no entries, and the work runs only as the result is
    /// enumerated.
    /// </summary>
    public IEnumerable<SeasonReward?> SelectRewards(string userId, string seasonId)
    {
        if (_seasons.Find(seasonId) is not { } season)
        {
            yield break;
        }

        for (var i = 0; i < season.RankingsCount; i++)
        {
            var ranking = season.GetRankingName(i);
            if (ranking.Length > 0)
            {
                yield return SelectReward(userId, ranking, seasonId);
            }
        }
    }

    public SeasonReward? SelectReward(string userId, string rankingId, string seasonId)
    {
        if (_seasons.Find(seasonId) is not { } season || Ranking(rankingId) is not { } ranking)
        {
            return null;
        }

        // Stays -1 when the user is not in the ranking, which each test in IsValid rejects.
        var index = -1;
        for (var i = 0; i < ranking.GetRankingCount(); i++)
        {
            if (ranking.GetRankingItem(i).id_user == userId)
            {
                index = i;
                break;
            }
        }

        // The first match wins, so where rewards overlap the order they were added in decides.
        foreach (var reward in season)
        {
            if (IsValid(reward, ranking, index))
            {
                return reward;
            }
        }

        return null;
    }

    private long Now => _serverTime.GetServerTimestamp();

    private IRankingModel? Ranking(string id) => _rankings.GetRanking(id);

    /// <summary>
    /// Applies a single criterion per reward: elo bounds if set, else position, else percentage. A
    /// reward with none of them is never earned.
    /// </summary>
    private static bool IsValid(SeasonReward reward, IRankingModel ranking, int index)
    {
        if (reward.MinElo >= 1 || reward.MaxElo > 0)
        {
            // The lower bound is included and the upper is not: with 1000 and 1200, a score of
            // 1000 qualifies and 1200 does not.
            return index >= 0 && ranking.GetRankingItem(index).ranking_score is var score && score >= reward.MinElo && score < reward.MaxElo;
        }

        // Position counts from 1 and index from 0, so position 3 covers indexes 0 to 2.
        if (reward.Position >= 1)
        {
            return index >= 0 && index <= reward.Position - 1;
        }

        if (reward.Percentage >= 1)
        {
            var count = ranking.GetRankingCount();
            // Index 0 is 0% and the last is 100%: among 11 entries index 1 is 10%. A count above 1
            // keeps the divisor from being zero.
            return index >= 0 && count > 1 && (float)index / (count - 1) * 100f <= reward.Percentage;
        }

        return false;
    }

    private (long Start, long End) Window(Season season, bool includePreSeason)
    {
        var today = DateTimeOffset.FromUnixTimeSeconds(Now).UtcDateTime.Date;
        // Weeks start on Monday: Wednesday (3) gives (3 + 6) % 7 = 2 days back, and Sunday (0)
        // gives 6. The end is exclusive, being the first midnight of the next period.
        var (start, end) = season.Period switch
        {
            ESeasonPeriod.WEEKLY => (today.AddDays(-(((int)today.DayOfWeek + 6) % 7)), today.AddDays(-(((int)today.DayOfWeek + 6) % 7) + 7)),
            ESeasonPeriod.MONTHLY => (new DateTime(today.Year, today.Month, 1, 0, 0, 0, DateTimeKind.Utc), new DateTime(today.Year, today.Month, 1, 0, 0, 0, DateTimeKind.Utc).AddMonths(1)),
            _ => (today, today.AddDays(1)),
        };
        // The pre-season is cut from the front of the period, so leaving it out moves the start
        // and never the end.
        var offset = includePreSeason ? 0 : season.PreSeasonDuration;
        return (Seconds(start) + offset, Seconds(end));
    }

    /// <summary>
    /// Marks the date as UTC first, since DateTimeOffset would apply the machine's own offset to an
    /// unspecified or local one.
    /// </summary>
    private static long Seconds(DateTime utc) => new DateTimeOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)).ToUnixTimeSeconds();
}
