namespace Cafe.Template.Rankings;

/// <summary>One listed player of a ranking.</summary>
public class RankingItemModel
{
    public string id_user = string.Empty;
    public string nick = string.Empty;
    public int ranking_score;

    public string Id
    {
        get => id_user;
        set => id_user = value;
    }
}
