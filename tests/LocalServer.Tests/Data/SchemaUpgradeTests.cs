/*
 * Proves that starting the server on an older database upgrades it and keeps what players had.
 * Each test lets a first server create a current database and fill it through ordinary calls, then
 * stops it. Execute next turns the file into an older one by dropping the later tables and
 * lowering the version in schema_info. A second server on the same folder performs the upgrade
 * during its start, and the result is checked through Scalar and through game commands. Both
 * servers share one unmoving clock, so a daily quest claimed before the restart still belongs to
 * the same day after it.
 */
using Cafe.LocalServer.Hosting;
using Cafe.LocalServer.Tests.Quests;
using Cafe.LocalServer.Tests.Support;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.LocalServer.Tests.Data;

public sealed class SchemaUpgradeTests
{
    /// <summary>
    /// Pooling is off so that disposing the connection really closes the file; a pooled one could
    /// keep it open into the next server's start.
    /// </summary>
    private static void Execute(string databasePath, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={databasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Gives the first column of the first row, or null when there is no row. SQLite integers
    /// arrive as long, which is why the expected values are written as long too: a boxed int would
    /// not compare equal.
    /// </summary>
    private static object? Scalar(string databasePath, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={databasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_version_1_database_is_upgraded_keeping_its_players_and_save_copies(bool hadSaveCopies)
    {
        using var folder = new TempFolder();
        QuestServer.WriteContent(folder, QuestServer.DefaultQuests);
        var time = new FakeTimeProvider(RunningServer.Start);
        Player player;
        string path;
        // The block ends before the file is altered, so the first server is stopped by then;
        // player and path are declared outside because they are needed afterwards.
        await using (var first = await LocalGameServer.StartAsync(RunningServer.Options(folder, time, new CapturedLog())))
        {
            using var client = new GameClient(first.BaseAddress, TestContent.SigningHash);
            player = await client.RegisterAsync();
            Replies.AssertOk(await client.CallAsync(player, "Save/SaveData", ("data_time", "4321"), ("data_name", "Save"), ("body", "kept")));
            path = first.DatabasePath;
        }

        // What a version 1 server left: no quest or event claims, and the save copies only when a save was made.
        Execute(path, "DROP TABLE quest_claims");
        Execute(path, "DROP TABLE rotating_event_claims");
        // With false the upgrade has to create save_copies itself, and the save made above is gone
        // with the dropped table. With true it must accept the existing table and leave its row
        // alone.
        if (!hadSaveCopies)
        {
            Execute(path, "DROP TABLE save_copies");
        }

        // Has to happen before the second start, which reads this number to decide whether to
        // upgrade.
        Execute(path, "UPDATE schema_info SET version = 1");

        await using var second = await LocalGameServer.StartAsync(RunningServer.Options(folder, time, new CapturedLog()));
        using var again = new GameClient(second.BaseAddress, TestContent.SigningHash);
        var (relogged, login) = await again.LoginAsync(player);

        Assert.Equal((long)Cafe.LocalServer.Data.ServerDatabase.SchemaVersion, Scalar(path, "SELECT version FROM schema_info"));
        // data_save_time comes back as the data_time saved earlier, 4321, or as 0 when the copies
        // were dropped.
        Assert.Equal(hadSaveCopies ? 4321 : 0, login["player"]!.Value<int>("data_save_time"));
        // The first claim shows the recreated table can be written, and the refused second one
        // shows it is read back.
        Replies.AssertOk(await again.CallAsync(relogged, "Quests/Claim", ("quest_group", "daily"), ("quest_id", "hoard_coins")));
        Replies.AssertFailure(Cafe.Rules.Codes.ErrorCodes.QuestsAlreadyClaimed, await again.CallAsync(relogged, "Quests/Claim", ("quest_group", "daily"), ("quest_id", "hoard_coins")));
    }

    [Fact]
    public async Task A_version_2_database_gains_the_rotating_event_claims_and_keeps_its_quest_claims()
    {
        using var folder = new TempFolder();
        QuestServer.WriteContent(folder, QuestServer.DefaultQuests);
        var time = new FakeTimeProvider(RunningServer.Start);
        Player player;
        string path;
        await using (var first = await LocalGameServer.StartAsync(RunningServer.Options(folder, time, new CapturedLog())))
        {
            using var client = new GameClient(first.BaseAddress, TestContent.SigningHash);
            player = await client.RegisterAsync();
            Replies.AssertOk(await client.CallAsync(player, "Quests/Claim", ("quest_group", "daily"), ("quest_id", "hoard_coins")));
            path = first.DatabasePath;
        }

        // Version 2 already had quest_claims, so only this table is taken away and the claim made
        // above stays in the file.
        Execute(path, "DROP TABLE rotating_event_claims");
        Execute(path, "UPDATE schema_info SET version = 2");

        await using var second = await LocalGameServer.StartAsync(RunningServer.Options(folder, time, new CapturedLog()));
        using var again = new GameClient(second.BaseAddress, TestContent.SigningHash);
        var (relogged, _) = await again.LoginAsync(player);

        // The number is written out here, while the test above follows SchemaVersion, so a new
        // schema version needs a change on this line.
        Assert.Equal(3L, Scalar(path, "SELECT version FROM schema_info"));
        // A count of 0 also proves the table exists, since the query would throw without it.
        Assert.Equal(0L, Scalar(path, "SELECT count(*) FROM rotating_event_claims"));
        Replies.AssertFailure(Cafe.Rules.Codes.ErrorCodes.QuestsAlreadyClaimed, await again.CallAsync(relogged, "Quests/Claim", ("quest_group", "daily"), ("quest_id", "hoard_coins")));
    }
}
