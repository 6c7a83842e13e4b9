using BenchmarkDotNet.Attributes;
using Cafe.LocalServer.Hosting;

namespace Cafe.Template.Benchmarks;

/// <summary>
/// A chest opened at once for premium currency through the local server over loopback, per call: the price of its
/// time, the gacha roll by the rules engine and the grant, in one transaction. A chest opens once, so every
/// measured call is made by a player registered just before it, outside the measurement.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class ChestCallBenchmarks
{
    private LocalGameServer _server = null!;
    private SignedClient _opener = null!;
    private string _data = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        _data = Path.Combine(Path.GetTempPath(), "cafe-bench-chests-" + Guid.NewGuid().ToString("N"));
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        _server = LocalGameServer.StartAsync(new LocalServerOptions { DataDirectory = _data, ContentRoot = content }).GetAwaiter().GetResult();
        _opener = new SignedClient(_server.BaseAddress, _server.Settings.EntryPoint, _server.Settings.SigningHash);
    }

    [IterationSetup]
    public void NewPlayerWithChests() => _opener.RegisterAsync().GetAwaiter().GetResult();

    [GlobalCleanup]
    public void Cleanup()
    {
        _opener.Dispose();
        _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Directory.Delete(_data, true);
    }

    // Each new player holds a wooden chest ("chest_1"), which costs fewer gems than a new player has.
    [Benchmark]
    public void ChestOpenedInstantly() => _opener.Ok("ChestsService/OpenInstantly", ("id", "chest_1"), ("time", "0"));
}
