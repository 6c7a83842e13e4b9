/*
 * Tests how JSON game data becomes typed tables and how lookups over those tables answer. Most
 * tests share one text whose rows include deliberate oddities: an unknown key, an enumeration name
 * that does not exist and a pack that names one resource twice. TestGameData parses the text into
 * the model; the lookups, the pack reward sum and the deck repository are then read from it.
 * Absent tables, null tables and unknown ids must all give an empty or null answer and not an
 * exception.
 */
using Cafe.Game.StaticData;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Game.Tests.StaticData;

public class CafeGameStaticModelTests
{
    private const string GameData = """
        {
          "zones": {
            "counter": { "id": "counter", "zoneType": "Counter", "maxLevel": 3, "buildDuration": [0, 30, 60],
                         "controllerType": "Counter", "buildCost": [0, 100, 250], "maxWorkers": [1, 2, 2], "initial": true,
                         "notAField": 12 }
          },
          "cities": { "CAFE_01": { "id": "CAFE_01", "sceneName": "Cafe01", "initialMoney": 150.5, "isEvent": false, "openCost": 0 } },
          "decks": { "drinks": { "id": "drinks", "cards": ["coffee", "tea"], "amount": [3, 1], "dynamic": false } },
          "globals": { "walkSpeed": { "id": "walkSpeed", "floatValue": 1.5 } },
          "people": { "client": { "id": "client", "type": "CLIENT" } },
          "shelfInfos": { "shelf_1": { "id": "shelf_1", "itemId": "milk" } },
          "kitchenItems": { "milk": { "id": "milk", "category": "dairy" } },
          "employeeTraits": {
            "byName": { "id": "byName", "rarity": "EPIC" },
            "byNumber": { "id": "byNumber", "rarity": 4 },
            "unknown": { "id": "unknown", "rarity": "Mythic" }
          },
          "inApps": { "pack": { "id": "pack", "resource1": "gems", "amount1": 10, "resource2": "money", "amount2": 500,
                                "resource3": "gems", "amount3": 5, "fakeDiscount": 0.25 } },
          "config": { "config": { "no_ads_visible": 2, "force_shop_ios_version": 1.5 } }
        }
        """;

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case parses the text
    /// again and cannot see changes made by another.
    /// </summary>
    private readonly CafeGameStaticModel _model = new TestGameData(GameData).Model;

    [Fact]
    public void Tables_are_read_from_the_game_data_text_and_unknown_keys_are_ignored()
    {
        var zone = _model.GetZone("counter");
        Assert.NotNull(zone);
        Assert.Equal("Counter", zone.controllerType);
        Assert.Equal([0f, 30f, 60f], zone.buildDuration);
        Assert.True(zone.initial);
        // The row gives no jobDuration, and the field reads as an empty list, not null, so callers
        // can loop over it without a check.
        Assert.Empty(zone.jobDuration);

        var city = _model.GetCity("CAFE_01");
        // IsType demands the exact class, so a base city model in the table would fail here even
        // though the lookup compiles.
        Assert.IsType<CafeCityStaticModel>(city);
        Assert.Equal(150.5, city.initialMoney);

        Assert.Equal(1.5f, _model.GetGlobal("walkSpeed")!.floatValue);
        Assert.Equal("CLIENT", _model.GetPeople("client")!.type);
        Assert.Equal("milk", _model.GetShelfInfo("shelf_1")!.ItemId);
        Assert.Equal(2, _model.GetConfiguration()!.no_ads_visible);
    }

    [Fact]
    public void A_lookup_answers_only_from_its_own_table_and_never_fails()
    {
        // These two ids do exist, but in each other's table: a lookup that searched all rows by id
        // would find them.
        Assert.Null(_model.GetZone("CAFE_01"));
        Assert.Null(_model.GetCity("counter"));
        Assert.Null(_model.GetCafeItem("shelf_1"));
        // A null id is answered like an unknown one; a plain dictionary lookup would throw on it.
        Assert.Null(_model.GetZone(null!));
        Assert.Null(_model.GetRecipe("anything"));
        Assert.Null(_model.GetManager("anything"));
        Assert.Null(_model.GetKitchenConverter("anything"));
        Assert.Null(_model.GetSupplier("anything"));
        Assert.Null(_model.GetImprovement("anything"));
        Assert.Null(_model.GetDeck("anything"));
    }

    [Fact]
    public void A_table_the_text_does_not_give_reads_as_empty()
    {
        var empty = new TestGameData().Model;

        Assert.Empty(empty.rotatingEvents);
        Assert.Empty(empty.zones);
        Assert.Null(empty.GetZone("counter"));
        Assert.Empty(new DeckRepository(empty).GetDeckStaticModels());
    }

    [Fact]
    public void A_table_set_to_null_by_the_text_still_answers_null()
    {
        // An explicit null is a different case from a table left out, which reads as empty: here
        // the lookup has no rows to search and must still answer.
        var model = new TestGameData("""{ "zones": null }""").Model;

        Assert.Null(model.GetZone("counter"));
    }

    /// <summary>
    /// The number 4 reads as LEGENDARY. "Mythic" matches no name and falls back to UNKNOWN, so one
    /// bad word does not stop the whole text from loading; the data check is what reports it.
    /// </summary>
    [Theory]
    [InlineData("byName", eEmployeeTraitRarity.EPIC)]
    [InlineData("byNumber", eEmployeeTraitRarity.LEGENDARY)]
    [InlineData("unknown", eEmployeeTraitRarity.UNKNOWN)]
    public void Enumerations_read_by_name_or_number_and_unknown_text_reads_as_unknown(string traitId, eEmployeeTraitRarity expected) =>
        Assert.Equal(expected, _model.employeeTraits[traitId].rarity);

    [Fact]
    public void A_pack_reward_sums_every_slot_that_names_the_resource()
    {
        var pack = _model.GetInApp("pack")!;

        // Gems stand in slots 1 and 3, so 10 + 5 = 15; money stands only in slot 2, and a resource
        // in no slot gives 0.
        Assert.Equal(15, pack.GetResourceReward("gems"));
        Assert.Equal(500, pack.GetResourceReward("money"));
        Assert.Equal(0, pack.GetResourceReward("builder"));
        Assert.Equal(0.25f, pack.fakeDiscount);
    }

    [Fact]
    public void The_deck_repository_gives_every_deck_row()
    {
        var decks = new DeckRepository(_model).GetDeckStaticModels();

        var deck = Assert.Single(decks);
        Assert.Equal("drinks", deck.id);
        // Amounts pair with cards by position: index 0 is coffee, whose amount is 3.
        Assert.Equal(3, deck.CopiesOf(0));
    }
}
