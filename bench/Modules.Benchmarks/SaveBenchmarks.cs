/*
 * Measures each stage of a save and a load by itself and as a whole. Setup prepares one model in
 * all its forms: plain JSON, encrypted bytes, compressed text and a file on disk. The encode
 * benchmarks start from the model or its JSON and reuse the shared buffers, while the decode and
 * server-copy ones start from the prepared forms. Most benchmarks return their result, which
 * BenchmarkDotNet consumes so that the work is not optimized away.
 */
using System.Text;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using Cafe.Engine.Storage;
using Cafe.Modules.Save;
using Cafe.Server.Json;

namespace Cafe.Modules.Benchmarks;

/// <summary>
/// The save of a 500 KB model. Each group sets the encrypted path beside plain JSON, whose ratio is
/// the cost of encryption (goal: at most 1.30); the descriptions carry the goals of the whole paths.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class SaveBenchmarks
{
    private readonly NoReports reports = new();
    /// <summary>
    /// One stream serves all serializations; SetLength(0) empties it but keeps its capacity, so a
    /// benchmark does not pay for growing it again.
    /// </summary>
    private readonly MemoryStream buffer = new();
    private GameSaveSerializerService<BenchModel> serializer = null!;
    private AESDataEncoder encoder = null!;
    private SaveController controller = null!;
    private BenchModel model = null!;
    private byte[] json = [];
    private byte[] encrypted = [];
    private byte[] cipher = [];
    private byte[] plain = [];
    private string compressed = "";
    private string folder = "";
    private string path = "";

    [GlobalSetup]
    public void Setup()
    {
        var log = new SilentLog();
        serializer = new GameSaveSerializerService<BenchModel>(new JsonSystem(), log);
        var remote = new NoRemote();
        encoder = new AESDataEncoder("Bench0Pass1Phrase2ab", Encoding.UTF8.GetBytes("benchsalt"));
        controller = new SaveController(encoder, remote, remote, new NoKeyValues(), new FileOperations(), log, int.MaxValue);
        model = BenchModel.Create();
        serializer.SerializeTo(model, buffer);
        // ToArray copies just the written bytes, so this array stays valid when the benchmarks
        // overwrite the buffer.
        json = buffer.ToArray();
        encrypted = encoder.EncodeData(Encoding.UTF8.GetString(json));
        // Sized from the encoder's own upper bound, then doubled for slack, so that the encode
        // benchmarks write into a ready array and allocate no output.
        cipher = new byte[encoder.MaxEncodedLength(json.Length) * 2];
        // The decrypted text is expected to be no longer than its encrypted form, so that length
        // is enough room.
        plain = new byte[encrypted.Length];
        compressed = ZipWrapper.CompressUtf8(json);
        folder = Directory.CreateTempSubdirectory("cafe-save-bench-").FullName;
        path = Path.Combine(folder, "LocalSave.json");
        // Writes the file once here, so the whole-file decode benchmark has something to read
        // without depending on SerializeEncryptWrite having run.
        controller.Save(json, path, "Save", 1, false, reports);
        Console.WriteLine($"// save model JSON: {json.Length / 1024} KB, server copy: {compressed.Length / 1024} KB");
    }

    /// <summary>
    /// Recursive, because the folder still holds the saved files, and a plain delete fails on a
    /// folder that is not empty.
    /// </summary>
    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark(Baseline = true, Description = "encode: plain JSON")]
    [BenchmarkCategory("encode")]
    public long SerializePlain()
    {
        buffer.SetLength(0);
        serializer.SerializeTo(model, buffer);
        return buffer.Length;
    }

    [Benchmark(Description = "encode: JSON and encryption (goal: ratio <= 1.30)")]
    [BenchmarkCategory("encode")]
    public int SerializeEncrypt()
    {
        buffer.SetLength(0);
        serializer.SerializeTo(model, buffer);
        // GetBuffer avoids a copy but returns the stream's whole array, unused tail included, so
        // the span is cut to the written length.
        return encoder.EncodeUtf8(new ReadOnlySpan<byte>(buffer.GetBuffer(), 0, (int)buffer.Length), cipher);
    }

    /// <summary>
    /// Works on the JSON from Setup, so no serialization is in its time; it shows how much of
    /// SerializeEncrypt is encryption.
    /// </summary>
    [Benchmark(Description = "encode: encryption alone")]
    [BenchmarkCategory("encode")]
    public int EncryptOnly() => encoder.EncodeUtf8(json, cipher);

    [Benchmark(Description = "encode: the whole save to the file, digest and backup")]
    [BenchmarkCategory("encode")]
    public void SerializeEncryptWrite()
    {
        buffer.SetLength(0);
        serializer.SerializeTo(model, buffer);
        controller.Save(new ReadOnlyMemory<byte>(buffer.GetBuffer(), 0, (int)buffer.Length), path, "Save", 1, false, reports);
    }

    [Benchmark(Baseline = true, Description = "decode: plain JSON")]
    [BenchmarkCategory("decode")]
    public BenchModel? DeserializePlain() => serializer.Deserialize(new ArraySegment<byte>(json));

    /// <summary>
    /// DecodeUtf8 runs first, as an argument: it fills plain and returns the byte count, which
    /// keeps the segment from including leftover space after the JSON.
    /// </summary>
    [Benchmark(Description = "decode: decryption and JSON (goal: ratio <= 1.30)")]
    [BenchmarkCategory("decode")]
    public BenchModel? DecryptDeserialize() => serializer.Deserialize(new ArraySegment<byte>(plain, 0, encoder.DecodeUtf8(encrypted, plain)));

    /// <summary>
    /// Reads the file that Setup wrote. If the read yields no content, taking Value throws, so a
    /// missing save is not timed as a quick load.
    /// </summary>
    [Benchmark(Description = "decode: the whole file read, checked and parsed (goal: 10 ms)")]
    [BenchmarkCategory("decode")]
    public BenchModel? ReadDecryptDeserialize() => serializer.Deserialize(controller.ReadLocal(path, path).Utf8!.Value);

    [Benchmark(Description = "server copy: deflate and Base64")]
    [BenchmarkCategory("server copy")]
    public string DeflateBase64() => ZipWrapper.CompressUtf8(json);

    [Benchmark(Description = "server copy: inflate from Base64")]
    [BenchmarkCategory("server copy")]
    public string InflateFromBase64() => ZipWrapper.DecompressToString(compressed);
}
