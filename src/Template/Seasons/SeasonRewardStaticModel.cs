/*
 * Plain reward data read through SeasonReward, where resources pair with amounts, and items with
 * item_amounts, by index.
 */
namespace Cafe.Template.Seasons;

public class SeasonRewardStaticModel
{
    public string id = string.Empty;
    public int percent;
    public int position;
    public int min_elo;
    public int max_elo;
    public string[] resources = [];
    public int[] amounts = [];
    public string[] items = [];
    public int[] item_amounts = [];
    public string gacha = string.Empty;
    public string rank = string.Empty;
}
