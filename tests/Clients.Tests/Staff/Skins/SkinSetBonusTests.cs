/*
 * Plays the set bonus through the whole staff scenario: skins go into the inventory, the use cases
 * put them on and take them off, and each wearer's bonus is read back after the change. A change
 * on one employee must refresh the others who wear the same category.
 */
using Cafe.Domains.Clients.Staff.Items;
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;

namespace Cafe.Domains.Clients.Tests.Staff.Skins;

/// <summary>The shipped street skins: shades give tips at 1 and 3 wearers, the punk look carry speed at 1, 3 and 5.</summary>
public sealed class SkinSetBonusTests
{
    [Fact]
    public void Wearers_of_one_category_raise_each_others_set_bonus_tier_and_lose_it_when_one_undresses()
    {
        using var game = StaffScenario.Create();
        var first = game.Cafe.Staff.Hire();
        var second = game.Cafe.Staff.Hire();
        var third = game.Cafe.Staff.Hire();
        game.Inventory.AddItem(new InventoryItemModel("SKIN_SHADES", InventoryItemTypes.Skin), 2);
        game.Inventory.AddItem(new InventoryItemModel("SKIN_PUNK", InventoryItemTypes.Skin), 1);

        game.UseCases.SetSkin(first.Id, "SKIN_SHADES");
        Assert.Equal(0.05f, first.GetBonus("MODIFY_TIPS"), 5);

        game.UseCases.SetSkin(second.Id, "SKIN_PUNK");
        game.UseCases.SetSkin(third.Id, "SKIN_SHADES");

        // Two shades and one punk skin make three wearers of one category, so all three reach the
        // second tier. The punk wearer gets 0.2 though it is alone in that look; the category is
        // counted, not the skin.
        Assert.Equal(0.15f, first.GetBonus("MODIFY_TIPS"), 5);
        Assert.Equal(0.15f, third.GetBonus("MODIFY_TIPS"), 5);
        Assert.Equal(0.2f, second.GetBonus("MODIFY_CARRY_SPEED"), 5);
        Assert.Equal(0f, second.GetBonus("MODIFY_TIPS"));

        game.UseCases.RemoveSkin(third.Id);

        Assert.Equal(0.05f, first.GetBonus("MODIFY_TIPS"), 5);
        Assert.Equal(0f, third.GetBonus("MODIFY_TIPS"));
        Assert.Equal(0.1f, second.GetBonus("MODIFY_CARRY_SPEED"), 5);
    }
}
