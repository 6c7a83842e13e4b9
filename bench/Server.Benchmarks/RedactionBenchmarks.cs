using BenchmarkDotNet.Attributes;
using Cafe.Server.Networking;
using Newtonsoft.Json;

namespace Cafe.Server.Benchmarks;

/// <summary>
/// The two log lines of a server call, as the call engine writes them: a save upload (about 80 KB of body beside
/// the session) and a short reply with no secret in it, each made fit for the log and the analytics.
/// </summary>
[MemoryDiagnoser]
public class RedactionBenchmarks
{
    private readonly SecretRedactor _redactor = new();
    private string _upload = string.Empty;
    private string _reply = string.Empty;

    [GlobalSetup]
    public void Setup()
    {
        var random = new Random(7);
        var body = new byte[60_000];
        random.NextBytes(body);
        _upload = JsonConvert.SerializeObject(new Dictionary<string, object>
        {
            ["session"] = "session-0123456789abcdef",
            ["data_name"] = "Save",
            ["version"] = 3,
            ["body"] = Convert.ToBase64String(body),
        });
        _reply = """{"result":1,"errorCode":0,"serverTime":1800000000,"data":{"saved":true,"size":80000}}""";
        _redactor.AddSecret("signing-hash-0123456789");
    }

    [Benchmark]
    public int Save_upload() => _redactor.RedactForReport(_upload).Length;

    [Benchmark]
    public int Reply() => _redactor.RedactForReport(_reply).Length;
}
