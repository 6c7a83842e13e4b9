using System.Globalization;
using System.Text.RegularExpressions;
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Employees;

/// <summary>A trait record read for a trait row: its texts of sheet "WORKERS_TRAITS", its icon and its rarity's colour.</summary>
public sealed partial class EmployeeTraitUIModel : ITraitUIModel
{
    public const string Sheet = "WORKERS_TRAITS";

    private readonly EmployeeTraitRecord _trait;
    private readonly EmployeeUIModelServices _services;

    public EmployeeTraitUIModel(EmployeeTraitRecord trait, EmployeeUIModelServices services)
    {
        _trait = trait ?? throw new ArgumentNullException(nameof(trait));
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public eEmployeeTraitRarity Rarity => (eEmployeeTraitRarity)(int)_trait.Rarity;

    public string NameLabel => _services.UI.Text(_trait.LocalizationKey + "_NAME", Sheet);

    /// <summary>The description in italics, its bold run (with the value in it) standing outside them.</summary>
    public string DescriptionTextLocalized =>
        _services.Format.Format(CultureInfo.CurrentCulture, ItalicsAroundBold(_services.UI.Text(_trait.LocalizationKey + "_DESC", Sheet)), _trait.Value);

    public Sprite? Icon => _services.Picture(_trait.EffectIcon);

    public Color BackgroundColor => _services.Rarity.GetRarityColor(Rarity);

    public bool ShouldShowExceptionalHighlight => Rarity == eEmployeeTraitRarity.EPIC;

    public bool ShouldShowLegendaryHighlight => Rarity == eEmployeeTraitRarity.LEGENDARY;

    /// <summary>From the first bold opening to the last bold closing, greedy, taken out of the italics.</summary>
    public static string ItalicsAroundBold(string text) => "<i>" + BoldRun().Replace(text ?? string.Empty, "</i>$0<i>") + "</i>";

    public static IReadOnlyList<ITraitUIModel> For(IReadOnlyList<EmployeeTraitRecord> traits, EmployeeUIModelServices services)
    {
        var models = new List<ITraitUIModel>(traits.Count);
        foreach (var trait in traits)
        {
            models.Add(new EmployeeTraitUIModel(trait, services));
        }

        return models;
    }

    [GeneratedRegex(@"\<b\>(.*)\<\/b\>")]
    private static partial Regex BoldRun();
}
