using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.GameData;

/// <summary>The game-data bundle as served: its name, its exact text, the MD5 of that text, and the parsed "gameData" member.</summary>
internal sealed class GameDataBundle
{
    public GameDataBundle(string name, string text, string checksum, JObject gameData, IReadOnlyDictionary<string, string>? files = null)
    {
        Files = files ?? new Dictionary<string, string>();
        GameDataText = gameData.ToString(Newtonsoft.Json.Formatting.None);
        Name = name;
        Text = text;
        Checksum = checksum;
        GameData = gameData;
    }

    public string Name { get; }

    public string Text { get; }

    public string Checksum { get; }

    public JObject GameData { get; }

    /// <summary>The file that gave each member of "gameData", for errors that name where a bad row is.</summary>
    public IReadOnlyDictionary<string, string> Files { get; }

    /// <summary>The "gameData" member alone, as compact text, for the replies that carry it.</summary>
    public string GameDataText { get; }
}
