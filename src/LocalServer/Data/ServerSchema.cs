/*
 * Lists the statements that build an empty database at the current version.
 * ServerDatabase.EnsureSchema runs them in list order when the file has no schema_info table, then
 * inserts the version row in the same transaction, so a failure part way leaves no half-built
 * schema. The last three entries are the constants that SchemaMigrations also runs, which gives
 * new and upgraded files the same tables. A file already at the current version is not touched, so
 * a changed table needs a higher SchemaVersion and a matching migration step as well as the edit
 * here.
 */
namespace Cafe.LocalServer.Data;

/// <summary>The tables of the current schema version (<see cref="ServerDatabase.SchemaVersion"/>). Secrets (user secrets, sessions) are kept only as SHA-256 digests.</summary>
internal static class ServerSchema
{
    /// <summary>
    /// The nick index covers only rows whose nick differs from the column default, so several
    /// players can be without one while set nicks stay unique regardless of case. The REFERENCES
    /// clauses are enforced because each connection turns foreign_keys on: a player's row must
    /// exist before its rows elsewhere.
    /// </summary>
    public static readonly IReadOnlyList<string> Statements =
    [
        "CREATE TABLE schema_info (version INTEGER NOT NULL)",
        """
        CREATE TABLE users (
            id_user TEXT PRIMARY KEY,
            secret_hash TEXT NOT NULL,
            nick TEXT NOT NULL DEFAULT '',
            avatar TEXT NOT NULL DEFAULT '',
            device TEXT NOT NULL DEFAULT '',
            lang TEXT NOT NULL DEFAULT '',
            country TEXT NOT NULL DEFAULT '',
            first_session INTEGER NOT NULL,
            last_login INTEGER NOT NULL,
            attribution_id TEXT,
            push_token TEXT,
            push_platform TEXT,
            push_language TEXT)
        """,
        "CREATE UNIQUE INDEX users_nick ON users (nick COLLATE NOCASE) WHERE nick <> ''",
        """
        CREATE TABLE sessions (
            token_hash TEXT PRIMARY KEY,
            id_user TEXT NOT NULL REFERENCES users (id_user),
            created INTEGER NOT NULL,
            replaced INTEGER NOT NULL DEFAULT 0)
        """,
        "CREATE INDEX sessions_user ON sessions (id_user)",
        """
        CREATE TABLE resources (
            id_user TEXT NOT NULL REFERENCES users (id_user),
            resource TEXT NOT NULL,
            amount INTEGER NOT NULL,
            PRIMARY KEY (id_user, resource))
        """,
        """
        CREATE TABLE receipts (
            order_id TEXT PRIMARY KEY,
            id_user TEXT NOT NULL REFERENCES users (id_user),
            in_app TEXT NOT NULL,
            granted_at INTEGER NOT NULL)
        """,
        """
        CREATE TABLE progress (
            id_user TEXT NOT NULL REFERENCES users (id_user),
            chapter TEXT NOT NULL,
            current_level INTEGER NOT NULL,
            PRIMARY KEY (id_user, chapter))
        """,
        """
        CREATE TABLE social_links (
            social_id TEXT PRIMARY KEY,
            id_user TEXT NOT NULL REFERENCES users (id_user),
            network TEXT NOT NULL,
            real_name TEXT NOT NULL,
            email TEXT NOT NULL,
            extra TEXT NOT NULL)
        """,
        """
        CREATE TABLE sale_purchases (
            id_user TEXT NOT NULL REFERENCES users (id_user),
            sale_id TEXT NOT NULL,
            purchased_at INTEGER NOT NULL,
            PRIMARY KEY (id_user, sale_id))
        """,
        SchemaMigrations.SaveCopiesTable,
        SchemaMigrations.QuestClaimsTable,
        SchemaMigrations.RotatingEventClaimsTable,
    ];
}
