/*
 * Launches the server as its own dotnet process and talks to it from outside. Start runs the
 * server's dll with redirected output, and WaitForLineAsync reads that output until the program
 * announces its address, which the first test then calls. The second test expects a refusal on the
 * error stream and an exit code instead.
 */
using System.Diagnostics;
using Cafe.LocalServer.Tests.Support;

namespace Cafe.LocalServer.Tests.Standalone;

/// <summary>The program run on its own, as any HTTP client would meet it.</summary>
public sealed class StandaloneProgramTests
{
    /// <summary>
    /// Limits each single wait, not the test as a whole; when it runs out, WaitAsync throws a
    /// TimeoutException.
    /// </summary>
    private static readonly TimeSpan Guard = TimeSpan.FromSeconds(60);

    [Fact]
    public async Task The_program_started_with_urls_answers_a_signed_call_and_stops_on_request()
    {
        using var folder = new TempFolder();
        new TestContent().WriteTo(folder.Sub("content"));
        // Port 0 lets the server take a free port itself; choosing one here first races other test runs for it.
        using var process = Start("--urls", "http://127.0.0.1:0", "--data-dir", folder.Sub("data"), "--content", folder.Sub("content"));
        try
        {
            // The port is picked at run time, so the test learns it from the announced line.
            var address = await WaitForLineAsync(process, "Listening on ");
            using var client = new GameClient(new Uri(address), TestContent.SigningHash);

            var reply = await client.CallAsync("echo", ("voice", "standalone"));

            Assert.Equal("standalone", reply.Value<string>("message"));
            Assert.True(File.Exists(Path.Combine(folder.Sub("data"), "localserver.db")));
        }
        finally
        {
            // Runs on failure too, or the process would outlive the test. The wait for the exit
            // comes before the folder is disposed, since the program keeps its database there.
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync().WaitAsync(Guard);
        }
    }

    [Fact]
    public async Task The_program_refuses_an_address_that_is_not_loopback_and_exits_with_2()
    {
        using var folder = new TempFolder();
        using var process = Start("--urls", "http://0.0.0.0:5100", "--data-dir", folder.Sub("data"));

        // Reading to the end returns once the error stream closes; ExitCode can be read only after
        // the exit.
        var errors = await process.StandardError.ReadToEndAsync().WaitAsync(Guard);
        await process.WaitForExitAsync().WaitAsync(Guard);

        Assert.Equal(2, process.ExitCode);
        Assert.Contains("not a loopback address", errors);
    }

    private static Process Start(params string[] args)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Cafe.LocalServer.dll"));
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        return Process.Start(info) ?? throw new InvalidOperationException("dotnet did not start");
    }

    /// <summary>
    /// Skips other lines and returns what follows the prefix, here the bare address. ReadLineAsync
    /// gives null when the output closes, which ends the loop, and the error text then goes into
    /// the exception.
    /// </summary>
    private static async Task<string> WaitForLineAsync(Process process, string start)
    {
        while (await process.StandardOutput.ReadLineAsync().WaitAsync(Guard) is { } line)
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
            {
                return line[start.Length..];
            }
        }

        throw new InvalidOperationException("the program ended before it listened: " + await process.StandardError.ReadToEndAsync());
    }
}
