/*
 * Checks which model ZoneAttributesUIModelsService picks for a zone and attribute, and the figures
 * that model shows. A test ties an attribute to a zone by adding an improvement with that bonus
 * id, sets the value separately through HandBonuses, then asks the service for the model. The tier
 * bonus given to the improvement is not what gets displayed: with 1 in the tier and 2 in
 * HandBonuses, the seats read 2. The last test covers ZoneImprovementBonusIds, which supplies the
 * attribute ids of a zone.
 */
using Cafe.UI.Models.Zones.Attributes;

namespace Cafe.UI.Tests.Models.Zones;

/// <summary>Which attribute model a zone gets for a bonus, and how each reads its value.</summary>
public sealed class ZoneAttributeUIModelsTests : IDisposable
{
    private readonly ZoneModelsWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("TABLE_1", "SEATS_AMOUNT", typeof(ZonePercentageZoneAttributeUIModel))]
    [InlineData("COUNTER", "DISPLAY_SLOTS_AMOUNT", typeof(ZonePercentageZoneAttributeUIModel))]
    [InlineData("ROOM", "SATISFACTION_AMOUNT", typeof(ZonePercentageZoneAttributeUIModel))]
    [InlineData("SHELF_1", "STORAGE_AMOUNT", typeof(StorageAttributeUIModel))]
    [InlineData("PARKING", "SLOTS_AMOUNT", typeof(ZoneFlatZoneAttributeUIModel))]
    [InlineData("TABLE_1", "SLOTS_AMOUNT", typeof(DefaultZoneAttributeUIModel))]
    public void The_model_is_chosen_by_the_attribute_and_the_zones_type(string zoneId, string attributeId, Type expected)
    {
        // SLOTS_AMOUNT is flat for PARKING but falls to the default model for TABLE_1, so the
        // attribute id alone does not decide. IsType accepts the exact class only, not a subclass.
        _world.Improvements.Add("IMP_X", zoneId, attributeId, [10], [1]);

        Assert.IsType(expected, _world.Attributes.GetAttribute(zoneId, attributeId));
    }

    [Fact]
    public void A_pair_no_model_covers_is_blank_after_an_error()
    {
        _world.Improvements.Add("IMP_X", "TABLE_1", "SLOTS_AMOUNT", [10], [1]);

        var model = _world.Attributes.GetAttribute("TABLE_1", "SLOTS_AMOUNT");

        Assert.Equal(string.Empty, model.FormattedValue);
        Assert.Equal(0f, model.Value);
        Assert.Contains("SLOTS_AMOUNT - NOT IMPLEMENTED", _world.Log.Errors);
    }

    [Fact]
    public void A_bonus_without_a_display_row_reads_blank_and_is_only_a_warning()
    {
        _world.Improvements.Add("IMP_X", "COUNTER", "MORE_CLIENTS", [10], [1]);

        var model = _world.Attributes.GetAttribute("COUNTER", "MORE_CLIENTS");

        Assert.Equal(string.Empty, model.FormattedValue);
        // Unlike the uncovered pair above, this blank must leave the error list empty.
        Assert.Empty(_world.Log.Errors);
    }

    [Fact]
    public void The_parkings_slots_start_from_the_global_and_add_the_bonus_in_whole_slots()
    {
        _world.Globals.Ints[ZoneAttributesUIModelsService.PARKING_INITIAL_SLOTS] = 2;
        // The fraction is there to prove the cut: 2 from the global plus 1.9 is 3.9, shown as 3,
        // where rounding would give 4.
        _world.Bonuses.Set("PARKING", "SLOTS_AMOUNT", 1.9f);
        _world.Improvements.Add("IMP_X", "PARKING", "SLOTS_AMOUNT", [10], [1]);

        var model = _world.Attributes.GetAttribute("PARKING", "SLOTS_AMOUNT");

        Assert.Equal(2f, model.BaseValue);
        Assert.Equal("3", model.FormattedValue);
    }

    [Fact]
    public void Storage_shows_only_its_bonus_truncated_toward_zero()
    {
        // 12.9 tells truncation from rounding, which would show 13.
        _world.Bonuses.Set("SHELF_1", "STORAGE_AMOUNT", 12.9f);
        _world.Improvements.Add("IMP_X", "SHELF_1", "STORAGE_AMOUNT", [10], [1]);

        Assert.Equal("12", _world.Attributes.GetAttribute("SHELF_1", "STORAGE_AMOUNT").FormattedValue);
    }

    [Fact]
    public void The_list_holds_one_model_per_attribute_of_the_zone_with_its_name_and_icon()
    {
        _world.Texts.Add("ZONE_ATTRIBUTE_SEATS_AMOUNT", "Seats");
        _world.Bonuses.Set("TABLE_1", "SEATS_AMOUNT", 2);
        _world.Improvements.Add("IMP_X", "TABLE_1", "SEATS_AMOUNT", [10], [1]);

        var model = Assert.Single(_world.Attributes.GetAttributes("TABLE_1"));

        Assert.Equal("Seats", model.Name);
        // NamedSprites makes a sprite for whatever name is asked, so this checks the requested
        // name, not that such art exists.
        Assert.Equal("attribute_seats_icon", model.Icon!.Name);
        Assert.Equal("2", model.FormattedValue);
        Assert.Equal("+{0}", model.DeltaFormat);
    }

    [Fact]
    public void A_zones_attribute_ids_are_its_improvements_bonus_ids_in_order_each_once()
    {
        _world.Improvements.Add("IMP_A", "TABLE_1", "SEATS_AMOUNT", [10], [1]);
        _world.Improvements.Add("IMP_B", "TABLE_1", "SATISFACTION_AMOUNT", [10], [1]);
        // Repeats the bonus of IMP_A. HandImprovements would return that id twice, so the single
        // entry expected below is the work of ZoneImprovementBonusIds, which keeps the first
        // position.
        _world.Improvements.Add("IMP_C", "TABLE_1", "SEATS_AMOUNT", [10], [1]);
        var ids = new Cafe.Game.Composition.Economy.ZoneImprovementBonusIds(_world.Improvements);

        Assert.Equal(["SEATS_AMOUNT", "SATISFACTION_AMOUNT"], ids.GetImprovementBonusIds("TABLE_1"));
        Assert.Empty(ids.GetImprovementBonusIds("KITCHEN"));
    }
}
