/*
 * Turns a rarity into what a screen draws by building a lookup key from the enum member's name.
 * Colours come from the colour library, texts from the shared UI services and button pictures from
 * the asset provider. Nothing is cached here, so each call looks its result up again, and renaming
 * an enum member changes the keys it asks for.
 */
using Cafe.Core.Assets;
using Cafe.Core.Utilities;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Common;

namespace Cafe.UI.Services;

/// <summary>Rarities by the colour library's "RARITY_{0}" colours, the "UI_RARITY_{0}" texts and one button picture per rarity.</summary>
public sealed class UIRarityService : IUIRarityService
{
    public const string FallbackButton = "button_white_45";

    private readonly IColorLibrary _colors;
    private readonly IAssetProvider _assets;
    private readonly UIServices _services;

    public UIRarityService(IColorLibrary colors, IAssetProvider assets, UIServices services)
    {
        _colors = colors ?? throw new ArgumentNullException(nameof(colors));
        _assets = assets ?? throw new ArgumentNullException(nameof(assets));
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public Color GetRarityColor(eEmployeeRarity rarity) => ColorOf(rarity.ToString());

    public string GetRarityName(eEmployeeRarity rarity) => NameOf(rarity.ToString());

    public Sprite? GetRarityButton(eEmployeeRarity rarity)
    {
        var name = rarity switch
        {
            eEmployeeRarity.COMMON => "button_rarity_common",
            eEmployeeRarity.EPIC => "button_rarity_purple",
            eEmployeeRarity.LEGENDARY => "button_rarity_golden",
            _ => null,
        };
        // UNKNOWN and undefined numbers end up here; they are logged and given the fallback, so
        // the lookup below has a name in each case.
        if (name is null)
        {
            _services.Log.Error(UILog.Tag, $"unhandled rarity = {rarity}");
            name = FallbackButton;
        }

        return _assets.ProvideResourceByName<Sprite>(name);
    }

    /// <summary>
    /// Goes by name because the numbers differ: EPIC is 3 here and 2 for employees, yet both ask
    /// for "RARITY_EPIC".
    /// </summary>
    public Color GetRarityColor(eEmployeeTraitRarity rarity) => ColorOf(rarity.ToString());

    public string GetRarityName(eEmployeeTraitRarity rarity) => NameOf(rarity.ToString());

    /// <summary>
    /// COMMON, UNKNOWN and undefined values all give one star, with no log entry.
    /// </summary>
    public int GetStarsAmountByRarity(eEmployeeRarity rarity) => rarity switch
    {
        eEmployeeRarity.EPIC => 2,
        eEmployeeRarity.LEGENDARY => 3,
        _ => 1,
    };

    /// <summary>Employees and traits share one colour and one text per rarity name.</summary>
    private Color ColorOf(string rarityName) => _colors.GetAssociatedColor("RARITY_" + rarityName);

    private string NameOf(string rarityName) => _services.Text("UI_RARITY_" + rarityName, "UI");
}
