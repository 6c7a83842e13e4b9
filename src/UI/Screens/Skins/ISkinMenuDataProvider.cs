namespace Cafe.UI.Screens.Skins;

/// <summary>What the skin tiles read of the menu: the skin the employee wears, none when he wears none.</summary>
public interface ISkinMenuDataProvider
{
    string? CurrentEquippedSkin { get; }
}
