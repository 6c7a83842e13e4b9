/*
 * Describes a rarity badge by localized name, colour and two highlight flags for the view.
 */
using Cafe.Engine.Rendering;

namespace Cafe.UI.Models.Skins;

/// <summary>A skin's rarity badge.</summary>
public interface ISkinRarityUIModel
{
    string NameLocalized { get; }

    Color Color { get; }

    bool ShouldShowExceptionalHighlight { get; }

    bool ShouldShowLegendaryHighlight { get; }
}
