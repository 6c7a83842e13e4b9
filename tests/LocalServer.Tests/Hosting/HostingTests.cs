/*
 * Covers the server's life as a host: where it listens, how it stops, what outlives a restart,
 * which settings win, and what it writes to its log and database. Tests on ordinary behaviour use
 * RunningServer, while those that need special options, a restart or a failing start build a
 * folder with TestContent and call LocalGameServer.StartAsync themselves. A restart means
 * disposing the first server and starting another on the same TempFolder, so the folder is
 * declared first and disposed last. Held builds the options for the tests that pass in a socket.
 */
using System.Net;
using Cafe.LocalServer.Hosting;
using Cafe.LocalServer.Settings;
using Cafe.LocalServer.Tests.Purchases;
using Cafe.LocalServer.Tests.Support;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.LocalServer.Tests.Hosting;

public sealed class HostingTests
{
    [Fact]
    public async Task The_server_listens_on_a_loopback_port_of_its_own_choice()
    {
        await using var server = await RunningServer.StartAsync();

        // IPAddress.Parse needs a numeric host, so this also fails if the address were given as a
        // name such as localhost.
        Assert.True(IPAddress.IsLoopback(IPAddress.Parse(server.Server.BaseAddress.Host)));
        Assert.NotEqual(0, server.Server.BaseAddress.Port);
        // Relative paths such as "files/" are resolved against this address, and the final slash
        // keeps them appended to it.
        Assert.EndsWith("/", server.Server.BaseAddress.AbsoluteUri, StringComparison.Ordinal);
    }

    [Fact]
    public async Task Binding_to_an_address_other_than_loopback_is_refused_unless_allowed()
    {
        using var folder = new TempFolder();
        new TestContent().WriteTo(folder.Sub("content"));
        var options = RunningServer.Options(folder, new FakeTimeProvider(), new CapturedLog());

        // The options are built anew to add BindAddress, carrying over the folders and the
        // environment. IPAddress.Any would listen on all network interfaces, so the start must
        // throw.
        var error = await Assert.ThrowsAsync<InvalidOperationException>(() => LocalGameServer.StartAsync(new LocalServerOptions
        {
            DataDirectory = options.DataDirectory,
            ContentRoot = options.ContentRoot,
            Environment = options.Environment,
            BindAddress = IPAddress.Any,
        }));

        Assert.Contains("loopback", error.Message);
    }

    [Fact]
    public async Task A_socket_held_for_the_server_is_the_one_it_listens_on_instead_of_binding_the_port_again()
    {
        using var folder = new TempFolder();
        new TestContent().WriteTo(folder.Sub("content"));
        var held = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.InterNetwork, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
        // Port 0 lets the system choose a free port, and LocalEndPoint tells which one it was. The
        // socket is already listening, so binding the same port a second time would normally fail.
        held.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        held.Listen();
        var port = ((IPEndPoint)held.LocalEndPoint!).Port;

        await using var server = await LocalGameServer.StartAsync(Held(folder, held));

        Assert.Equal(port, server.BaseAddress.Port);
        using var client = new GameClient(server.BaseAddress, TestContent.SigningHash);
        // The matching port alone would not show that requests are served, so one is sent through
        // the held socket.
        Replies.AssertOk(await client.CallAsync("echo", ("voice", "x")));
    }

    [Fact]
    public async Task A_held_socket_that_is_not_bound_is_refused()
    {
        using var folder = new TempFolder();
        new TestContent().WriteTo(folder.Sub("content"));
        // Neither Bind nor Listen is called, so there is no address to serve. The test disposes
        // the socket itself because the start is refused.
        using var held = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.InterNetwork, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);

        var error = await Assert.ThrowsAsync<ArgumentException>(() => LocalGameServer.StartAsync(Held(folder, held)));

        Assert.Contains("not bound", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_held_socket_on_an_address_other_than_loopback_is_refused_unless_allowed()
    {
        using var folder = new TempFolder();
        new TestContent().WriteTo(folder.Sub("content"));
        using var held = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.InterNetwork, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
        // The address comes from the socket and not from BindAddress, which is left unset, so this
        // shows the loopback rule covers held sockets as well.
        held.Bind(new IPEndPoint(IPAddress.Any, 0));

        var error = await Assert.ThrowsAsync<InvalidOperationException>(() => LocalGameServer.StartAsync(Held(folder, held)));

        Assert.Contains("loopback addresses only; 0.0.0.0 is not one", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Copies the folders and environment of the usual test options into new ones that also carry
    /// the socket.
    /// </summary>
    private static LocalServerOptions Held(TempFolder folder, System.Net.Sockets.Socket held)
    {
        var options = RunningServer.Options(folder, new FakeTimeProvider(), new CapturedLog());
        return new LocalServerOptions
        {
            DataDirectory = options.DataDirectory,
            ContentRoot = options.ContentRoot,
            Environment = options.Environment,
            ListeningSocket = held,
        };
    }

    [Fact]
    public async Task A_stopped_server_answers_no_more_requests()
    {
        // There is no await using, because stopping the server midway is the point of the test.
        // The address is read beforehand, while the server is still running.
        var server = await RunningServer.StartAsync();
        var address = server.Server.BaseAddress;
        await server.DisposeAsync();
        using var client = new GameClient(address, TestContent.SigningHash);

        await Assert.ThrowsAsync<HttpRequestException>(() => client.CallAsync("echo", ("voice", "x")));
    }

    /// <summary>
    /// The pack adds 100 gems to the starting 50, so 150 after the restart shows that both the
    /// player and the grant were stored.
    /// </summary>
    [Fact]
    public async Task Players_and_granted_receipts_outlive_a_restart_on_the_same_data_folder()
    {
        using var folder = new TempFolder();
        new TestContent().WriteTo(folder.Sub("content"));
        var time = new FakeTimeProvider(RunningServer.Start);
        Player player;
        var receipt = Receipts.For(TestContent.GemsPackSku, "order-1");
        await using (var first = await LocalGameServer.StartAsync(RunningServer.Options(folder, time, new CapturedLog())))
        {
            using var client = new GameClient(first.BaseAddress, TestContent.SigningHash);
            player = await client.RegisterAsync();
            Replies.AssertOk(await client.CallAsync(player, "Buy/InApp", ("inApp", "gems_small"), ("receipt", receipt), ("key", Receipts.Sign(receipt))));
        }

        await using var second = await LocalGameServer.StartAsync(RunningServer.Options(folder, time, new CapturedLog()));
        using var again = new GameClient(second.BaseAddress, TestContent.SigningHash);
        var (relogged, login) = await again.LoginAsync(player);

        Assert.Equal(150, Replies.Resource(login, "gems"));
        // The session from before the restart is refused with 101, so the replay below has to use
        // the one from the new login.
        Replies.AssertFailure(101, await again.CallAsync(player, "GameData/Refresh"));
        // The order granted before the restart is known after it: sent again, it grants nothing more.
        var replayed = await again.CallAsync(relogged, "Buy/InApp", ("inApp", "gems_small"), ("receipt", receipt), ("key", Receipts.Sign(receipt)));
        Replies.AssertOk(replayed);
        // A second grant would have made this 250.
        Assert.Equal(150, Replies.Resource(replayed, "gems"));
    }

    /// <summary>
    /// Versions 1 and 2 are upgraded, as SchemaUpgradeTests shows, but a number the server does not
    /// know must stop it instead of being treated as one of those.
    /// </summary>
    [Fact]
    public async Task A_database_of_another_schema_version_stops_the_start_with_a_clear_message()
    {
        using var folder = new TempFolder();
        new TestContent().WriteTo(folder.Sub("content"));
        string path;
        await using (var server = await LocalGameServer.StartAsync(RunningServer.Options(folder, new FakeTimeProvider(), new CapturedLog())))
        {
            path = server.DatabasePath;
        }

        // The server is stopped by now, and Pooling=False lets the file go before the next start
        // opens it.
        using (var connection = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "UPDATE schema_info SET version = 99";
            command.ExecuteNonQuery();
        }

        var error = await Assert.ThrowsAsync<InvalidDataException>(
            () => LocalGameServer.StartAsync(RunningServer.Options(folder, new FakeTimeProvider(), new CapturedLog())));

        Assert.Contains("schema version 99", error.Message);
    }

    [Fact]
    public async Task The_signing_hash_variable_overrides_the_settings_file()
    {
        // The server gets one hash from the environment and another from its settings file. A
        // client signing with the file's hash is refused with code 10, so the variable replaces
        // the setting and is not accepted alongside it.
        var environment = new FakeEnvironment((ServerSettingsReader.SigningHashVariable, "deployed-secret"));
        await using var server = await RunningServer.StartAsync(environment: environment);
        using var withFileHash = new GameClient(server.Server.BaseAddress, TestContent.SigningHash);

        Replies.AssertOk(await server.Client.CallAsync("echo", ("voice", "x")));
        Replies.AssertFailure(10, await withFileHash.CallAsync("echo", ("voice", "x")));
    }

    [Fact]
    public async Task The_same_receipt_sent_many_times_at_once_is_granted_exactly_once()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        var receipt = Receipts.For(TestContent.GemsPackSku, "order-raced");

        // Twelve calls are started without waiting for one another, so several can be in progress
        // before the first grant is recorded.
        var replies = await Task.WhenAll(Enumerable.Range(0, 12).Select(
            _ => server.Client.CallAsync(player, "Buy/InApp", ("inApp", "gems_small"), ("receipt", receipt), ("key", Receipts.Sign(receipt)))));

        // One grants; the others, the same player's same order, hear it granted and see the one grant.
        Assert.All(replies, reply => Assert.Equal(150, Replies.Resource(reply, "gems")));
        // Reads the balance again afterwards: the replies could each show 150 while a later grant
        // raised the stored amount.
        Assert.Equal(150, await InAppPurchaseTests.GemsAsync(server, player));
        // The balance shows the outcome and the log shows the count: one grant line among twelve
        // requests.
        Assert.Single(server.Log.All.Split('\n'), line => line.Contains("granted pack gems_small to player", StringComparison.Ordinal));
    }

    /// <summary>
    /// Drives the calls that handle secrets through success, repetition and refusal first, and only
    /// then searches, so that the log lines of all these outcomes are included.
    /// </summary>
    [Fact]
    public async Task Secrets_reach_neither_the_log_nor_the_database_file_in_clear()
    {
        await using var server = await RunningServer.StartAsync();
        var player = await server.Client.RegisterAsync();
        var (relogged, _) = await server.Client.LoginAsync(player);
        const string receiptOrder = "order-secret-7f3a";
        var storeKey = Receipts.Sign(Receipts.For(TestContent.GemsPackSku, receiptOrder));
        const string pushToken = "push-token-c4d5";
        Replies.AssertOk(await server.Client.CallAsync(
            relogged, "Buy/InApp", ("inApp", "gems_small"), ("receipt", Receipts.For(TestContent.GemsPackSku, receiptOrder)), ("key", storeKey)));
        Replies.AssertOk(await server.Client.CallAsync(
            relogged, "Buy/InApp", ("inApp", "gems_small"), ("receipt", Receipts.For(TestContent.GemsPackSku, receiptOrder)), ("key", storeKey)));
        Replies.AssertOk(await server.Client.CallAsync(relogged, "User/UpdateToken", ("token", pushToken)));
        // The wrong secret is the right one with a digit added. If the log recorded what was sent,
        // the search for player.Secret below would find it inside.
        Replies.AssertFailure(400, await server.Client.CallAsync("User/Login", ("id_user", player.IdUser), ("user_secret", player.Secret + "0")));
        using var forger = new GameClient(server.Server.BaseAddress, "wrong");
        Replies.AssertFailure(10, await forger.CallAsync(relogged, "GameData/Refresh"));

        var log = server.Log.All;
        // Shows that the log holds the calls; otherwise the absence checks would pass on an empty
        // text. The player id does the same for the database text further down.
        Assert.Contains("User/Register", log);
        foreach (var secret in new[] { player.Secret, player.Session, relogged.Session, receiptOrder, storeKey, pushToken, TestContent.SigningHash })
        {
            Assert.DoesNotContain(secret, log);
        }

        var stored = DatabaseText(server.Server.DatabasePath);
        Assert.Contains(player.IdUser, stored);
        // The list is shorter than for the log: only the login secret and the two sessions are
        // looked for in the stored data.
        foreach (var secret in new[] { player.Secret, player.Session, relogged.Session })
        {
            Assert.DoesNotContain(secret, stored);
        }
    }

    /// <summary>
    /// Returns the raw database content as text for searching, without going through SQL, so that a
    /// value is found whichever table holds it.
    /// </summary>
    private static string DatabaseText(string path)
    {
        var text = new System.Text.StringBuilder();
        // With write-ahead logging, SQLite keeps recent changes in the -wal file until they are
        // moved into the main one, so reading the main file alone could miss them. The -wal file
        // may be absent and is then skipped.
        foreach (var file in new[] { path, path + "-wal" })
        {
            if (File.Exists(file))
            {
                // The server still has the database open, so the sharing flags must allow its
                // reading, writing and deleting, or the open could fail.
                using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
                // Latin1 turns each byte into one character and rejects none, so plain ASCII
                // values stay searchable among binary data.
                using var reader = new StreamReader(stream, System.Text.Encoding.Latin1);
                text.Append(reader.ReadToEnd());
            }
        }

        return text.ToString();
    }
}
