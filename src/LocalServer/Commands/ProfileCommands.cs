/*
 * Handles three profile changes that need a session. Each handler checks its parameter before it
 * opens a transaction, writes through UserStore, builds the reply from PlayerViews inside that
 * same transaction and commits last. A failure on the way leaves before Commit is reached. A bad
 * nick is answered with a result code, while an avatar or install id that is too long throws a
 * ProtocolException.
 */
using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;

namespace Cafe.LocalServer.Commands;

/// <summary>"User/UpdateNick", "User/ChangeAvatar" and "User/ResolveAttribution": changes to the profile that cost nothing.</summary>
internal sealed class ProfileCommands : ICommandGroup
{
    /// <summary>
    /// Counted in UTF-16 units after trimming, so a character outside the basic plane, such as most
    /// emoji, takes two of the 24.
    /// </summary>
    private const int MaxNickLength = 24;
    private const int MaxAvatarLength = 64;
    private const int MaxAttributionLength = 128;

    private readonly ServerDatabase _database;
    private readonly UserStore _users;
    private readonly PlayerViews _views;

    public ProfileCommands(ServerDatabase database, UserStore users, PlayerViews views)
    {
        _database = database;
        _users = users;
        _views = views;
    }

    public void AddTo(CommandTable table)
    {
        table.Add("User/UpdateNick", SessionRule.Required, UpdateNick);
        table.Add("User/ChangeAvatar", SessionRule.Required, ChangeAvatar);
        table.Add("User/ResolveAttribution", SessionRule.Required, ResolveAttribution);
    }

    private ServerReply UpdateNick(CommandContext context)
    {
        // Trimming comes before the check, so "  Ann  " is stored as "Ann" and a nick of spaces
        // alone becomes empty and is refused.
        var nick = context.Parameters.String("nick").Trim();
        if (!IsValidNick(nick))
        {
            return ServerReply.Failure(ErrorCodes.UsedOrInvalidNick);
        }

        using var work = _database.Begin();
        // The store can still turn down a well-formed nick; the client gets the same code as for a
        // malformed one.
        if (!_users.TrySetNick(work, context.IdUser, nick))
        {
            return ServerReply.Failure(ErrorCodes.UsedOrInvalidNick);
        }

        var reply = ServerReply.Ok().With("player", _views.Player(work, context.IdUser));
        work.Commit();
        return reply;
    }

    private ServerReply ChangeAvatar(CommandContext context)
    {
        var avatar = context.Parameters.String("avatar");
        // Only the upper bound is checked: 64 characters pass, 65 throw, and an empty avatar goes
        // on to the store.
        if (avatar.Length > MaxAvatarLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"avatar\" is too long");
        }

        using var work = _database.Begin();
        _users.SetAvatar(work, context.IdUser, avatar);
        var reply = ServerReply.Ok().With("player", _views.Player(work, context.IdUser));
        work.Commit();
        return reply;
    }

    /// <summary>No attribution service stands behind the local server: it keeps the install id it is given and answers with the profile.</summary>
    private ServerReply ResolveAttribution(CommandContext context)
    {
        var installId = context.Parameters.OptionalString("appsflyer_id");
        // A missing id is null, which this pattern does not match, so it passes on to the step
        // below.
        if (installId is { Length: > MaxAttributionLength })
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"appsflyer_id\" is too long");
        }

        using var work = _database.Begin();
        // A missing or empty id leaves the stored one as it is; the profile is answered either
        // way.
        if (!string.IsNullOrEmpty(installId))
        {
            _users.SetAttributionId(work, context.IdUser, installId);
        }

        var reply = ServerReply.Ok()
            .With("player", _views.Player(work, context.IdUser))
            .With("dynamicData", _views.DynamicData(work, context.IdUser, context.UnixNow));
        work.Commit();
        return reply;
    }

    private static bool IsValidNick(string nick)
    {
        if (nick.Length == 0 || nick.Length > MaxNickLength)
        {
            return false;
        }

        foreach (var character in nick)
        {
            // Trim has removed white space at the ends only, so a tab or line break inside the
            // nick is caught here.
            if (char.IsControl(character))
            {
                return false;
            }
        }

        return true;
    }
}
