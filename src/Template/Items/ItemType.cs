using Cafe.Core.Enums;

namespace Cafe.Template.Items;

public class ItemType : EnumBaseType
{
    public static readonly ItemType NONE = new("NONE");
    public static readonly ItemType ITEM = new("ITEM");
    public static readonly ItemType CRAFTING = new("CRAFTING");
    public static readonly ItemType PETFRAGMENT = new("PETFRAGMENT");
    public static readonly ItemType SLOTITEM = new("SLOTITEM");

    /// <summary>A category that the item type names as well, so that type and category texts share the name.</summary>
    public static readonly ItemCategory CHEST = ItemCategory.CHEST;

    protected ItemType(string name)
        : base(name)
    {
    }

    public override EnumBaseType GetDefaultValue() => NONE;
}
