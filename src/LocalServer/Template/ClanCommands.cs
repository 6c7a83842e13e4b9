/*
 * Runs the clan calls for the player of the session. Each changing call opens a write transaction,
 * checks membership and rights inside it, changes the clan through ClanStore, builds its reply
 * from the changed state and then commits; a refusal returns before the commit. The reading calls
 * use a read transaction. WithClans and Player build the reply parts that the calls share, while
 * Visuals and Id check client input and throw a ProtocolException when it is malformed.
 */
using Cafe.LocalServer.Commands;
using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Template;

/// <summary>
/// The clan calls, all bound to the session's player: create, search, suggestions, details, join, leave, expel and
/// the leader's changes. Replies carry the clans touched in "dynamicData"."clans" and, where membership changed, the
/// player with "clanId", "clanLeaveDate" and "clanExpelDate". Names, descriptions and visuals are stored as text only.
/// </summary>
internal sealed class ClanCommands : ICommandGroup
{
    /// <summary>
    /// Enforced in Join and also sent to the client as "maxMembers", so the displayed limit and the
    /// enforced one stay equal.
    /// </summary>
    public const int MaxMembers = 20;
    private const int MinNameLength = 3;
    private const int MaxNameLength = 24;
    private const int MaxDescriptionLength = 200;
    private const int MaxIdLength = 200;
    private const int MaxVisuals = 16;
    private const int MaxVisualLength = 64;
    private const int SearchLimit = 20;

    private readonly ServerDatabase _database;
    private readonly ClanStore _clans;
    private readonly PlayerViews _views;

    public ClanCommands(ServerDatabase database, ClanStore clans, PlayerViews views)
    {
        _database = database;
        _clans = clans;
        _views = views;
    }

    public void AddTo(CommandTable table)
    {
        table.Add("Clan/CreateClan", SessionRule.Required, Create);
        table.Add("Clan/FindClan", SessionRule.Required, Find);
        table.Add("Clan/FindSuggestions", SessionRule.Required, Suggestions);
        table.Add("Clan/GetClanInfo", SessionRule.Required, Info);
        table.Add("Clan/JoinClan", SessionRule.Required, Join);
        table.Add("Clan/LeaveClan", SessionRule.Required, Leave);
        table.Add("Clan/KickPlayer", SessionRule.Required, Kick);
        table.Add("Clan/UpdateClanVisuals", SessionRule.Required, Update);
    }

    /// <summary>
    /// The new clan's id is chosen by the client, and the caller becomes its leader.
    /// </summary>
    private ServerReply Create(CommandContext context)
    {
        var clanId = Id(context, "clanId");
        var name = context.Parameters.String("name").Trim();
        var description = context.Parameters.OptionalString("description", MaxDescriptionLength) ?? string.Empty;
        // An empty object stands in for missing visuals, because WithClans parses the stored text
        // and needs valid JSON.
        var visuals = Visuals(context) ?? "{}";
        // The length is measured after trimming, so " ab " counts as 2 and is refused, while 3 and
        // 24 both pass. This is a refusal the player can see, not a protocol error.
        if (name.Length is < MinNameLength or > MaxNameLength)
        {
            return ServerReply.Failure(ErrorCodes.ClanCreateInvalidName);
        }

        using var work = _database.Begin();
        // A player belongs to at most one clan; Join makes the same check.
        if (_clans.ClanOf(work, context.IdUser) is not null)
        {
            return ServerReply.Failure(ErrorCodes.ClanUserAlreadyBelongsToAClan);
        }

        // An id already in use is answered with the same code as a name already in use, so the
        // client cannot tell the two apart.
        if (_clans.NameTaken(work, name) || _clans.Find(work, clanId) is not null)
        {
            return ServerReply.Failure(ErrorCodes.ClanCreateNameAlreadyUsed);
        }

        _clans.Create(work, new ClanRecord(clanId, name, description, context.IdUser, visuals), context.UnixNow);
        var reply = WithClans(work, ServerReply.Ok(), clanId).With("player", Player(work, context.IdUser));
        work.Commit();
        return reply;
    }

    private ServerReply Find(CommandContext context)
    {
        var text = context.Parameters.OptionalString("fuzzyName", MaxNameLength) ?? string.Empty;
        using var work = _database.BeginRead();
        // Blank text gives an empty result without a search, rather than matching every clan.
        var ids = text.Trim().Length == 0 ? [] : _clans.Search(work, text.Trim(), SearchLimit);
        // "clanIds" is an array and keeps the order of the search, while the details in
        // "dynamicData" are keyed by id.
        return WithClans(work, ServerReply.Ok(), [.. ids]).With("clanIds", new JArray(ids));
    }

    /// <summary>
    /// The suggestions do not depend on who asks: the player is not passed to the store, just the
    /// limit of 20.
    /// </summary>
    private ServerReply Suggestions(CommandContext context)
    {
        using var work = _database.BeginRead();
        var ids = _clans.Suggestions(work, SearchLimit);
        return WithClans(work, ServerReply.Ok(), [.. ids]).With("clanIds", new JArray(ids));
    }

    private ServerReply Info(CommandContext context)
    {
        var clanId = Id(context, "clanId");
        using var work = _database.BeginRead();
        return _clans.Find(work, clanId) is null
            ? ServerReply.Failure(ErrorCodes.ClanDoesNotExists)
            : WithClans(work, ServerReply.Ok(), clanId);
    }

    /// <summary>
    /// Refusals are checked in a fixed order: the caller already has a clan, the clan does not
    /// exist, the clan is full. The first that applies decides the code the client sees.
    /// </summary>
    private ServerReply Join(CommandContext context)
    {
        var clanId = Id(context, "clanId");
        using var work = _database.Begin();
        if (_clans.ClanOf(work, context.IdUser) is not null)
        {
            return ServerReply.Failure(ErrorCodes.ClanUserAlreadyBelongsToAClan);
        }

        if (_clans.Find(work, clanId) is null)
        {
            return ServerReply.Failure(ErrorCodes.ClanDoesNotExists);
        }

        // With 19 members one more may join and makes 20; with 20 the call is refused. The count
        // and the insert share one write transaction.
        if (_clans.Members(work, clanId).Count >= MaxMembers)
        {
            return ServerReply.Failure(ErrorCodes.ClanJoinMemberLimitReached);
        }

        _clans.AddMember(work, clanId, context.IdUser, context.UnixNow);
        var reply = WithClans(work, ServerReply.Ok(), clanId).With("player", Player(work, context.IdUser));
        work.Commit();
        return reply;
    }

    private ServerReply Leave(CommandContext context)
    {
        var clanId = Id(context, "clanId");
        using var work = _database.Begin();
        // ClanOf is null for a player without a clan, and null differs from the non-empty
        // requested id, so one comparison covers both no clan and a different clan.
        if (_clans.ClanOf(work, context.IdUser) != clanId)
        {
            return ServerReply.Failure(ErrorCodes.ClanNotInClan);
        }

        _clans.RemoveMember(work, clanId, context.IdUser, context.UnixNow, expelled: false);
        // Built after the removal, so the member list no longer has the caller. Should the clan
        // itself no longer be found, WithClans leaves it out and "clans" is empty.
        var reply = WithClans(work, ServerReply.Ok(), clanId).With("player", Player(work, context.IdUser));
        work.Commit();
        return reply;
    }

    /// <summary>
    /// Three checks guard an expulsion: the caller is in the clan, the caller leads it and is not
    /// the target, and the target is in that same clan.
    /// </summary>
    private ServerReply Kick(CommandContext context)
    {
        var clanId = Id(context, "clanId");
        var memberId = Id(context, "memberId");
        using var work = _database.Begin();
        if (_clans.ClanOf(work, context.IdUser) != clanId)
        {
            return ServerReply.Failure(ErrorCodes.ClanNotInClan);
        }

        // A missing clan gives a null leader, which differs from the caller's id and is refused as
        // well. Leaders cannot expel themselves; going out is what Leave does.
        if (_clans.Find(work, clanId)?.LeaderId != context.IdUser || memberId == context.IdUser)
        {
            return ServerReply.Failure(ErrorCodes.ClanNotEnoughtPermissions);
        }

        if (_clans.ClanOf(work, memberId) != clanId)
        {
            return ServerReply.Failure(ErrorCodes.ClanNotInClan);
        }

        _clans.RemoveMember(work, clanId, memberId, context.UnixNow, expelled: true);
        // No "player" is attached, because the caller's own membership has not changed.
        var reply = WithClans(work, ServerReply.Ok(), clanId);
        work.Commit();
        return reply;
    }

    /// <summary>
    /// The clan is taken from the caller's membership, not from a parameter, so a leader can change
    /// no clan but their own.
    /// </summary>
    private ServerReply Update(CommandContext context)
    {
        var description = context.Parameters.OptionalString("description", MaxDescriptionLength);
        var visuals = Visuals(context);
        using var work = _database.Begin();
        if (_clans.ClanOf(work, context.IdUser) is not { } clanId)
        {
            return ServerReply.Failure(ErrorCodes.ClanNotInClan);
        }

        if (_clans.Find(work, clanId)?.LeaderId != context.IdUser)
        {
            return ServerReply.Failure(ErrorCodes.ClanNotEnoughtPermissions);
        }

        // A description or visuals the call left out is passed on as null, unlike in Create, which
        // replaces a missing value with an empty one.
        _clans.Update(work, clanId, description, visuals);
        var reply = WithClans(work, ServerReply.Ok(), clanId);
        work.Commit();
        return reply;
    }

    /// <summary>
    /// Adds the clan fields to the common player view. A player without a clan gets the text "none"
    /// as "clanId", not null. Call it after a membership change so the fields reflect it.
    /// </summary>
    private JObject Player(DataWork work, string idUser)
    {
        var player = _views.Player(work, idUser);
        var (leave, expel) = _clans.Exits(work, idUser);
        player["clanId"] = _clans.ClanOf(work, idUser) ?? "none";
        player["clanLeaveDate"] = leave;
        player["clanExpelDate"] = expel;
        return player;
    }

    /// <summary>
    /// Puts the full details of the given clans into "dynamicData". Each id costs a clan lookup and
    /// a member lookup, so a search with 20 hits makes up to 40 store calls. An id that is not
    /// found is skipped without an error.
    /// </summary>
    private ServerReply WithClans(DataWork work, ServerReply reply, params string[] clanIds)
    {
        var clans = new JObject();
        foreach (var id in clanIds)
        {
            if (_clans.Find(work, id) is not { } clan)
            {
                continue;
            }

            var members = new JObject();
            foreach (var (memberId, nick) in _clans.Members(work, id))
            {
                // "elo" and "level", like the clan's "score" below, are constant zeros, so they
                // carry no information about the player or clan.
                members[memberId] = new JObject { ["Id"] = memberId, ["nick"] = nick, ["elo"] = 0, ["level"] = 0 };
            }

            clans[id] = new JObject
            {
                ["id"] = clan.Id,
                ["name"] = clan.Name,
                ["description"] = clan.Description,
                ["leaderId"] = clan.LeaderId,
                ["members"] = members,
                ["visuals"] = JObject.Parse(clan.Visuals),
                ["score"] = 0,
                ["maxMembers"] = MaxMembers,
                ["countryCode"] = string.Empty,
                ["membersCount"] = members.Count,
            };
        }

        return reply.With("dynamicData", new JObject { ["clans"] = clans });
    }

    /// <summary>The visuals as a flat object of short texts, or null when the call sends none.</summary>
    private static string? Visuals(CommandContext context)
    {
        if (context.Parameters.OptionalString("visuals") is not { } text)
        {
            return null;
        }

        JObject visuals;
        try
        {
            // Broken JSON and valid JSON that is not an object, such as an array, both raise
            // JsonReaderException, so both are answered as bad parameters.
            visuals = JObject.Parse(text);
        }
        catch (JsonReaderException)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"visuals\" must be an object of texts");
        }

        if (visuals.Count > MaxVisuals)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, $"\"visuals\" may hold {MaxVisuals} entries");
        }

        var clean = new JObject();
        foreach (var entry in visuals.Properties())
        {
            // The type is tested first, so Value is called just on real strings. {"color":"red"}
            // passes; {"size":3}, a null or a nested object is refused, which keeps the stored
            // object flat.
            if (entry.Value.Type != JTokenType.String || entry.Name.Length > MaxVisualLength || entry.Value.Value<string>()!.Length > MaxVisualLength)
            {
                throw new ProtocolException(ErrorCodes.BadParameters, $"\"visuals\" entries must be texts of at most {MaxVisualLength} characters");
            }

            clean[entry.Name] = entry.Value;
        }

        // The rebuilt object is written without indentation, so the spacing the client sent is not
        // stored.
        return clean.ToString(Formatting.None);
    }

    /// <summary>
    /// Checks the length only. Whether the clan or player exists is for the callers to find out,
    /// and they call this before opening a transaction.
    /// </summary>
    private static string Id(CommandContext context, string name)
    {
        var id = context.Parameters.String(name);
        if (id.Length == 0 || id.Length > MaxIdLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, $"\"{name}\" must be 1 to {MaxIdLength} characters");
        }

        return id;
    }
}
