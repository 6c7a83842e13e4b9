using Cafe.Core.Assets;
using Cafe.Domains.Zones.Decorations;
using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Decorations;

/// <summary>A point's decorations, counted afresh each time the list is walked; the one standing at the point counts as free.</summary>
public sealed class DecorationMenuUIModel : IDecorationMenuUIModel
{
    private readonly IExhibitionPoint _point;
    private readonly IDecorationSystem _decorations;
    private readonly IAssetProvider? _assets;

    public DecorationMenuUIModel(IExhibitionPoint point, IDecorationSystem decorations, IAssetProvider? assets)
    {
        _point = point ?? throw new ArgumentNullException(nameof(point));
        _decorations = decorations ?? throw new ArgumentNullException(nameof(decorations));
        _assets = assets;
    }

    public string ExhibitionPoint => _point.Id;

    public string? SelectedDecoration { get; set; }

    public eDecorationSize SupportedSize => _point.DecorationSize;

    public eDecorationStyle SupportedStyle => _point.DecorationStyle;

    public IEnumerable<IDecorationUIModel> GetAvailableDecorations()
    {
        foreach (var template in _decorations.AllDecorationStatics)
        {
            if (template.Size != _point.DecorationSize || template.Style != _point.DecorationStyle)
            {
                continue;
            }

            var free = 0;
            foreach (var owned in _decorations.UnlockedDecorations)
            {
                // The copy standing at this very point is the player's to choose again: the menu shows it as free.
                if (owned.Model.StaticModel.ID == template.ID && (!owned.Model.IsExhibited || owned.Model.ExhibitionPointId == _point.Id))
                {
                    free++;
                }
            }

            yield return new DecorationUIModel(template.ID, _assets?.ProvideResourceByName<Sprite>(template.Icon), free);
        }
    }

    public string? GetDecorationExhibitedAt(string exhibitionPointId)
    {
        foreach (var owned in _decorations.UnlockedDecorations)
        {
            if (owned.Model.ExhibitionPointId == exhibitionPointId)
            {
                return owned.Model.StaticModel.ID;
            }
        }

        return null;
    }
}
