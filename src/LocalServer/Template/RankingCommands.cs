/*
 * Answers the ranking refresh by opening a read work and letting RankingViews compute the
 * leaderboards for the calling player; nothing is written, so there is no Commit.
 */
using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;

namespace Cafe.LocalServer.Template;

/// <summary>"User/RefreshRanking": every leaderboard with its first players and the caller's own position and score.</summary>
internal sealed class RankingCommands : ICommandGroup
{
    private readonly ServerDatabase _database;
    private readonly RankingViews _rankings;

    public RankingCommands(ServerDatabase database, RankingViews rankings)
    {
        _database = database;
        _rankings = rankings;
    }

    public void AddTo(CommandTable table) => table.Add("User/RefreshRanking", SessionRule.Required, Refresh);

    private ServerReply Refresh(CommandContext context)
    {
        using var work = _database.BeginRead();
        return ServerReply.Ok().With("rankingData", _rankings.RankingData(work, context.IdUser));
    }
}
