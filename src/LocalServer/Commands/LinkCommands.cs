using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;

namespace Cafe.LocalServer.Commands;

/// <summary>"User/CheckLink" and "User/UpdateLink": the platform sign-in id linked to a player.</summary>
internal sealed class LinkCommands : ICommandGroup
{
    private const int MaxFieldLength = 256;

    private readonly ServerDatabase _database;
    private readonly SocialLinkStore _links;
    private readonly PlayerViews _views;

    public LinkCommands(ServerDatabase database, SocialLinkStore links, PlayerViews views)
    {
        _database = database;
        _links = links;
        _views = views;
    }

    public void AddTo(CommandTable table)
    {
        table.Add("User/CheckLink", SessionRule.Required, CheckLink);
        table.Add("User/UpdateLink", SessionRule.Required, UpdateLink);
    }

    /// <summary>
    /// Answers whether the id is linked at all. The profile sent back is always the caller's own: the reply fills the
    /// client's live profile, and another player's data must neither overwrite it nor reach this caller.
    /// </summary>
    private ServerReply CheckLink(CommandContext context)
    {
        var socialId = Field(context, "id");
        using var work = _database.Begin();
        if (_links.Find(work, socialId) is null)
        {
            return ServerReply.Failure(ErrorCodes.SocialNetworkLinkDoesNotExist);
        }

        return ServerReply.Ok()
            .With("player", _views.Player(work, context.IdUser))
            .With("playerLevel", 0);
    }

    private ServerReply UpdateLink(CommandContext context)
    {
        var parameters = context.Parameters;
        var socialId = Field(context, "id");
        if (parameters.String("idUser") != context.IdUser)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"idUser\" is not the player of the session");
        }

        var link = new SocialLink(
            socialId,
            context.IdUser,
            Field(context, "socialNetwork"),
            OptionalField(context, "realName"),
            OptionalField(context, "email"),
            OptionalField(context, "extra"));

        using var work = _database.Begin();
        var existing = _links.Find(work, socialId);
        if (existing is not null && existing.IdUser != context.IdUser && !parameters.OptionalBool("forceOverride"))
        {
            return ServerReply.Failure(ErrorCodes.SocialNetworkLinkAlreadyExists);
        }

        _links.Put(work, link);
        var reply = ServerReply.Ok().With("player", _views.Player(work, context.IdUser));
        work.Commit();
        return reply;
    }

    private static string Field(CommandContext context, string name)
    {
        var value = context.Parameters.String(name);
        if (value.Length == 0 || value.Length > MaxFieldLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, $"\"{name}\" must be 1 to {MaxFieldLength} characters");
        }

        return value;
    }

    private static string OptionalField(CommandContext context, string name)
    {
        var value = context.Parameters.OptionalString(name) ?? "";
        if (value.Length > MaxFieldLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, $"\"{name}\" must be at most {MaxFieldLength} characters");
        }

        return value;
    }
}
