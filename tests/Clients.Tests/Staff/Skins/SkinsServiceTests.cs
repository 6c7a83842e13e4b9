/*
 * Tests skin definitions, set bonus tiers and owned skins on a small table made for the edge
 * cases, and finally on the shipped data. SkinsRepository turns the table into definitions and
 * logs what does not fit. SkinsCollectionService joins those definitions with the inventory and
 * the worn skins, and SkinsService answers the queries on top of both. Tests set the state through
 * _inventory and _worn, then compare answers and logged errors.
 */
using Cafe.Domains.Clients.Staff.Items;
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Domains.Clients.Staff.Skins;
using Cafe.Game.Tests.Fixtures;
using Cafe.Modules.Statistics;

namespace Cafe.Domains.Clients.Tests.Staff.Skins;

public sealed class SkinsServiceTests
{
    /// <summary>
    /// SK_1 is regular, SK_2 has its tiers out of order, SK_3 has three amounts but two values, and
    /// SK_LOST names a category that is not in the table. SK_1 and SK_2 share CAT_A, so their
    /// wearers count together.
    /// </summary>
    private const string Table = """
    {
      "skinCategories": {
        "CAT_A": { "id": "CAT_A", "icon": "icon_a", "localizationKey": "CAT_A" },
        "CAT_B": { "id": "CAT_B" }
      },
      "skins": {
        "SK_1": { "id": "SK_1", "category": "CAT_A", "rarity": "COMMON", "setBonus": "MODIFY_TIPS", "setAmount": [1, 3, 5], "setBonusValue": [0.1, 0.2, 0.3] },
        "SK_2": { "id": "SK_2", "category": "CAT_A", "setAmount": [5, 1], "setBonusValue": [0.5, 0.1] },
        "SK_3": { "id": "SK_3", "category": "CAT_B", "setAmount": [1, 2, 3], "setBonusValue": [0.1, 0.2] },
        "SK_LOST": { "id": "SK_LOST", "category": "CAT_NONE", "setAmount": [1], "setBonusValue": [1] }
      }
    }
    """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the log, worn skins and
    /// inventory start empty every time.
    /// </summary>
    private readonly RecordingLog _log = new();
    private readonly WornSkins _worn = new();
    private readonly ItemInventorySystem _inventory;
    private readonly SkinsRepository _repository;
    private readonly SkinsService _service;

    public SkinsServiceTests()
    {
        _inventory = new ItemInventorySystem(new NoEvents(), _log);
        _inventory.Initialize();
        _repository = new SkinsRepository(new TestGameData(Table).Model, _log);
        _service = new SkinsService(_repository, new SkinsCollectionService(_inventory, _repository, _worn), _log);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    public void The_highest_tier_follows_the_wearers_of_the_category(int wearers, int tier)
    {
        // Alternates the two skins of CAT_A, so a count by skin id would fall short. Four wearers
        // pass the amounts 1 and 3 but not 5, which leaves tier 1; with none the answer is -1.
        for (var i = 0; i < wearers; i++)
        {
            _worn.Skins.Add(i % 2 == 0 ? "SK_1" : "SK_2");
        }

        // A wearer from another category, which must not raise the count.
        _worn.Skins.Add("SK_3");

        Assert.Equal(tier, _service.GetHighestUnlockedTierForSkin("SK_1"));
        Assert.Equal(wearers, _service.GetAmountOfEquippedSkinsForCategory("CAT_A"));
    }

    [Fact]
    public void Tiers_out_of_order_give_the_last_one_that_passes()
    {
        // Two wearers miss the 5 of tier 0 but pass the 1 of tier 1. The search must not stop at
        // the first locked tier.
        _worn.Skins.AddRange(["SK_2", "SK_2"]);

        Assert.False(_service.IsTierUnlocked("SK_2", 0));
        Assert.True(_service.IsTierUnlocked("SK_2", 1));
        Assert.Equal(1, _service.GetHighestUnlockedTierForSkin("SK_2"));
        // The third argument takes the place of the counted wearers: only two are worn, yet 5
        // unlocks the tier.
        Assert.True(_service.IsTierUnlocked("SK_2", 0, 5));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_tier_beyond_the_skin_answers_false_and_logs_its_tier_count(int tier)
    {
        // Reading Skins makes the repository load and log its complaints about SK_3 and SK_LOST.
        // Clearing them afterwards leaves just the error of the call under test.
        _ = _repository.Skins;
        _log.Clear();

        // 100 wearers would pass any amount in the table, so false can only come from the tier
        // index being out of range.
        Assert.False(_service.IsTierUnlocked("SK_1", tier, 100));

        Assert.Equal(new[] { $"skin with id = SK_1 only has 3 tiers, requested info for tier = {tier}" }, _log.Errors);
    }

    [Fact]
    public void Arrays_of_different_lengths_give_the_shorter_count_of_tiers_and_one_error()
    {
        var skin = _repository.GetSkin("SK_3")!;

        Assert.Equal(2, skin.Tiers.Count);
        Assert.Equal(new SkinTierStaticModel(1, 2, 0.2f), skin.Tiers[1]);
        // The filter leaves out the unknown category of SK_LOST, which is logged from the same
        // table.
        Assert.Equal(new[] { "skin with id = SK_3 length inconsistency: setAmount.Length = 3, setBonusValue.Length = 2" }, _log.Errors.Where(e => e.Contains("length", StringComparison.Ordinal)));
    }

    [Fact]
    public void Definitions_carry_their_fields_and_resolved_category()
    {
        var skin = _service.GetSkin("SK_1")!;

        Assert.Equal("CAT_A", skin.Category!.Id);
        Assert.Equal("COMMON", skin.Rarity);
        Assert.Equal("MODIFY_TIPS", skin.SetBonus);
        Assert.Equal(new[] { 1, 3, 5 }, skin.Tiers.Select(t => t.SetAmount));
        Assert.Equal(new[] { 0, 1, 2 }, skin.Tiers.Select(t => t.Index));
        Assert.Equal(new[] { "CAT_A", "CAT_B" }, _service.Categories.Select(c => c.Id));
    }

    [Fact]
    public void Unknown_ids_are_logged_and_a_skin_of_an_unknown_category_belongs_to_none()
    {
        Assert.Null(_service.GetSkin("SK_NOPE"));
        Assert.Null(_repository.GetCategory("CAT_NOPE"));
        // The skin itself is kept when its category is unknown; only the reference is null, so
        // callers have to expect that.
        Assert.Null(_repository.GetSkin("SK_LOST")!.Category);

        Assert.Contains("could not find skin with id = SK_NOPE", _log.Errors);
        Assert.Contains("could not find skin category with id = CAT_NOPE", _log.Errors);
        Assert.Contains("could not find skin category with id = CAT_NONE", _log.Errors);
    }

    [Fact]
    public void A_skin_whose_units_are_all_worn_is_still_listed_with_nothing_available()
    {
        _inventory.AddItem(new InventoryItemModel("SK_1", InventoryItemTypes.Skin), 1);
        _inventory.AddItem(new InventoryItemModel("SK_3", InventoryItemTypes.Skin), 1);
        // E1 takes the only unit. The listing goes by ownership and the amount by free units, so
        // SK_1 stays listed with 0, while SK_2, which is defined but not owned, is missing from
        // the list.
        _inventory.TakeOne("SK_1", "E1");

        Assert.Equal(new[] { "SK_1" }, _service.GetSkinsForCategory("CAT_A").Select(s => s.Id));
        Assert.Equal(0, _service.GetSkinAvailableAmount("SK_1"));
        Assert.Equal(1, _service.GetSkinAvailableAmount("SK_3"));
        Assert.Equal(0, _service.GetSkinAvailableAmount("SK_2"));
    }

    [Fact]
    public void Owned_ids_without_a_definition_and_items_of_other_types_are_left_out()
    {
        _inventory.AddItem(new InventoryItemModel("SK_GONE", InventoryItemTypes.Skin), 1);
        // SK_2 has a definition in CAT_A, so only its item type can keep it out of the list.
        _inventory.AddItem(new InventoryItemModel("SK_2", "hat"), 1);
        _inventory.AddItem(new InventoryItemModel("SK_LOST", InventoryItemTypes.Skin), 1);

        Assert.Empty(_service.GetSkinsForCategory("CAT_A"));
        // The category is matched through the resolved definition, so the raw name CAT_NONE in the
        // table finds nothing.
        Assert.Empty(_service.GetSkinsForCategory("CAT_NONE"));
    }

    [Fact]
    public void A_worn_skin_whose_definition_is_gone_counts_for_no_category()
    {
        _worn.Skins.AddRange(["SK_GONE", "SK_1", "SK_LOST"]);

        Assert.Equal(1, _service.GetAmountOfEquippedSkinsForCategory("CAT_A"));
        Assert.Equal(0, _service.GetAmountOfEquippedSkinsForCategory("CAT_NONE"));
    }

    [Fact]
    public void The_shipped_skins_have_known_categories_and_matching_tier_arrays()
    {
        var data = TestGameData.FromContentFile("staff.json");
        var log = new RecordingLog();
        var repository = new SkinsRepository(data.Model, log);

        // Reads the skins before the log is checked, so that errors from loading, such as unequal
        // tier arrays, have been written by then.
        Assert.NotEmpty(repository.Skins);
        Assert.All(repository.Skins, s => Assert.NotNull(s.Category));
        Assert.All(repository.Skins, s => Assert.NotEmpty(s.Tiers));
        Assert.Empty(log.Errors);
    }

    private sealed class WornSkins : IWornSkinsSource
    {
        public List<string> Skins { get; } = [];

        /// <summary>
        /// Hands out the live list, so skins a test adds later are seen at the service's next
        /// query.
        /// </summary>
        public IReadOnlyList<string> GetWornSkins() => Skins;
    }

    private sealed class NoEvents : IItemInventoryEventsEmitter
    {
        public void OnItemAdded(InventoryItemController item)
        {
        }
    }
}
