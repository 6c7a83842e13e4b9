namespace Cafe.UI.Models.Skins;

/// <summary>What the preview panel says of a skin; every text is none and the tiers empty without a skin.</summary>
public interface IEmployeeSkinInfoUIModel
{
    bool HasSkin { get; }

    string? SkinId { get; }

    string? SkinNameLocalized { get; }

    string? SkinEffectLocalized { get; }

    string? SkinEffectImproveLocalized { get; }

    string? EquippedAmountLocalized { get; }

    IEnumerable<ISkinTierEffectUIModel> TierEffects { get; }
}
