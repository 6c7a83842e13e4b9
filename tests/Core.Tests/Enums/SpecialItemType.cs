namespace Cafe.Core.Tests.Enums;

/// <summary>Extends the item types, so that parsing finds inherited constants too.</summary>
public sealed class SpecialItemType : ItemType
{
    public static readonly SpecialItemType PETFRAGMENT = new(nameof(PETFRAGMENT));

    private SpecialItemType(string name)
        : base(name)
    {
    }
}
