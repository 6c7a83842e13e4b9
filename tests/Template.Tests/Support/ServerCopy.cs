using Microsoft.Data.Sqlite;

namespace Cafe.Template.Tests.Support;

/// <summary>Reads the local server's own tables, so that a test checks what the server holds, not the client's copy.</summary>
public static class ServerCopy
{
    public static long Scalar(string databasePath, string sql, params (string Name, object Value)[] parameters)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = databasePath, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, given) in parameters)
        {
            command.Parameters.AddWithValue(name, given);
        }

        return command.ExecuteScalar() is long value ? value : 0;
    }

    /// <summary>The only player's amount of one resource.</summary>
    public static long Resource(string databasePath, string resource) =>
        Scalar(databasePath, "SELECT amount FROM resources WHERE resource = $resource", ("$resource", resource));
}
