using Cafe.Engine.Rendering;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Skins;

/// <summary>A skin's rarity as an employee rarity: its name and colour from the rarity service.</summary>
public sealed class SkinRarityUIModel(eEmployeeRarity rarity, IUIRarityService rarities) : ISkinRarityUIModel
{
    public eEmployeeRarity Rarity => rarity;

    public string NameLocalized => rarities.GetRarityName(rarity);

    public Color Color => rarities.GetRarityColor(rarity);

    public bool ShouldShowExceptionalHighlight => rarity == eEmployeeRarity.EPIC;

    public bool ShouldShowLegendaryHighlight => rarity == eEmployeeRarity.LEGENDARY;

    /// <summary>A rarity text that names no employee rarity reads as common.</summary>
    public static eEmployeeRarity Parse(string? text) =>
        text is not null && Enum.TryParse<eEmployeeRarity>(text, ignoreCase: false, out var parsed) && Enum.IsDefined(parsed) && !int.TryParse(text, out _)
            ? parsed
            : eEmployeeRarity.COMMON;
}
