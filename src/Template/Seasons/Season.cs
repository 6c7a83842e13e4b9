/*
 * Wraps a season definition in read-only properties and keeps the rewards added to it.
 * AssociateWith swaps in the definition and parses its text fields into Mode and Period; the other
 * properties read the current definition directly. Enumerating the season yields its rewards, and
 * SeasonSystem relies on their order.
 */
using System.Collections;

namespace Cafe.Template.Seasons;

/// <summary>A season over its definition, with the rewards attached to it in the order added.</summary>
public sealed class Season : IEnumerable<SeasonReward>
{
    private readonly List<SeasonReward> _rewards = new();

    /// <summary>
    /// Starts as an empty definition, so the properties can be read before AssociateWith.
    /// </summary>
    public SeasonStaticModel Template { get; private set; } = new();

    public ESeasonMode Mode { get; private set; }

    public ESeasonPeriod Period { get; private set; }

    public string Id => Template.id;

    public bool ReduceEloOnRestart => Template.elo_reduction;

    public string PrizesPrefix => Template.prizes_prefix;

    public string MessagesLanguageKey => Template.language_key;

    public bool DeleteRankingOnRestart => Template.delete_ranking;

    public int RestartBaseElo => Template.elo_base;

    public float RestartEloFactor => Template.elo_reduce;

    public int PreSeasonDuration => Template.pre_season_duration;

    public int RankingsCount => Template.ranking_names.Length;

    public int RewardCount => _rewards.Count;

    /// <summary>
    /// Replaces the definition but leaves the rewards already added in place.
    /// </summary>
    public void AssociateWith(SeasonStaticModel template)
    {
        Template = template ?? throw new ArgumentNullException(nameof(template));
        Mode = Parse(template.mode, ESeasonMode.Synchronous);
        Period = Parse(template.start, ESeasonPeriod.DAILY);
    }

    /// <summary>
    /// An index out of range gives an empty string, which SeasonSystem skips.
    /// </summary>
    public string GetRankingName(int index) => index >= 0 && index < Template.ranking_names.Length ? Template.ranking_names[index] : string.Empty;

    public bool IsWeekDayIgnored(int day) => Array.IndexOf(Template.ignore_week_days, day) >= 0;

    /// <summary>
    /// Null is ignored, so enumeration never yields a null reward; duplicates are kept.
    /// </summary>
    public void AddReward(SeasonReward? reward)
    {
        if (reward is not null)
        {
            _rewards.Add(reward);
        }
    }

    public bool HasReward(SeasonReward reward) => _rewards.Contains(reward);

    public IEnumerator<SeasonReward> GetEnumerator() => _rewards.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // The name as written, else in upper case, else in lower case; anything else is the fallback.
    private static T Parse<T>(string text, T fallback)
        where T : struct, Enum
    {
        foreach (var candidate in new[] { text, text.ToUpperInvariant(), text.ToLowerInvariant() })
        {
            // TryParse also accepts numbers, so the last test turns "1" away and the fallback is
            // used. "weekly" matches as "WEEKLY" on the second try.
            if (Enum.TryParse<T>(candidate, ignoreCase: false, out var value) && Enum.IsDefined(value) && !int.TryParse(candidate, out _))
            {
                return value;
            }
        }

        return fallback;
    }
}
