using System.Text;
using BenchmarkDotNet.Attributes;
using Cafe.Engine.Storage;
using Cafe.Modules.Save;

namespace Cafe.Modules.Benchmarks;

/// <summary>The save of a 500 KB model: serialise, encrypt and write; read, decrypt and parse; and the server copy's deflate with Base64.</summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private readonly NoReports reports = new();
    private GameSaveSerializerService<BenchModel> serializer = null!;
    private SaveController controller = null!;
    private BenchModel model = null!;
    private string json = "";
    private string compressed = "";
    private string folder = "";
    private string path = "";

    [GlobalSetup]
    public void Setup()
    {
        var log = new SilentLog();
        serializer = new GameSaveSerializerService<BenchModel>(log);
        var remote = new NoRemote();
        var encoder = new AESDataEncoder("Bench0Pass1Phrase2ab", Encoding.UTF8.GetBytes("benchsalt"));
        controller = new SaveController(encoder, remote, remote, new NoKeyValues(), new FileOperations(), log, int.MaxValue);
        model = BenchModel.Create();
        json = serializer.Serialize(model)!;
        compressed = ZipWrapper.CompressString(json);
        folder = Directory.CreateTempSubdirectory("cafe-save-bench-").FullName;
        path = Path.Combine(folder, "LocalSave.json");
        controller.Save(json, path, "Save", false, reports);
        Console.WriteLine($"// save model JSON: {json.Length / 1024} KB, server copy: {compressed.Length / 1024} KB");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark]
    public void SerializeEncryptWrite() => controller.Save(serializer.Serialize(model)!, path, "Save", false, reports);

    [Benchmark]
    public BenchModel? ReadDecryptDeserialize()
    {
        controller.LoadLocal(path, reports);
        return serializer.Deserialize(reports.Loaded);
    }

    [Benchmark]
    public string DeflateBase64() => ZipWrapper.CompressString(json);

    [Benchmark]
    public string InflateFromBase64() => ZipWrapper.DecompressToString(compressed);
}
