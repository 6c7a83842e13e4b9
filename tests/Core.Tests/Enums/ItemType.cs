using Cafe.Core.Enums;

namespace Cafe.Core.Tests.Enums;

/// <summary>A small open enumeration in the shape the game's item types take.</summary>
public class ItemType : EnumBaseType
{
    public static readonly ItemType NONE = new(nameof(NONE));
    public static readonly ItemType ITEM = new(nameof(ITEM));
    public static readonly ItemType CRAFTING = new(nameof(CRAFTING));

    protected ItemType(string name)
        : base(name)
    {
    }

    public override EnumBaseType GetDefaultValue() => NONE;
}
