using Autofac;
using BenchmarkDotNet.Attributes;
using Cafe.Core.Boot;
using Cafe.Core.Content;
using Cafe.Desktop;
using Cafe.Desktop.CommandLine;
using Cafe.Desktop.Composition;
using Cafe.Desktop.Running;
using Cafe.Engine.Hosting;
using Cafe.Engine.Storage;

namespace Cafe.Core.Benchmarks;

/// <summary>
/// The headless program from its start to its first frame: the local game server started, the game composed, the
/// start scene loaded and the kernel's boot set begun, all on a fresh data folder.
/// </summary>
/// <remarks>
/// Goal: the headless program in the game scene within 1.5 s (median), of which the loading screen's show and hide
/// take 0.5 s of game time. Measured (8 cores, short job, warm): starting the server while the game is composed
/// takes the first frame from about 240 ms (server first) to about 80 ms; a cold start of the program, from its
/// first log line to the game scene, went from about 1.45 s to about 1.15 s.
/// </remarks>
[MemoryDiagnoser]
public class BootBenchmarks
{
    private string _root = string.Empty;

    [GlobalSetup]
    public void Setup() => _root = Path.Combine(Path.GetTempPath(), "cafe-boot-bench-" + Guid.NewGuid().ToString("N"));

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }

    /// <summary>As the program boots: the server starts while the game is composed.</summary>
    [Benchmark]
    public void ServerStartedWhileComposing() => Boot(waitForServerFirst: false);

    /// <summary>The order the program had before: the server listening before the game is composed.</summary>
    [Benchmark(Baseline = true)]
    public void ServerStartedFirst() => Boot(waitForServerFirst: true);

    private void Boot(bool waitForServerFirst)
    {
        var folder = Path.Combine(_root, Guid.NewGuid().ToString("N"));
        var options = CommandLineParser.Parse(["--headless", "--data-dir", folder]).Options
            ?? throw new InvalidOperationException("The benchmark's command line does not parse.");
        var dataFolder = new DataFolder(folder);
        var log = new BenchLog();
        using var server = EmbeddedGameServer.Start(options, dataFolder, log);
        if (waitForServerFirst)
        {
            server.Endpoint.Ready.GetAwaiter().GetResult();
        }

        using var host = new HeadlessHost(log, TimeProvider.System);
        var content = CoreContent.NextToProgram();
        var installers = DesktopProgram.GameInstallers(options, dataFolder, server.Endpoint, content);
        installers.Add(new HeadlessInstaller(host));
        using var boot = CoreBoot.Start(host, content, installers, DesktopProgram.RegisterTasks);
        boot.Container.Resolve<GameStart>().Start();
        host.Step();
    }
}
