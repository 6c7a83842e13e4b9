/*
 * Runs SQL for the stores inside one transaction. Execute, Scalar and Rows build their statements
 * through Command, which ties each to that transaction, so later reads see earlier writes. A
 * caller creates the work, passes it to the stores, commits once at the end and disposes it.
 */
using Microsoft.Data.Sqlite;

namespace Cafe.LocalServer.Data;

/// <summary>One connection and one transaction; disposed without <see cref="Commit"/>, everything it wrote is undone.</summary>
internal sealed class DataWork : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly SqliteTransaction _transaction;

    public DataWork(SqliteConnection connection, bool write)
    {
        _connection = connection;
        // A write work takes SQLite's write lock at once, so what it reads cannot be changed by
        // another writer before it writes. A read work defers its locks until the first statement.
        _transaction = connection.BeginTransaction(deferred: !write);
    }

    /// <summary>
    /// Returns the number of rows changed; the stores' TryRecord methods depend on an insert
    /// skipped by ON CONFLICT DO NOTHING giving 0.
    /// </summary>
    public int Execute(string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// Gives null both for no row and for an SQL NULL, such as max() over no rows.
    /// </summary>
    public object? Scalar(string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        var value = command.ExecuteScalar();
        return value is DBNull ? null : value;
    }

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public void Commit() => _transaction.Commit();

    /// <summary>
    /// The work owns the connection it was given, and ends the transaction while that connection is
    /// still open.
    /// </summary>
    public void Dispose()
    {
        _transaction.Dispose();
        _connection.Dispose();
    }

    private SqliteCommand Command(string sql, (string Name, object? Value)[] parameters)
    {
        var command = _connection.CreateCommand();
        command.Transaction = _transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        }

        return command;
    }
}
