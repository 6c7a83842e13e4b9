/*
 * Creates players, opens their sessions and stores their push tokens. AddTo binds each handler to
 * its command name: Register and Login need no session, since they are what opens one, while
 * UpdateToken acts for the player of an existing session. Each handler does its database work in
 * one unit and commits only once its writes are done, so a refusal or an exception leaves without
 * a commit. Register and Login both build their answer with SessionReply, then add the one field
 * that is their own.
 */
using Cafe.LocalServer.Data;
using Cafe.LocalServer.GameData;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// "User/Register", "User/Login" and "User/UpdateToken". A login names the player by id, so registration issues
/// a per-install secret ("user_secret") that every later login must carry: an id alone opens no account.
/// </summary>
internal sealed class AccountCommands : ICommandGroup
{
    /// <summary>
    /// Sizes count random bytes, not characters: in hex each byte takes two digits, so 10 bytes
    /// give a 20-digit id and 32 bytes a 64-digit secret.
    /// </summary>
    private const int IdBytes = 10;
    private const int SecretBytes = 32;
    private const int MaxTextLength = 256;
    private const int MaxTokenLength = 4096;

    private readonly ServerDatabase _database;
    private readonly UserStore _users;
    private readonly ResourceStore _resources;
    private readonly SessionStore _sessions;
    private readonly PlayerViews _views;
    private readonly SaveCopyStore _saveCopies;
    private readonly GameCatalog _catalog;
    private readonly GameDataBundle _bundle;
    private readonly ISecretGenerator _secrets;
    private readonly LoginThrottle _throttle;
    private readonly ILogger<AccountCommands> _log;

    public AccountCommands(
        ServerDatabase database,
        UserStore users,
        ResourceStore resources,
        SessionStore sessions,
        PlayerViews views,
        SaveCopyStore saveCopies,
        GameCatalog catalog,
        GameDataBundle bundle,
        ISecretGenerator secrets,
        LoginThrottle throttle,
        ILogger<AccountCommands> log)
    {
        _database = database;
        _users = users;
        _resources = resources;
        _sessions = sessions;
        _views = views;
        _saveCopies = saveCopies;
        _catalog = catalog;
        _bundle = bundle;
        _secrets = secrets;
        _throttle = throttle;
        _log = log;
    }

    public void AddTo(CommandTable table)
    {
        table.Add("User/Register", SessionRule.None, Register);
        table.Add("User/Login", SessionRule.None, Login);
        table.Add("User/UpdateToken", SessionRule.Required, UpdateToken);
    }

    private ServerReply Register(CommandContext context)
    {
        var parameters = context.Parameters;
        var idUser = _secrets.NewHex(IdBytes);
        var secret = _secrets.NewHex(SecretBytes);
        var session = _secrets.NewHex(SecretBytes);
        // Only the digest of the secret goes into the record; the plain secret is sent once, in
        // this reply, and cannot be read back from the record later. The last login starts as now,
        // so another login on the same UTC day is not the first of that day.
        var user = new UserRecord(
            idUser, SecretDigest.Of(secret), "", "", parameters.OptionalString("device", MaxTextLength) ?? "", context.UnixNow, context.UnixNow, null);

        using var work = _database.Begin();
        _users.Add(work, user, parameters.OptionalString("lang", MaxTextLength) ?? "", parameters.OptionalString("country", MaxTextLength) ?? "");
        // Starting amounts are written before SessionReply builds the profile from the same work,
        // so the first reply can already show them.
        foreach (var resource in _catalog.Resources)
        {
            _resources.Set(work, idUser, resource.Id, resource.Initial);
        }

        _sessions.Open(work, idUser, session, context.UnixNow);
        // Built before the commit: if a view throws, Commit is not reached, and no player is left
        // behind whose secret was never delivered.
        var reply = SessionReply(work, idUser, session, context).With("user_secret", secret);
        work.Commit();

        _log.LogInformation("Registered player {IdUser}", idUser);
        return reply;
    }

    private ServerReply Login(CommandContext context)
    {
        var parameters = context.Parameters;
        var idUser = parameters.String("id_user");
        var secret = parameters.OptionalString("user_secret");

        using var work = _database.Begin();
        var user = _users.Find(work, idUser);
        // An unknown player, a missing secret and a wrong one take the same branch and get the
        // same error code, so the reply does not tell them apart. The null check must come first,
        // because the last test reads the user's stored hash.
        if (user is null || string.IsNullOrEmpty(secret) || !SecretDigest.Matches(secret, user.SecretHash))
        {
            // Only the failing reply waits: the right secret is never refused, whoever guessed before it.
            var delay = _throttle.RecordWrongSecret(idUser, context.Address, context.Now);
            _log.LogWarning("Login refused for player {IdUser}: unknown player or wrong user secret; the reply waits {Seconds} s", idUser, delay.TotalSeconds);
            return ServerReply.Failure(ErrorCodes.UnableToLoadUser).HeldFor(delay);
        }

        // The user was read before SetLastLogin, so this still compares with the previous login.
        // Calendar days count, not 24 hours: a last login at 86399 and a login at 86400 are one
        // second apart but fall on two days, which gives true.
        var firstOfDay = DayOf(user.LastLogin) != DayOf(context.UnixNow);
        _users.SetLastLogin(work, idUser, context.UnixNow, parameters.OptionalString("lang", MaxTextLength) ?? "", parameters.OptionalString("country", MaxTextLength) ?? "");
        var session = _secrets.NewHex(SecretBytes);
        _sessions.Open(work, idUser, session, context.UnixNow);
        var reply = SessionReply(work, idUser, session, context).With("first_session_of_day", firstOfDay);
        work.Commit();
        return reply;
    }

    private ServerReply UpdateToken(CommandContext context)
    {
        var parameters = context.Parameters;
        var named = parameters.OptionalString("id_user");
        // Naming the player is optional, but a name that differs from the session's player is
        // refused; the write below uses the session's id in either case.
        if (named is not null && named != context.IdUser)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"id_user\" is not the player of the session");
        }

        using var work = _database.Begin();
        // Arguments are evaluated before the call, so a missing or empty token throws before
        // SetPushToken runs, and nothing is committed.
        _users.SetPushToken(
            work,
            context.IdUser,
            parameters.OptionalString("token", MaxTokenLength) is { Length: > 0 } token
                ? token
                : throw new ProtocolException(ErrorCodes.BadParameters, "\"token\" must be a non-empty string"),
            parameters.OptionalString("platform", MaxTextLength) ?? "",
            parameters.OptionalString("language", MaxTextLength) ?? "");
        work.Commit();
        return ServerReply.Ok();
    }

    /// <summary>
    /// The profile of a session reply carries "data_save_time", the time of the newest server copy of the
    /// save, so that a returning player's device knows when the server holds a newer save than its own.
    /// </summary>
    private ServerReply SessionReply(DataWork work, string idUser, string session, CommandContext context)
    {
        // Read through the caller's open work, so that rows written there but not yet committed,
        // such as a new player's, can be seen.
        var player = _views.Player(work, idUser);
        player["data_save_time"] = _saveCopies.LatestTime(work, idUser);
        return ServerReply.Ok()
            .With("session", session)
            .With("time_reference", context.UnixNow)
            .With("gameDataBundle", new JObject { ["bundleName"] = _bundle.Name, ["crc"] = _bundle.Checksum })
            .With("player", player)
            .With("dynamicData", _views.DynamicData(work, idUser, context.UnixNow))
            .With("rankingData", _views.RankingData(work, idUser));
    }

    /// <summary>
    /// Uses UTC whatever the server's time zone; seconds beyond the range of DateTimeOffset throw.
    /// </summary>
    private static DateOnly DayOf(long unixSeconds) => DateOnly.FromDateTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds).UtcDateTime);
}
