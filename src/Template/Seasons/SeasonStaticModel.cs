/*
 * Raw fields behind Season, which turns the mode and start texts into enum values.
 */
namespace Cafe.Template.Seasons;

/// <summary>A season definition as the designer writes it.</summary>
public class SeasonStaticModel
{
    public string id = string.Empty;
    public string mode = string.Empty;
    public bool elo_reduction;
    public string prizes_prefix = string.Empty;
    public string[] ranking_names = [];
    /// <summary>
    /// Names the period, such as "WEEKLY"; it is not a date.
    /// </summary>
    public string start = string.Empty;
    public int[] ignore_week_days = [];
    public string language_key = string.Empty;
    public bool delete_ranking;
    public int elo_base;
    public float elo_reduce;
    /// <summary>
    /// In seconds, counted from the period's start.
    /// </summary>
    public int pre_season_duration;
}
