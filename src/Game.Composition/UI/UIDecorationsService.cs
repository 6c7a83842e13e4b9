using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.UI.Models.Decorations;

namespace Cafe.Game.Composition.UI;

/// <summary>The decoration menu's commands, over the zones' decorations and their point markers.</summary>
public sealed class UIDecorationsService : IUIDecorationsService
{
    // Lazy: the decorations are built with the scene, after the menu that will move them.
    private readonly Lazy<IDecorationSystem> _decorations;
    private readonly Lazy<IDecorationIndicatorsService>? _indicators;

    public UIDecorationsService(Lazy<IDecorationSystem> decorations, Lazy<IDecorationIndicatorsService>? indicators)
    {
        _decorations = decorations ?? throw new ArgumentNullException(nameof(decorations));
        _indicators = indicators;
    }

    public void ShowPreview(string staticId, string exhibitionPointId) => _decorations.Value.ShowDecorationPreview(staticId, exhibitionPointId);

    public void RemovePreview() => _decorations.Value.RemoveDecorationPreview();

    public void Exhibit(string? staticId, string exhibitionPointId)
    {
        var decorations = _decorations.Value;
        if (StandingAt(decorations, exhibitionPointId) is { } standing)
        {
            decorations.RemoveFromExhibition(standing.Model.UniqueID);
        }

        decorations.ExixibitFirstDecorationWithStatic(staticId, exhibitionPointId);
    }

    public void RefreshPointMarker(string exhibitionPointId, bool used)
    {
        if (_indicators?.Value.SpawnedIndicators is not { } indicators)
        {
            return;
        }

        for (var i = 0; i < indicators.Count; i++)
        {
            if (indicators[i].ExhibitionPointID != exhibitionPointId)
            {
                continue;
            }

            if (used)
            {
                indicators[i].ShowAsUsed();
            }
            else
            {
                indicators[i].ShowAsEmpty();
            }

            return;
        }
    }

    private static DecorationController? StandingAt(IDecorationSystem decorations, string exhibitionPointId)
    {
        foreach (var decoration in decorations.UnlockedDecorations)
        {
            if (decoration.Model.ExhibitionPointId == exhibitionPointId)
            {
                return decoration;
            }
        }

        return null;
    }
}
