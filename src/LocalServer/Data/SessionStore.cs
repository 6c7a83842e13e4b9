/*
 * Records logins and resolves tokens to players, storing only the token's digest. Both methods
 * work inside the caller's transaction and leave the commit to it.
 */
namespace Cafe.LocalServer.Data;

internal sealed class SessionStore
{
    /// <summary>Opens a session and marks every earlier session of the player as replaced: one device plays at a time.</summary>
    public void Open(DataWork work, string idUser, string token, long unixSeconds)
    {
        // This must precede the insert, or the new session would be marked as replaced too.
        work.Execute("UPDATE sessions SET replaced = 1 WHERE id_user = $id", ("$id", idUser));
        work.Execute(
            "INSERT INTO sessions (token_hash, id_user, created) VALUES ($hash, $id, $created)",
            ("$hash", SecretDigest.Of(token)),
            ("$id", idUser),
            ("$created", unixSeconds));
    }

    public SessionLookup Find(DataWork work, string token)
    {
        // token_hash is the primary key, so at most one row matches. Replaced sessions keep their
        // rows, which is how a superseded token is told from an unknown one.
        var rows = work.Rows(
            "SELECT id_user, replaced FROM sessions WHERE token_hash = $hash",
            row => new SessionLookup(row.GetInt64(1) == 0 ? SessionState.Active : SessionState.Replaced, row.GetString(0)),
            ("$hash", SecretDigest.Of(token)));
        return rows.Count == 0 ? new SessionLookup(SessionState.Unknown, "") : rows[0];
    }
}
