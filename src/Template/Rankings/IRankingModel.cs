/*
 * Exposes a ranking's items by index, with a count and settable position.
 */
namespace Cafe.Template.Rankings;

public interface IRankingModel
{
    int position { get; set; }

    int GetRankingCount();

    RankingItemModel GetRankingItem(int index);
}
