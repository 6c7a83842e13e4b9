/*
 * Answers for one exhibition point: its id, size and style come from the point passed in, the
 * decorations from IDecorationChoices, and the menu's selection is the one value stored here.
 */
using Cafe.Core.Assets;
using Cafe.Domains.Zones.Decorations.Common;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Decorations;

/// <summary>A point's decorations, counted afresh each time the list is walked; the one standing at the point counts as free.</summary>
public sealed class DecorationMenuUIModel : IDecorationMenuUIModel
{
    private readonly ExhibitionPointFit _point;
    private readonly IDecorationChoices _decorations;
    private readonly IAssetProvider? _assets;

    public DecorationMenuUIModel(ExhibitionPointFit point, IDecorationChoices decorations, IAssetProvider? assets)
    {
        _point = point ?? throw new ArgumentNullException(nameof(point));
        _decorations = decorations ?? throw new ArgumentNullException(nameof(decorations));
        _assets = assets;
    }

    public string ExhibitionPoint => _point.Id;

    /// <summary>
    /// Null until the menu sets it; it is not checked against the available decorations.
    /// </summary>
    public string? SelectedDecoration { get; set; }

    public eDecorationSize SupportedSize => _point.Size;

    public eDecorationStyle SupportedStyle => _point.Style;

    public IEnumerable<IDecorationUIModel> GetAvailableDecorations()
    {
        // As an iterator, this asks for the choices only when walked, and a second walk builds new
        // models. Icons are null without an asset provider.
        foreach (var choice in _decorations.GetChoices(_point))
        {
            yield return new DecorationUIModel(choice.Id, _assets?.ProvideResourceByName<Sprite>(choice.Icon), choice.Free);
        }
    }

    /// <summary>
    /// Asks about the id passed in, which need not be this model's own point.
    /// </summary>
    public string? GetDecorationExhibitedAt(string exhibitionPointId) => _decorations.GetDecorationExhibitedAt(exhibitionPointId);
}
