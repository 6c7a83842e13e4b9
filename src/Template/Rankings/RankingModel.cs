using System.Collections;
using Newtonsoft.Json;

namespace Cafe.Template.Rankings;

/// <summary>A ranking as the server sends it: the listed players in order, and the player's own position and score.</summary>
// Read as the object it is on the wire, not as the list it also enumerates.
[JsonObject(MemberSerialization.OptOut)]
public class RankingModel : IRankingModel, IEnumerable<RankingItemModel>
{
    public List<RankingItemModel> ranking { get; set; } = new();

    public int position { get; set; }

    public int score { get; set; }

    public int GetRankingCount() => ranking.Count;

    public RankingItemModel GetRankingItem(int index) => ranking[index];

    public IEnumerator<RankingItemModel> GetEnumerator() => ranking.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
