/*
 * Checks what the skins models service tells the panels about a skin: its tiers, texts, rarity,
 * category and free copies. Every test fills the fixture's source first and then reads through the
 * service. Where a test adds no text for a key, the key itself comes back, and several
 * expectations use this to check which key was asked for.
 */
using Cafe.UI.Services;

namespace Cafe.UI.Tests.Models.Skins;

public sealed class SkinsUIModelsServiceTests : IDisposable
{
    private readonly SkinsFixture _skins = new();

    public void Dispose() => _skins.Dispose();

    /// <summary>
    /// With tier 1 reached, tier 1 is current, tier 0 is previous and tier 2 is neither. With -1 no
    /// tier is marked at all.
    /// </summary>
    [Theory]
    [InlineData(-1, new bool[] { false, false, false }, new bool[] { false, false, false })]
    [InlineData(0, new bool[] { true, false, false }, new bool[] { false, false, false })]
    [InlineData(1, new bool[] { false, true, false }, new bool[] { true, false, false })]
    public void The_tier_reached_is_current_and_the_tiers_below_it_are_previous(int reached, bool[] current, bool[] previous)
    {
        _skins.Skin("CHEF", "KITCHEN", amounts: [1, 2, 4], values: [0.05f, 0.1f, 0.2f]);
        // The tier flags come from the highest tier reached for the skin; employee 1 is not
        // recorded as wearing anything here.
        _skins.Source.HighestTier["CHEF"] = reached;

        var tiers = _skins.Models.GetEmployeeSkinInfoUIModel(1, "CHEF").TierEffects.ToList();

        Assert.Equal([0, 1, 2], tiers.Select(t => t.Tier));
        Assert.Equal([1, 2, 4], tiers.Select(t => t.RequiredAmount));
        Assert.Equal(current, tiers.Select(t => t.IsCurrent));
        Assert.Equal(previous, tiers.Select(t => t.IsPrevious));
    }

    [Fact]
    public void A_tier_reads_its_wearers_in_parentheses_then_its_bonus_in_the_skins_value_format()
    {
        _skins.Skin("CHEF", "KITCHEN", amounts: [3], values: [0.1f]);
        // The key is SK_ plus the skin's bonus name, BONUS_CHEF, plus _VALUE_FORMAT. The percent
        // sign in the format multiplies by 100, so 0.1 reads 10%.
        _skins.World.Texts.Add("SK_BONUS_CHEF_VALUE_FORMAT", "{0:0%} faster");

        var tier = Assert.Single(_skins.Models.GetEmployeeSkinInfoUIModel(1, "CHEF").TierEffects);

        Assert.Equal("(3): 10% faster", tier.EffectDescLocalized);
    }

    [Fact]
    public void The_panel_texts_come_from_the_skin_and_its_category_and_count_the_wearers_of_the_category()
    {
        _skins.Skin("CHEF", "KITCHEN");
        _skins.Source.Wearers["KITCHEN"] = 2;
        _skins.World.Texts.Add("CHEF_NAME", "Chef's whites").Add("KITCHEN_KEY", "Kitchen")
            .Add("UI_SKINS_EFFECT_INFO", "Each {0} skin helps").Add("UI_SKINS_EQUIPPED", "Worn: {0}");

        var info = _skins.Models.GetEmployeeSkinInfoUIModel(1, "CHEF");

        Assert.True(info.HasSkin);
        Assert.Equal("Chef's whites", info.SkinNameLocalized);
        // No text was added for this key, so the expected value is the key built from the bonus
        // name.
        Assert.Equal("SK_BONUS_CHEF_DESC", info.SkinEffectLocalized);
        // The placeholder takes the category's translated name, Kitchen, and not its id KITCHEN.
        Assert.Equal("Each Kitchen skin helps", info.SkinEffectImproveLocalized);
        Assert.Equal("Worn: 2", info.EquippedAmountLocalized);
    }

    /// <summary>
    /// Null and the empty string both mean that no skin is chosen: the info model still exists,
    /// with null texts and no tiers, while the rarity model itself is null.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Without_a_skin_the_panel_says_nothing_and_has_no_rarity(string? skinId)
    {
        var info = _skins.Models.GetEmployeeSkinInfoUIModel(1, skinId);

        Assert.False(info.HasSkin);
        Assert.Null(info.SkinNameLocalized);
        Assert.Null(info.SkinEffectLocalized);
        Assert.Null(info.SkinEffectImproveLocalized);
        Assert.Null(info.EquippedAmountLocalized);
        Assert.Empty(info.TierEffects);
        Assert.Null(_skins.Models.GetSkinRarityModel(skinId));
    }

    /// <summary>
    /// The last two rows guard the fallback. SHINY is no rarity name, and 3 is a number, which
    /// .NET's enum parsing would accept as a value, so digits have to be turned down separately.
    /// </summary>
    [Theory]
    [InlineData("LEGENDARY", eEmployeeRarity.LEGENDARY, false, true)]
    [InlineData("EPIC", eEmployeeRarity.EPIC, true, false)]
    [InlineData("COMMON", eEmployeeRarity.COMMON, false, false)]
    [InlineData("SHINY", eEmployeeRarity.COMMON, false, false)]
    [InlineData("3", eEmployeeRarity.COMMON, false, false)]
    public void A_skins_rarity_is_read_as_an_employee_rarity_and_anything_else_as_common(string text, eEmployeeRarity rarity, bool epic, bool legendary)
    {
        _skins.Skin("S", "C", rarity: text);

        var model = _skins.Models.GetSkinRarityModel("S")!;

        Assert.Equal("UI_RARITY_" + rarity, model.NameLocalized);
        Assert.Equal(epic, model.ShouldShowExceptionalHighlight);
        Assert.Equal(legendary, model.ShouldShowLegendaryHighlight);
    }

    [Fact]
    public void A_theme_lists_every_skin_of_its_category_in_the_datas_order_owned_or_not()
    {
        _skins.Skin("A", "KITCHEN", available: 0);
        _skins.Skin("B", "STREET", available: 1);
        _skins.Skin("C", "KITCHEN", available: 2);

        Assert.Equal(["KITCHEN", "STREET"], _skins.Models.CategoryIds);
        Assert.Equal(["A", "C"], _skins.Models.GetSkinIdsForTheme("KITCHEN"));
        // Category ids are compared with case, so the lower-case spelling finds nothing and gives
        // an empty list rather than an error.
        Assert.Empty(_skins.Models.GetSkinIdsForTheme("kitchen"));
        // Skin A has no free copies: it stays in the theme's list above, yet does not count as
        // available.
        Assert.False(_skins.Models.IsSkinAvailable("A"));
        Assert.True(_skins.Models.IsSkinAvailable("C"));
        Assert.Equal(2, _skins.Models.GetInventorySkinUIModel("C").AvailableAmount);
        Assert.Equal("KITCHEN", _skins.Models.GetCategoryForSkinUIModel("C")!.Id);
        Assert.Null(_skins.Models.GetCategoryForSkinUIModel("NOPE"));
    }
}
