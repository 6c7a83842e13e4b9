/*
 * Keeps the players' rows in the users table. Each method runs in the transaction it is given and
 * commits nothing, so the caller decides which steps succeed or fail together. Reads go through a
 * shared column list and Read. The plain setters raise no error for an unknown player: their
 * UPDATE then matches no row.
 */
using Microsoft.Data.Sqlite;

namespace Cafe.LocalServer.Data;

internal sealed class UserStore
{
    /// <summary>
    /// Read depends on this order; language, country and the push columns are written here but are
    /// not part of UserRecord.
    /// </summary>
    private const string Columns = "id_user, secret_hash, nick, avatar, device, first_session, last_login, attribution_id";

    /// <summary>
    /// Nick, Avatar and AttributionId of the record are not written; those columns start at their
    /// schema defaults and are filled by their own setters. An id already in use violates the
    /// primary key and fails the insert.
    /// </summary>
    public void Add(DataWork work, UserRecord user, string lang, string country) =>
        work.Execute(
            "INSERT INTO users (id_user, secret_hash, device, lang, country, first_session, last_login) VALUES ($id, $secret, $device, $lang, $country, $first, $last)",
            ("$id", user.IdUser),
            ("$secret", user.SecretHash),
            ("$device", user.Device),
            ("$lang", lang),
            ("$country", country),
            ("$first", user.FirstSession),
            ("$last", user.LastLogin));

    public UserRecord? Find(DataWork work, string idUser)
    {
        var rows = work.Rows($"SELECT {Columns} FROM users WHERE id_user = $id", Read, ("$id", idUser));
        return rows.Count == 0 ? null : rows[0];
    }

    /// <summary>
    /// For callers that hold an id taken from a session: sessions reference users, so a missing row
    /// means broken data rather than bad input, hence the exception instead of null.
    /// </summary>
    public UserRecord Get(DataWork work, string idUser) =>
        Find(work, idUser) ?? throw new InvalidOperationException("A session names a player that does not exist.");

    public void SetLastLogin(DataWork work, string idUser, long unixSeconds, string lang, string country) =>
        work.Execute(
            "UPDATE users SET last_login = $last, lang = $lang, country = $country WHERE id_user = $id",
            ("$last", unixSeconds),
            ("$lang", lang),
            ("$country", country),
            ("$id", idUser));

    /// <summary>False when another player already goes by that nick (compared without case).</summary>
    public bool TrySetNick(DataWork work, string idUser, string nick)
    {
        // The player's own row is left out, so "Ann" can become "ANN". The check and the update
        // need one write transaction, or another player could take the nick between them; the
        // unique index would then fail the update instead of giving false.
        var taken = work.Scalar(
            "SELECT count(*) FROM users WHERE nick = $nick COLLATE NOCASE AND id_user <> $id",
            ("$nick", nick),
            ("$id", idUser)) is long count && count > 0;
        if (taken)
        {
            return false;
        }

        work.Execute("UPDATE users SET nick = $nick WHERE id_user = $id", ("$nick", nick), ("$id", idUser));
        return true;
    }

    public void SetAvatar(DataWork work, string idUser, string avatar) =>
        work.Execute("UPDATE users SET avatar = $avatar WHERE id_user = $id", ("$avatar", avatar), ("$id", idUser));

    public void SetAttributionId(DataWork work, string idUser, string attributionId) =>
        work.Execute("UPDATE users SET attribution_id = $value WHERE id_user = $id", ("$value", attributionId), ("$id", idUser));

    public void SetPushToken(DataWork work, string idUser, string token, string platform, string language) =>
        work.Execute(
            "UPDATE users SET push_token = $token, push_platform = $platform, push_language = $language WHERE id_user = $id",
            ("$token", token),
            ("$platform", platform),
            ("$language", language),
            ("$id", idUser));

    /// <summary>
    /// Null both when the player is unknown and when no token is stored, since neither a missing
    /// row nor a database null is a string.
    /// </summary>
    public string? PushToken(DataWork work, string idUser) =>
        work.Scalar("SELECT push_token FROM users WHERE id_user = $id", ("$id", idUser)) as string;

    /// <summary>
    /// Only attribution_id is tested for null, because the other columns read here cannot be null
    /// in the schema.
    /// </summary>
    private static UserRecord Read(SqliteDataReader row) => new(
        row.GetString(0),
        row.GetString(1),
        row.GetString(2),
        row.GetString(3),
        row.GetString(4),
        row.GetInt64(5),
        row.GetInt64(6),
        row.IsDBNull(7) ? null : row.GetString(7));
}
