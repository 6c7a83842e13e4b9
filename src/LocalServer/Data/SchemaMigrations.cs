namespace Cafe.LocalServer.Data;

/// <summary>
/// The steps that bring a database of an older schema version to the current one, in order; a step
/// runs inside the same transaction as the version update, so a failed upgrade leaves the file as it was.
/// </summary>
internal static class SchemaMigrations
{
    public const int OldestMigrated = 1;

    public const string SaveCopiesTable =
        "CREATE TABLE IF NOT EXISTS save_copies (id_user TEXT NOT NULL, data_name TEXT NOT NULL, data_time INTEGER NOT NULL, body TEXT NOT NULL, PRIMARY KEY (id_user, data_name))";

    public const string QuestClaimsTable = """
        CREATE TABLE quest_claims (
            id_user TEXT NOT NULL REFERENCES users (id_user),
            quest_group TEXT NOT NULL,
            quest_id TEXT NOT NULL,
            claimed_at INTEGER NOT NULL,
            PRIMARY KEY (id_user, quest_group, quest_id))
        """;

    public const string RotatingEventClaimsTable = """
        CREATE TABLE rotating_event_claims (
            id_user TEXT NOT NULL REFERENCES users (id_user),
            event_id TEXT NOT NULL,
            reward_id TEXT NOT NULL,
            claimed_at INTEGER NOT NULL,
            PRIMARY KEY (id_user, event_id, reward_id))
        """;

    // Version 1 databases may already hold the save copies, created on first use before they were part
    // of the schema; "IF NOT EXISTS" keeps those rows.
    private static readonly IReadOnlyList<IReadOnlyList<string>> Steps =
    [
        [SaveCopiesTable, QuestClaimsTable],
        [RotatingEventClaimsTable],
    ];

    public static void Upgrade(DataWork work, int from, int to)
    {
        if (from < OldestMigrated || to > OldestMigrated + Steps.Count || from >= to)
        {
            throw new InvalidOperationException($"No upgrade from schema version {from} to {to}.");
        }

        for (var version = from; version < to; version++)
        {
            foreach (var statement in Steps[version - OldestMigrated])
            {
                work.Execute(statement);
            }
        }

        work.Execute("UPDATE schema_info SET version = $version", ("$version", to));
    }
}
