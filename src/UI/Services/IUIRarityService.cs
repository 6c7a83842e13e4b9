using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Services;

/// <summary>How the screens present a rarity: its colour, its name, its button and its stars.</summary>
public interface IUIRarityService
{
    Color GetRarityColor(eEmployeeRarity rarity);

    string GetRarityName(eEmployeeRarity rarity);

    Sprite? GetRarityButton(eEmployeeRarity rarity);

    Color GetRarityColor(eEmployeeTraitRarity rarity);

    string GetRarityName(eEmployeeTraitRarity rarity);

    int GetStarsAmountByRarity(eEmployeeRarity rarity);
}
