/*
 * Defines the item categories as shared instances, into which Item and Inventory parse the
 * definitions' text. An item fits a slot when its own list contains the slot's category, or when
 * the slot is ALL. ALL has this effect on the slot's side only: an item listed just as ALL does
 * not fit a WEAPON slot.
 */
using Cafe.Core.Enums;

namespace Cafe.Template.Items;

/// <summary>What an item is; an inventory slot of category <see cref="ALL"/> takes any item.</summary>
public class ItemCategory : EnumBaseType
{
    public static readonly ItemCategory NONE = new("NONE");
    public static readonly ItemCategory WEAPON = new("WEAPON");
    public static readonly ItemCategory SHIELD = new("SHIELD");
    public static readonly ItemCategory HEAD = new("HEAD");
    public static readonly ItemCategory CHEST = new("CHEST");
    public static readonly ItemCategory FEET = new("FEET");
    public static readonly ItemCategory ONE_HAND = new("ONE_HAND");
    public static readonly ItemCategory EQUIPPABLE = new("EQUIPPABLE");
    public static readonly ItemCategory CONSUMABLE = new("CONSUMABLE");
    public static readonly ItemCategory CRAFTING = new("CRAFTING");
    public static readonly ItemCategory FRAGMENTS = new("FRAGMENTS");
    public static readonly ItemCategory ALL = new("ALL");

    protected ItemCategory(string name)
        : base(name)
    {
    }

    public override EnumBaseType GetDefaultValue() => NONE;
}
