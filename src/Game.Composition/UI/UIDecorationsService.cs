/*
 * Carries out the decoration menu's commands: previews go straight to the decoration system,
 * Exhibit replaces what stands at a point, and RefreshPointMarker switches that point's marker
 * between used and empty. Exhibit does not touch the markers, so a caller that wants them to match
 * must refresh them itself.
 */
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.UI.Models.Decorations;

namespace Cafe.Game.Composition.UI;

/// <summary>The decoration menu's commands, over the zones' decorations and their point markers.</summary>
public sealed class UIDecorationsService : IUIDecorationsService
{
    private readonly IDecorationSystem _decorations;
    private readonly IDecorationIndicatorsService? _indicators;

    public UIDecorationsService(IDecorationSystem decorations, IDecorationIndicatorsService? indicators)
    {
        _decorations = decorations ?? throw new ArgumentNullException(nameof(decorations));
        _indicators = indicators;
    }

    public void ShowPreview(string staticId, string exhibitionPointId) => _decorations.ShowDecorationPreview(staticId, exhibitionPointId);

    public void RemovePreview() => _decorations.RemoveDecorationPreview();

    public void Exhibit(string? staticId, string exhibitionPointId)
    {
        var decorations = _decorations;
        // The old decoration is removed before the new one is placed. Removal needs the unique id
        // of the very copy standing there, while placing passes only a static id.
        if (StandingAt(decorations, exhibitionPointId) is { } standing)
        {
            decorations.RemoveFromExhibition(standing.Model.UniqueID);
        }

        decorations.ExixibitFirstDecorationWithStatic(staticId, exhibitionPointId);
    }

    public void RefreshPointMarker(string exhibitionPointId, bool used)
    {
        // Covers both a scene without an indicators service and one whose SpawnedIndicators is
        // null.
        if (_indicators?.SpawnedIndicators is not { } indicators)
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

    /// <summary>
    /// Returns the first unlocked decoration assigned to the point, or null if it is free. The
    /// enumeration is over before Exhibit removes anything, so the removal cannot disturb it.
    /// </summary>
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
