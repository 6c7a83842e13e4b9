/*
 * Passes a crop choice on to the plot with the given zone id; the checks on the crop itself are
 * made by the plot.
 */
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Production.Garden;

/// <summary>The crop choice as the screens and the debug shortcut make it.</summary>
internal sealed class GardenUseCases
{
    private readonly IZonesSystem _zones;
    private readonly ILog _log;

    public GardenUseCases(IZonesSystem zones, ILog log)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public void SetCropToProduce(string zoneId, string cropType)
    {
        // An unknown id and the id of a zone that is not a plot both fail this test and end in the
        // error below.
        if (_zones.Find(zoneId) is PlotZoneController plot)
        {
            plot.SetCropToProduce(cropType);
            return;
        }

        _log.Error(GardenLog.TAG, "Could not find any plot zone with id = " + zoneId);
    }
}
