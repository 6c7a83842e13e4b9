/*
 * Compares two ways of filling the static model from each shipped file: the game's own reader, and
 * Newtonsoft's populate call with matching settings. Both models are written back to text with the
 * same serializer, and the texts must be equal.
 */
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;
using Cafe.Server.Json;
using Newtonsoft.Json;

namespace Cafe.Game.Tests.StaticData;

public class GameDataMemberAccessTests
{
    public static TheoryData<string> GameDataFiles()
    {
        var data = new TheoryData<string>();
        // Directory listings have no guaranteed order, so the names are sorted to keep the test
        // cases in a stable order.
        foreach (var path in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "gamedata"), "*.json").Order(StringComparer.Ordinal))
        {
            data.Add(Path.GetFileName(path));
        }

        return data;
    }

    // The game's reader goes through reflection; Newtonsoft's own emitted member access is the reference it must match.
    [Theory]
    [MemberData(nameof(GameDataFiles))]
    public void Every_shipped_game_data_file_reads_into_the_same_definitions_as_with_emitted_member_access(string fileName)
    {
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", fileName));
        var json = new JsonSystem();
        // The binder, date handling and converters are set to follow the game's reader, so that a
        // difference in the result points to member access and not to configuration.
        var reference = new JsonSerializerSettings
        {
            TypeNameHandling = TypeNameHandling.Auto,
            SerializationBinder = new OwnTypesBinder(),
            DateParseHandling = DateParseHandling.None,
            Converters = json.Converters.ToList(),
        };

        var read = new TestGameData(text).Model;
        var expected = new CafeGameStaticModel(new TestGameData().Services);
        JsonConvert.PopulateObject(text, expected, reference);

        var written = JsonConvert.SerializeObject(read, reference);
        // A file that filled nothing would make both sides equal and prove nothing, so the read
        // model must first differ from an empty one.
        Assert.NotEqual(JsonConvert.SerializeObject(new CafeGameStaticModel(new TestGameData().Services), reference), written);
        Assert.Equal(JsonConvert.SerializeObject(expected, reference), written);
    }
}
