/*
 * Resolves an exhibition point id through IDecorationChoices and wraps the point in a new
 * DecorationMenuUIModel, so each successful call starts with no decoration selected.
 */
using Cafe.Core.Assets;
using Cafe.Domains.Zones.Decorations.Primary;
using Cafe.Engine.Logging;
using Cafe.UI.Common;

namespace Cafe.UI.Models.Decorations;

/// <summary>Finds the exhibition point among the cafe zones and builds its menu's model.</summary>
public sealed class DecorationUIModelService : IDecorationUIModelService
{
    private readonly IDecorationChoices _decorations;
    private readonly IAssetProvider? _assets;
    private readonly ILog _log;

    public DecorationUIModelService(IDecorationChoices decorations, IAssetProvider? assets, ILog log)
    {
        _decorations = decorations ?? throw new ArgumentNullException(nameof(decorations));
        // May be null; the menu's decorations then come without icons.
        _assets = assets;
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public IDecorationMenuUIModel? GetMenuModel(string exhibitionPointId)
    {
        var point = _decorations.FindPoint(exhibitionPointId);
        // An unknown id is logged and answered with null instead of an exception, so the caller
        // has to check before opening a menu on the result.
        if (point is null)
        {
            _log.Error(UILog.Tag, "Zone not found with exhibition point " + exhibitionPointId + ".");
            _log.Error(UILog.Tag, "Exhibition point: " + exhibitionPointId + " not found.");
            return null;
        }

        return new DecorationMenuUIModel(point, _decorations, _assets);
    }
}
