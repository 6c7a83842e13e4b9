/*
 * Binds a shelf zone to its item and reports a missing shelf record by logging, not by throwing.
 * The constructor logs the error once and still yields a usable model; after that each read of
 * ItemId logs again and returns null, so callers have to handle null.
 */
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>A shelf zone and the one item its shelf record binds it to.</summary>
internal class WarehouseShelfZoneModel : CafeZoneModel
{
    private readonly ILog _log;
    private readonly IWarehouseShelfStaticModel? _shelfInfo;

    public WarehouseShelfZoneModel(string id, CafeZoneStaticModel template, IWarehouseShelfStaticModel? shelfInfo, ILog log)
        : base(id, template)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _shelfInfo = shelfInfo;
        if (shelfInfo == null)
        {
            log.Error(ZonesLog.TAG, MissingLog);
        }
    }

    public string? ItemId
    {
        get
        {
            if (_shelfInfo == null)
            {
                _log.Error(ZonesLog.TAG, MissingLog);
                return null;
            }

            return _shelfInfo.ItemId;
        }
    }

    /// <summary>
    /// Built at each use from the base's id, which the base constructor receives before the first
    /// log call.
    /// </summary>
    private string MissingLog => "Null ShelfInfo for warehouse shelf with id " + id;
}
