/*
 * Wires a SaveService to fakes and acts itself as its profile, file store settings and clock, so a
 * test steers the service by setting properties here. The constructor builds the remote service,
 * the adapter and the service in that order, then initializes the service. NextRun plays a
 * restart: folder, server, file store and key values are handed over, while log, listener,
 * generator and service are new.
 */
using Cafe.Engine.Storage;
using Cafe.Modules.Save;
using Cafe.Modules.Tests.Fakes;

namespace Cafe.Modules.Tests.Save;

/// <summary>
/// The save service over a temporary data folder, an in-memory server copy and file store, and a
/// server clock the test moves. Two fixtures over the same folder play two runs of the game.
/// </summary>
public sealed class TestSave : ISaveProfile, IFileStoreSettings, ISaveTimeReader, IDisposable
{
    public const string PassPhrase = "Test0Pass1Phrase2abc";
    public const string Salt = "saltsalts";

    private readonly bool ownsFolder;

    public TestSave(string? folder = null, FakeSaveServer? server = null, FakeFileStore? fileStore = null, MemoryKeyValueStore? keyValues = null)
    {
        ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("cafe-save-").FullName;
        Server = server ?? new FakeSaveServer();
        FileStore = fileStore ?? new FakeFileStore();
        KeyValues = keyValues ?? new MemoryKeyValueStore();
        // Both lambdas are evaluated when a save runs, not here: Service is still null at this
        // point, and Now changes during a test.
        Generator = new TestGenerator(() => Service!, () => Now);
        var remote = new SaveRemoteServiceCore(Server, FileStore, this, this, Log);
        var adapter = new SaveCoreAdapter(remote, this, KeyValues, Files, Log);
        Service = new SaveService<TestGameModel>(
            Settings, adapter, new SaveSecrets(PassPhrase, Salt), Generator, this, new GameSaveSerializerService<TestGameModel>(new Cafe.Server.Json.JsonSystem(), Log), new DataFolder(Folder), Clock, Log, Checks);
        Service.Initialize();
    }

    public string Folder { get; }

    /// <summary>The game's checks of a read save; a test adds its own before the first load.</summary>
    public List<ISaveModelCheck<TestGameModel>> Checks { get; } = [];

    public SaveSettings Settings { get; } = new();

    public FakeSaveServer Server { get; }

    public FakeFileStore FileStore { get; }

    public MemoryKeyValueStore KeyValues { get; }

    public CrashingFileOperations Files { get; } = new();

    public RecordingLog Log { get; } = new();

    public Microsoft.Extensions.Time.Testing.FakeTimeProvider Clock { get; } = new();

    public TestGenerator Generator { get; }

    public SaveService<TestGameModel> Service { get; }

    public RecordingSaveListener Listener { get; } = new();

    public long Now { get; set; } = 1_000_000;

    /// <summary>
    /// Compared with the local copy's time at a load; 0 leaves a readable local copy in use.
    /// </summary>
    public long DataSaveTime { get; set; }

    public string UserId { get; set; } = "cafe123456";

    public string S3BucketURL { get; set; } = "http://store.test/";

    public string EntryPoint => "cafe";

    public bool IsDevelopmentBuild => false;

    public TestGameModel Model => Service.GetPersistentModel<TestGameModel>()!;

    public string FilePath => Service.LocalFilePath;

    public string FileStoreAddress => SaveFileStoreAddress.Build(this, UserId, Settings.remoteSaveFilePath)!;

    public long GetCurrentTimestamp() => Now;

    /// <summary>
    /// Now, DataSaveTime and UserId are set after the constructor has run Initialize. A changed
    /// S3BucketURL or Fill is not carried over.
    /// </summary>
    public TestSave NextRun() => new(Folder, Server, FileStore, KeyValues) { Now = Now, DataSaveTime = DataSaveTime, UserId = UserId };

    /// <summary>
    /// The run that created the folder deletes it. Runs from NextRun were given theirs and leave
    /// it, so the first run must be disposed last.
    /// </summary>
    public void Dispose()
    {
        if (ownsFolder && Directory.Exists(Folder))
        {
            Directory.Delete(Folder, recursive: true);
        }
    }
}
