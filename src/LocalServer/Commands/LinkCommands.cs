using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// "User/CheckLink" and "User/UpdateLink": the platform sign-in id linked to a player. Both speak for a platform id
/// only with the platform's signed word that the session's player owns it; anything else is refused as bad parameters.
/// </summary>
internal sealed class LinkCommands : ICommandGroup
{
    private const int MaxFieldLength = 256;

    private readonly ServerDatabase _database;
    private readonly SocialLinkStore _links;
    private readonly PlayerViews _views;
    private readonly PlatformIdentityCheck _identity;

    public LinkCommands(ServerDatabase database, SocialLinkStore links, PlayerViews views, PlatformIdentityCheck identity)
    {
        _database = database;
        _links = links;
        _views = views;
        _identity = identity;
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
        var socialId = Proven(context, out _);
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
        if (parameters.String("idUser") != context.IdUser)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"idUser\" is not the player of the session");
        }

        var socialId = Proven(context, out var signedNetwork);
        var network = Field(context, "socialNetwork");
        if (network != signedNetwork)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"socialNetwork\" is not the platform that signed the id");
        }

        var link = new SocialLink(
            socialId,
            context.IdUser,
            network,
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

    /// <summary>The request's "id", once the platform's token proves it is the session player's; <paramref name="network"/> is the signing platform.</summary>
    private string Proven(CommandContext context, out string network)
    {
        var socialId = Field(context, "id");
        if (_identity.Verify(context, socialId) is not { } token)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"id\" is not the platform id the platform signed for this player");
        }

        network = token.Network;
        return socialId;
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
