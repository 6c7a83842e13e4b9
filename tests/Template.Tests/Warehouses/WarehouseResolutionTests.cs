using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Template;
using Cafe.Template.Characters;
using Cafe.Template.Warehouses;

namespace Cafe.Template.Tests.Warehouses;

public class WarehouseResolutionTests
{
    private static readonly Dictionary<string, LevelingStaticModel> Leveling = new() { ["flat"] = new LevelingStaticModel { id = "flat", curve = [1f, 1f] } };

    private readonly RecordingLog _log = new();

    private Character Make(string id, string evolvesInto = "") =>
        new(new CharacterStaticModel { id = "T_" + id, hp_curve = "flat", hp = [10, 20], evolution_target = evolvesInto }, new CharacterDynamicModel { id = id, templateId = "T_" + id }, Leveling, [], _log);

    [Fact]
    public void A_character_without_an_evolution_resolves_at_once()
    {
        var characters = new CharactersWarehouse(_log);

        characters.Register("a", Make("a"));

        Assert.True(characters.ResolvePending());
        Assert.Equal(0, characters.FailedElements.Count);
    }

    [Fact]
    public void A_character_evolving_into_an_unregistered_one_stays_pending_until_that_one_arrives()
    {
        var characters = new CharactersWarehouse(_log);
        var young = Make("young", evolvesInto: "adult");
        characters.Register("young", young);

        Assert.False(characters.ResolvePending());
        Assert.Null(young.EvolutionTarget);

        var adult = Make("adult");
        characters.Register("adult", adult);
        Assert.True(characters.ResolvePending());
        Assert.Same(adult, young.EvolutionTarget);
    }

    [Fact]
    public void A_player_owning_one_registered_and_one_missing_character_gets_the_first_and_stays_pending()
    {
        var characters = new CharactersWarehouse(_log);
        var first = Make("c1");
        characters.Register("c1", first);
        var players = new PlayerWarehouse(characters, _log);
        var player = new Player(new PlayerDynamicModel { ownedCharactersId = ["c1", "c2"] });

        players.Register("p", player);

        Assert.False(players.ResolvePending());
        Assert.Equal([first], player.OwnedCharacters);

        characters.Register("c2", Make("c2"));
        Assert.True(players.ResolvePending());
        Assert.Equal(2, player.OwnedCharacters.Count);
    }
}
