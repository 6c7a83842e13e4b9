using Cafe.LocalServer.Data;
using Cafe.LocalServer.Protocol;
using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Commands;

/// <summary>
/// "Save/SaveData" and "Save/LoadData": the server copy of a player's save, one per data name. The
/// body is kept as the client sent it (Base64 of the deflated JSON); the copy with the latest "data_time" is kept,
/// and its time is answered as "data_save_time".
/// </summary>
internal sealed class SaveCommands : ICommandGroup
{
    private const int MaxDataNameLength = 100;

    /// <summary>Far above a real cafe's save; a larger body is refused rather than stored.</summary>
    private const int MaxBodyLength = RequestLimits.MaxSaveBodyLength;

    // The table lives beside the server's own schema and is created on first use, so that databases
    // made before the save copies existed keep working.
    private const string CreateTable =
        "CREATE TABLE IF NOT EXISTS save_copies (id_user TEXT NOT NULL, data_name TEXT NOT NULL, data_time INTEGER NOT NULL, body TEXT NOT NULL, PRIMARY KEY (id_user, data_name))";

    private readonly ServerDatabase _database;

    public SaveCommands(ServerDatabase database)
    {
        _database = database;
    }

    public void AddTo(CommandTable table)
    {
        table.Add("Save/SaveData", SessionRule.Required, SaveData);
        table.Add("Save/LoadData", SessionRule.Required, LoadData);
    }

    private ServerReply SaveData(CommandContext context)
    {
        var dataName = DataName(context);
        var dataTime = context.Parameters.Long("data_time");
        if (dataTime < 0)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"data_time\" must not be negative");
        }

        var body = context.Parameters.String("body");
        if (body.Length > MaxBodyLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"body\" is larger than the server keeps");
        }

        using var work = _database.Begin();
        work.Execute(CreateTable);
        // A copy replaces the kept one only when it is not older: a late or replayed write never undoes a newer save.
        var written = work.Execute(
            "INSERT INTO save_copies (id_user, data_name, data_time, body) VALUES ($id, $name, $time, $body) "
            + "ON CONFLICT (id_user, data_name) DO UPDATE SET data_time = excluded.data_time, body = excluded.body "
            + "WHERE excluded.data_time >= save_copies.data_time",
            ("$id", context.IdUser),
            ("$name", dataName),
            ("$time", dataTime),
            ("$body", body));
        work.Commit();
        return written == 0
            ? ServerReply.Failure(ErrorCodes.SaveDataOutdated)
            : ServerReply.Ok().With("data_save_time", new JValue(dataTime));
    }

    private ServerReply LoadData(CommandContext context)
    {
        var dataName = DataName(context);
        using var work = _database.Begin();
        work.Execute(CreateTable);
        var rows = work.Rows(
            "SELECT data_time, body FROM save_copies WHERE id_user = $id AND data_name = $name",
            row => (row.GetInt64(0), row.GetString(1)),
            ("$id", context.IdUser),
            ("$name", dataName));
        work.Commit();
        if (rows.Count == 0)
        {
            return ServerReply.Failure(ErrorCodes.UnableToLoadUser);
        }

        var (time, body) = rows[0];
        return ServerReply.Ok().With("body", new JValue(body)).With("data_save_time", new JValue(time));
    }

    private static string DataName(CommandContext context)
    {
        var name = context.Parameters.String("data_name");
        if (name.Length == 0 || name.Length > MaxDataNameLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, "\"data_name\" must be 1 to 100 characters");
        }

        return name;
    }
}
