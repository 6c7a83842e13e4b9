/*
 * Bundles the services the skin models share, so each takes one context instead of several
 * dependencies. Models fetch records and counts through Source, texts through Text or UI, and
 * icons through Picture.
 */
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Common;
using Cafe.UI.Formatting;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Skins;

/// <summary>What every skin model reads through: the skins' source, texts, rarities and pictures by name.</summary>
public sealed class SkinsUIContext
{
    public const string SkinsSheet = "SKINS";
    public const string UISheet = "UI";

    private readonly Func<string, Sprite?> _pictures;

    public SkinsUIContext(ISkinsUISource source, UIServices ui, IUIRarityService rarity, Func<string, Sprite?> pictures)
    {
        Source = source ?? throw new ArgumentNullException(nameof(source));
        UI = ui ?? throw new ArgumentNullException(nameof(ui));
        Rarity = rarity ?? throw new ArgumentNullException(nameof(rarity));
        _pictures = pictures ?? throw new ArgumentNullException(nameof(pictures));
        // Built after the check on ui because it takes its log; the models use it to fill
        // localized patterns with values.
        Format = new SafeFormat(ui.Log);
    }

    public ISkinsUISource Source { get; }

    public UIServices UI { get; }

    public IUIRarityService Rarity { get; }

    public SafeFormat Format { get; }

    /// <summary>A text of the skins' sheet.</summary>
    public string Text(string key) => UI.Text(key, SkinsSheet);

    /// <summary>
    /// A missing name gives no picture without calling the lookup, so models can pass the icon of
    /// an absent record directly.
    /// </summary>
    public Sprite? Picture(string? name) => string.IsNullOrEmpty(name) ? null : _pictures(name);
}
