using Microsoft.Data.Sqlite;

namespace Cafe.LocalServer.Data;

/// <summary>The server's SQLite file in the data folder; creates the schema on first start, brings an older one up to date and refuses a newer one.</summary>
internal sealed class ServerDatabase
{
    public const string FileName = "localserver.db";
    public const int SchemaVersion = 3;

    private readonly string _connectionString;

    public ServerDatabase(string dataDirectory)
    {
        Directory.CreateDirectory(dataDirectory);
        Path = System.IO.Path.Combine(dataDirectory, FileName);

        // No pooling: a stopped server must leave its file closed, so that its folder can be moved or deleted.
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = 30,
        }.ToString();
    }

    public string Path { get; }

    public void EnsureSchema()
    {
        using var work = Begin();
        var exists = work.Scalar("SELECT count(*) FROM sqlite_master WHERE type = 'table' AND name = 'schema_info'") is long count && count > 0;
        if (exists)
        {
            var version = work.Scalar("SELECT version FROM schema_info") as long?;
            if (version is { } known && known < SchemaVersion && known >= SchemaMigrations.OldestMigrated)
            {
                SchemaMigrations.Upgrade(work, (int)known, SchemaVersion);
                work.Commit();
                return;
            }

            if (version != SchemaVersion)
            {
                throw new InvalidDataException(
                    $"{Path}: schema version {version?.ToString() ?? "(none)"} is not the version {SchemaVersion} this server knows; keep that file for the server that wrote it, or point --data-dir elsewhere.");
            }

            return;
        }

        foreach (var statement in ServerSchema.Statements)
        {
            work.Execute(statement);
        }

        work.Execute("INSERT INTO schema_info (version) VALUES ($version)", ("$version", SchemaVersion));
        work.Commit();
    }

    /// <summary>Opens a connection and starts a write transaction at once, so that read-then-write steps never interleave.</summary>
    public DataWork Begin() => Open(write: true);

    /// <summary>A transaction that only reads, and so waits for no writer.</summary>
    public DataWork BeginRead() => Open(write: false);

    private DataWork Open(bool write)
    {
        var connection = new SqliteConnection(_connectionString);
        connection.Open();
        using (var pragma = connection.CreateCommand())
        {
            pragma.CommandText = "PRAGMA journal_mode = WAL; PRAGMA foreign_keys = ON;";
            pragma.ExecuteNonQuery();
        }

        return new DataWork(connection, write);
    }
}
