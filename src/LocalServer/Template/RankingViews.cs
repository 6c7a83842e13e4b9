/*
 * Builds the leaderboards afresh from the resources table on each call. RankingData makes one
 * entry per catalog ranking, and Ranking fills it with three queries: the listed players, the
 * caller's score and the number of players ahead.
 */
using Cafe.LocalServer.Data;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>
/// The "rankingData" a reply carries: every leaderboard with its first players and the caller's own position and
/// score. The ranking refresh answers it, and the login and registration bring it too.
/// </summary>
internal sealed class RankingViews
{
    private readonly RankingCatalog _catalog;

    public RankingViews(RankingCatalog catalog)
    {
        _catalog = catalog;
    }

    public JObject RankingData(DataWork work, string idUser)
    {
        var rankings = new JObject();
        foreach (var ranking in _catalog.Rankings)
        {
            rankings[ranking.Id] = Ranking(work, ranking, idUser);
        }

        return new JObject { ["rankings"] = rankings };
    }

    private static JObject Ranking(DataWork work, RankingDefinition ranking, string idUser)
    {
        // Equal amounts are ordered by earlier first_session, then by id, which keeps the list
        // stable between calls.
        var listed = work.Rows(
            """
            SELECT u.id_user, u.nick, r.amount FROM resources r JOIN users u ON u.id_user = r.id_user
            WHERE r.resource = $resource ORDER BY r.amount DESC, u.first_session, u.id_user LIMIT $size
            """,
            row => new JObject { ["id_user"] = row.GetString(0), ["nick"] = row.GetString(1), ["ranking_score"] = row.GetInt64(2) },
            ("$resource", ranking.Resource),
            ("$size", ranking.Size));
        // A caller with no row for the resource scores 0.
        var score = work.Scalar("SELECT amount FROM resources WHERE id_user = $id AND resource = $resource", ("$id", idUser), ("$resource", ranking.Resource)) as long? ?? 0;
        // Only strictly higher amounts count, so ties share a position: amounts 50, 30, 30 and 10
        // give positions 1, 2, 2 and 4.
        var ahead = work.Scalar("SELECT count(*) FROM resources WHERE resource = $resource AND amount > $score", ("$resource", ranking.Resource), ("$score", score)) as long? ?? 0;
        return new JObject { ["ranking"] = new JArray(listed), ["position"] = ahead + 1, ["score"] = score };
    }
}
