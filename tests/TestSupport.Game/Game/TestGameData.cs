using Cafe.Game.StaticData;
using Cafe.Server.GameData;
using Cafe.Server.Json;
using Cafe.Server.Networking;

namespace Cafe.Game.Tests.Fixtures;

/// <summary>A cafe static model read from a game-data text the way the login reads it, for tests of every domain.</summary>
public sealed class TestGameData
{
    public TestGameData(string gameDataJson = "{}")
    {
        Services = new StaticModelServices(Json, new CallSecuritySigner(new CoreServerSettings()), Analytics, Store, Log);
        Model = new CafeGameStaticModel(Services);
        if (!Model.Set(Model, gameDataJson))
        {
            throw new InvalidOperationException("The test game data could not be read: " + string.Join("; ", Log.Errors));
        }
    }

    public JsonSystem Json { get; } = new();

    public RecordingLog Log { get; } = new();

    public RecordingAnalytics Analytics { get; } = new();

    public MemoryKeyValueStore Store { get; } = new();

    public StaticModelServices Services { get; }

    public CafeGameStaticModel Model { get; }

    /// <summary>Reads one game-data file of the content set (content/gamedata/NAME.json) into a fresh model.</summary>
    public static TestGameData FromContentFile(string fileName) =>
        new(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", fileName)));
}
