using System.Text.RegularExpressions;
using Cafe.LocalServer.Protocol;
using Cafe.LocalServer.Settings;
using Cafe.Rules.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.GameData;

/// <summary>
/// Builds the bundle from the game-data folder: every *.json file there holds some members of "gameData"
/// ("resources", "inApps", ...), so that each kind of data can live in a file of its own.
/// </summary>
internal static partial class GameDataBundleLoader
{
    public static GameDataBundle Load(string contentRoot, ServerSettings settings)
    {
        if (!BundleName().IsMatch(settings.GameDataBundleName))
        {
            throw new InvalidDataException(
                $"{ServerSettingsReader.SettingsFile}: key \"gameDataBundleName\" must be letters, digits, '_', '-' or '.'; it is \"{settings.GameDataBundleName}\".");
        }

        var folder = ContentPaths.Resolve(contentRoot, settings.GameDataFolder, "gameDataFolder");
        if (!Directory.Exists(folder))
        {
            throw new DirectoryNotFoundException($"The game-data folder is missing: {folder}");
        }

        var gameData = new JObject();
        var owners = new Dictionary<string, string>(StringComparer.Ordinal);
        var files = Directory.GetFiles(folder, "*.json");
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            foreach (var member in ReadObject(file).Properties())
            {
                if (owners.TryGetValue(member.Name, out var first))
                {
                    throw new InvalidDataException($"{file}: game-data member \"{member.Name}\" is already given by {first}.");
                }

                owners[member.Name] = file;
                gameData[member.Name] = member.Value;
            }
        }

        var text = new JObject { ["gameData"] = gameData }.ToString(Formatting.None);
        return new GameDataBundle(settings.GameDataBundleName, text, Md5Text.Of(text), gameData, owners);
    }

    private static JObject ReadObject(string file)
    {
        try
        {
            return JObject.Parse(File.ReadAllText(file));
        }
        catch (JsonReaderException error)
        {
            throw new InvalidDataException($"{file}: a game-data file must be one JSON object ({error.Message}).", error);
        }
    }

    // "\z", not "$": "$" also matches before a final line feed, which would then reach a path or an address.
    [GeneratedRegex(@"^[A-Za-z0-9_.-]+\z")]
    private static partial Regex BundleName();
}
