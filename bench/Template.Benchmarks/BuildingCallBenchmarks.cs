using BenchmarkDotNet.Attributes;
using Cafe.LocalServer.Hosting;

namespace Cafe.Template.Benchmarks;

/// <summary>
/// A building sweep through the local server over loopback, per call: create a bakery and cancel it again, so the
/// player's state stays the same size. Each call runs the rules engine on the stored state in one transaction.
/// </summary>
[MemoryDiagnoser]
public class BuildingCallBenchmarks
{
    private LocalGameServer _server = null!;
    private SignedClient _builder = null!;
    private string _data = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        _data = Path.Combine(Path.GetTempPath(), "cafe-bench-template-" + Guid.NewGuid().ToString("N"));
        var content = Path.Combine(AppContext.BaseDirectory, "content");
        _server = LocalGameServer.StartAsync(new LocalServerOptions { DataDirectory = _data, ContentRoot = content }).GetAwaiter().GetResult();
        _builder = NewClient();
        _builder.RegisterAsync().GetAwaiter().GetResult();
        _builder.Ok("BuildingService/CreateMainBuilding", ("Time", "0"));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _builder.Dispose();
        _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Directory.Delete(_data, true);
    }

    [Benchmark(OperationsPerInvoke = 2)]
    public void BuildingSweep()
    {
        _builder.Ok("BuildingService/Create", ("templateId", "BAKERY"), ("Id", "bench_bakery"), ("Time", "0"));
        _builder.Ok("BuildingService/CancelLevelUp", ("Id", "bench_bakery"), ("Time", "0"));
    }

    private SignedClient NewClient() => new(_server.BaseAddress, _server.Settings.EntryPoint, _server.Settings.SigningHash);
}
