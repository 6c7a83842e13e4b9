/*
 * Runs the server as a console program: parses the arguments, starts the server, prints its
 * address and waits until a console signal stops it. Exit code 0 means a normal stop and 2 means
 * bad arguments.
 */
using System.Net;
using Cafe.LocalServer.Hosting;
using Cafe.LocalServer.Standalone;
using Microsoft.Extensions.Logging;

namespace Cafe.LocalServer;

public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        var arguments = StandaloneArguments.Parse(args, out var error);
        if (arguments is null)
        {
            await Console.Error.WriteLineAsync("Cafe.LocalServer: " + error);
            await Console.Error.WriteLineAsync(StandaloneArguments.Usage);
            return 2;
        }

        // Only a warning: StartAsync is what refuses such an address unless AllowRemote was given.
        if (!IPAddress.IsLoopback(arguments.Address))
        {
            await Console.Error.WriteLineAsync(
                $"Cafe.LocalServer: warning: listening on {arguments.Address}, which is not loopback: other machines can reach this server.");
        }

        // Disposed when Main leaves, after the wait below has ended.
        await using var server = await LocalGameServer.StartAsync(new LocalServerOptions
        {
            DataDirectory = arguments.DataDirectory,
            ContentRoot = arguments.ContentRoot,
            BindAddress = arguments.Address,
            Port = arguments.Port,
            AllowNonLoopback = arguments.AllowRemote,
            ConfigureLogging = logging => logging
                .AddSimpleConsole(console => console.SingleLine = true)
                .AddFilter("Microsoft.AspNetCore", LogLevel.Warning),
            StopOnConsoleSignals = true,
        });

        // Printed after the start, so it shows the port really bound, even when 0 was asked for.
        Console.WriteLine("Listening on " + server.BaseAddress);
        await server.WaitForShutdownAsync();
        return 0;
    }
}
