/*
 * Presents a recipe trait through the interface the employees' traits use. Texts come from the
 * trait's id, the picture from its icon name, and the background and highlight from its rarity.
 */
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Models.Employees;

namespace Cafe.UI.Models.Oven;

/// <summary>A trait of an oven recipe, shown as the employees' traits are.</summary>
public sealed class OvenRecipeTraitUIModel : ITraitUIModel
{
    public const string SHEET = "RECIPES_TRAITS";
    public const string EPIC = "EPIC";

    private readonly OvenTraitStaticModel _trait;
    private readonly OvenModelServices _services;

    public OvenRecipeTraitUIModel(OvenTraitStaticModel trait, OvenModelServices services)
    {
        _trait = trait ?? throw new ArgumentNullException(nameof(trait));
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public string NameLabel => _services.Production.Text(_trait.Id + "_NAME", SHEET);

    /// <summary>
    /// The trait's value is put into the translated text, so the sheet's entry decides where the
    /// number stands.
    /// </summary>
    public string DescriptionTextLocalized => _services.Production.Format.Format(_services.Production.Text(_trait.Id + "_DESC", SHEET), _trait.Value);

    public Sprite? Icon => _services.Picture(_trait.Icon);

    /// <summary>
    /// The rarity is part of the colour's name: "EPIC" asks for "RARITY_EPIC". Without a colour
    /// library the background is white.
    /// </summary>
    public Color BackgroundColor => _services.Colour("RARITY_" + _trait.Rarity);

    /// <summary>
    /// Case is ignored here, so "epic" is highlighted too, while the colour name above keeps the
    /// rarity's own spelling.
    /// </summary>
    public bool ShouldShowExceptionalHighlight => string.Equals(_trait.Rarity, EPIC, StringComparison.OrdinalIgnoreCase);

    public bool ShouldShowLegendaryHighlight => false;
}
