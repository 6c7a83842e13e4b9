using System.Globalization;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Skins;

/// <summary>
/// The preview panel's texts of one skin, looked up again on every read so that a panel read after a change of
/// wearers shows the new count and tier. Without a skin id everything is none.
/// </summary>
public sealed class EmployeeSkinInfoUIModel(string? skinId, SkinsUIContext context) : IEmployeeSkinInfoUIModel
{
    public bool HasSkin => !string.IsNullOrEmpty(skinId);

    public string? SkinId => skinId;

    public string? SkinNameLocalized => Skin is { } skin ? context.Text(skin.LocalizationKey + "_NAME") : null;

    public string? SkinEffectLocalized => Skin is { } skin ? context.Text("SK_" + skin.SetBonus + "_DESC") : null;

    public string? SkinEffectImproveLocalized =>
        Skin is { } skin
            ? context.Format.Format(context.UI.Text("UI_SKINS_EFFECT_INFO", SkinsUIContext.UISheet), CategoryName(skin))
            : null;

    public string? EquippedAmountLocalized =>
        Skin is { } skin
            ? context.Format.Format(context.UI.Text("UI_SKINS_EQUIPPED", SkinsUIContext.UISheet), Equipped(skin))
            : null;

    /// <summary>The tier reached is taken once, when the sequence starts; each tier's line is made as it is read.</summary>
    public IEnumerable<ISkinTierEffectUIModel> TierEffects
    {
        get
        {
            if (Skin is not { } skin)
            {
                return [];
            }

            return Tiers(skin, context.Source.GetHighestUnlockedTierForSkin(skin.Id));
        }
    }

    private SkinRecord? Skin => HasSkin ? context.Source.GetSkin(skinId!) : null;

    private IEnumerable<ISkinTierEffectUIModel> Tiers(SkinRecord skin, int current)
    {
        var valueFormat = context.Text("SK_" + skin.SetBonus + "_VALUE_FORMAT");
        foreach (var tier in skin.Tiers)
        {
            var value = context.Format.Format(valueFormat, tier.SetBonusValue);
            var line = string.Format(CultureInfo.CurrentCulture, "({0}): {1}", tier.SetAmount, value);
            yield return new SkinTierEffectUIModel(tier.Index, tier.SetAmount, tier.Index == current, tier.Index < current, line);
        }
    }

    private string CategoryName(SkinRecord skin) =>
        skin.CategoryId is { } id && context.Source.GetCategory(id) is { } category ? context.Text(category.LocalizationKey) : string.Empty;

    private int Equipped(SkinRecord skin) => skin.CategoryId is { } id ? context.Source.GetAmountOfEquippedSkinsForCategory(id) : 0;
}
