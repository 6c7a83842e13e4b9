using Cafe.Core.Assets;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.UI.Common;

namespace Cafe.UI.Models.Decorations;

/// <summary>Finds the exhibition point among the cafe zones and builds its menu's model.</summary>
public sealed class DecorationUIModelService : IDecorationUIModelService
{
    private readonly Lazy<IZonesSystem> _zones;
    private readonly Lazy<IDecorationSystem> _decorations;
    private readonly IAssetProvider? _assets;
    private readonly ILog _log;

    public DecorationUIModelService(Lazy<IZonesSystem> zones, Lazy<IDecorationSystem> decorations, IAssetProvider? assets, ILog log)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _decorations = decorations ?? throw new ArgumentNullException(nameof(decorations));
        _assets = assets;
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public IDecorationMenuUIModel? GetMenuModel(string exhibitionPointId)
    {
        var zone = _zones.Value.FindFirst(z => z is CafeZoneController { Decorations: { } d } && d.GetExhibitionPoint(exhibitionPointId) != null) as CafeZoneController;
        if (zone == null)
        {
            _log.Error(UILog.Tag, "Zone not found with exhibition point " + exhibitionPointId + ".");
        }

        if (zone?.Decorations?.GetExhibitionPoint(exhibitionPointId) is not { } point)
        {
            _log.Error(UILog.Tag, "Exhibition point: " + exhibitionPointId + " not found.");
            return null;
        }

        return new DecorationMenuUIModel(point, _decorations.Value, _assets);
    }
}
