/*
 * Creates and upgrades the template's tables from a list of SQL steps, where a step's position is
 * the version it starts from. Ensure reads the stored version, runs the steps that are still
 * missing and records the new version, all in one work that is committed at the end. The tables
 * refer to "users", which no step creates because it belongs to the server's own schema.
 */
using Cafe.LocalServer.Data;

namespace Cafe.LocalServer.Template;

/// <summary>
/// The template's tables, versioned apart from the server's own schema so that either can grow without the other:
/// "template_schema_info" holds the version, and each step brings the tables one version on inside one transaction.
/// </summary>
internal static class TemplateSchema
{
    /// <summary>
    /// Must equal the number of entries in Steps. If it is larger, the loop in Ensure indexes past
    /// the list; if it is smaller, the last steps are not run.
    /// </summary>
    public const int Version = 5;

    /// <summary>
    /// Steps[n] takes the tables from version n to n + 1, so Steps[0] builds the first tables in an
    /// empty database. A database that has passed a step does not run it again, so a change to
    /// existing tables has to be a new entry at the end, together with a higher Version.
    /// </summary>
    private static readonly IReadOnlyList<IReadOnlyList<string>> Steps =
    [
        [
            """
            CREATE TABLE template_buildings (
                id_user TEXT NOT NULL REFERENCES users (id_user),
                building_id TEXT NOT NULL,
                body TEXT NOT NULL,
                PRIMARY KEY (id_user, building_id))
            """,
            """
            CREATE TABLE template_chests (
                id_user TEXT NOT NULL REFERENCES users (id_user),
                chest_id TEXT NOT NULL,
                template_id TEXT NOT NULL,
                arena TEXT NOT NULL,
                free INTEGER NOT NULL,
                start_open INTEGER,
                finish_open INTEGER,
                PRIMARY KEY (id_user, chest_id))
            """,
            // A player is seeded once: the starter chests are written the first time a chest call changes anything.
            "CREATE TABLE template_seeded (id_user TEXT PRIMARY KEY REFERENCES users (id_user))",
        ],
        [
            """
            CREATE TABLE template_inventories (
                id_user TEXT NOT NULL REFERENCES users (id_user),
                inventory_id TEXT NOT NULL,
                template_id TEXT NOT NULL,
                level INTEGER NOT NULL,
                PRIMARY KEY (id_user, inventory_id))
            """,
            // An item in no inventory has an empty inventory id and slot -1.
            """
            CREATE TABLE template_items (
                id_user TEXT NOT NULL REFERENCES users (id_user),
                item_id TEXT NOT NULL,
                template_id TEXT NOT NULL,
                level INTEGER NOT NULL,
                quantity INTEGER NOT NULL,
                stats TEXT NOT NULL,
                stat_values TEXT NOT NULL,
                inventory_id TEXT NOT NULL,
                slot INTEGER NOT NULL,
                PRIMARY KEY (id_user, item_id))
            """,
            "CREATE TABLE template_seeded_items (id_user TEXT PRIMARY KEY REFERENCES users (id_user))",
        ],
        [
            """
            CREATE TABLE template_inbox (
                id_user TEXT NOT NULL REFERENCES users (id_user),
                message_id TEXT NOT NULL,
                body TEXT NOT NULL,
                PRIMARY KEY (id_user, message_id))
            """,
            "CREATE TABLE template_seeded_inbox (id_user TEXT PRIMARY KEY REFERENCES users (id_user))",
            // Each friendship is kept in both directions, so that either side reads its friends with one lookup.
            """
            CREATE TABLE template_friends (
                id_user TEXT NOT NULL REFERENCES users (id_user),
                friend_id TEXT NOT NULL REFERENCES users (id_user),
                PRIMARY KEY (id_user, friend_id))
            """,
            """
            CREATE TABLE template_gifts (
                id_user TEXT NOT NULL REFERENCES users (id_user),
                friend_id TEXT NOT NULL,
                day INTEGER NOT NULL,
                PRIMARY KEY (id_user, friend_id, day))
            """,
        ],
        [
            """
            CREATE TABLE template_clans (
                clan_id TEXT PRIMARY KEY,
                name TEXT NOT NULL UNIQUE COLLATE NOCASE,
                description TEXT NOT NULL,
                leader_id TEXT NOT NULL,
                visuals TEXT NOT NULL,
                created INTEGER NOT NULL)
            """,
            // A player belongs to one clan at most: the player is the key.
            """
            CREATE TABLE template_clan_members (
                id_user TEXT PRIMARY KEY REFERENCES users (id_user),
                clan_id TEXT NOT NULL REFERENCES template_clans (clan_id),
                joined INTEGER NOT NULL)
            """,
            """
            CREATE TABLE template_clan_exits (
                id_user TEXT PRIMARY KEY REFERENCES users (id_user),
                leave_date INTEGER NOT NULL,
                expel_date INTEGER NOT NULL)
            """,
        ],
        [
            """
            CREATE TABLE template_incremental_purchases (
                id_user TEXT NOT NULL REFERENCES users (id_user),
                sale_id TEXT NOT NULL,
                times INTEGER NOT NULL,
                PRIMARY KEY (id_user, sale_id))
            """,
            """
            CREATE TABLE template_chat (
                channel TEXT NOT NULL,
                id_user TEXT NOT NULL REFERENCES users (id_user),
                message TEXT NOT NULL,
                time INTEGER NOT NULL)
            """,
            "CREATE INDEX template_chat_by_channel ON template_chat (channel)",
        ],
    ];

    /// <summary>
    /// Brings the database to Version. It may be called at each start: when the tables are current,
    /// no step runs and the same version is written again.
    /// </summary>
    public static void Ensure(ServerDatabase database)
    {
        using var work = database.Begin();
        // The version table has to exist before it can be read, and IF NOT EXISTS makes this
        // harmless on later starts.
        work.Execute("CREATE TABLE IF NOT EXISTS template_schema_info (version INTEGER NOT NULL)");
        // With no row yet the result is not a long, so the version counts as 0 and each step is
        // due.
        var known = work.Scalar("SELECT version FROM template_schema_info") as long? ?? 0;
        // Tables from a newer server may have a shape this code does not know, so it stops before
        // changing them.
        if (known > Version)
        {
            throw new InvalidDataException(
                $"{database.Path}: template schema version {known} is newer than the version {Version} this server knows.");
        }

        // A database at version 3 runs Steps[3] and Steps[4] and ends at 5. The steps go in
        // ascending order because later ones may build on tables of earlier ones.
        for (var version = (int)known; version < Version; version++)
        {
            foreach (var statement in Steps[version])
            {
                work.Execute(statement);
            }
        }

        // Deleting before inserting leaves exactly one row, whether the table was empty or held an
        // older version, so the read above has a single answer.
        work.Execute("DELETE FROM template_schema_info");
        work.Execute("INSERT INTO template_schema_info (version) VALUES ($version)", ("$version", Version));
        // Tables and version number are committed together. If a statement throws, this line is
        // not reached, and the recorded version does not run ahead of the tables.
        work.Commit();
    }
}
