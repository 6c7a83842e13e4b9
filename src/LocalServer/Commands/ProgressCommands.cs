/*
 * Stores the level a client reports for one chapter and answers the player's dynamic data, read in
 * the same transaction after the write so that it is built on the new level. Commit comes last,
 * once the reply is complete.
 */
using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;

namespace Cafe.LocalServer.Commands;

/// <summary>"Progress/Set": a named chapter's level (tutorials use "tutorial_" + id, 100000 when completed).</summary>
internal sealed class ProgressCommands : ICommandGroup
{
    /// <summary>
    /// The refusal message in Set spells this number out, so the two must change together.
    /// </summary>
    private const int MaxChapterLength = 200;

    private readonly ServerDatabase _database;
    private readonly ProgressStore _progress;
    private readonly PlayerViews _views;

    public ProgressCommands(ServerDatabase database, ProgressStore progress, PlayerViews views)
    {
        _database = database;
        _progress = progress;
        _views = views;
    }

    public void AddTo(CommandTable table) => table.Add("Progress/Set", SessionRule.Required, Set);

    private ServerReply Set(CommandContext context)
    {
        var chapter = context.Parameters.String("chapter");
        // An empty name or one of 201 characters is refused before a transaction is opened.
        if (chapter.Length == 0 || chapter.Length > MaxChapterLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"chapter\" must be 1 to 200 characters");
        }

        var level = context.Parameters.Int("current_level");
        using var work = _database.Begin();
        _progress.Set(work, context.IdUser, chapter, level);
        var reply = ServerReply.Ok().With("dynamicData", _views.DynamicData(work, context.IdUser, context.UnixNow));
        work.Commit();
        return reply;
    }
}
