/*
 * Keeps the id of the marker's zone, with null stored as empty, and offers subclasses two empty
 * hooks: SetDataInternal runs once the id is set, Refresh when a caller asks for it.
 */
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Zones.Indicators;

/// <summary>The marker over a zone that can be built.</summary>
internal class ZoneBuildeableIndicator : ZoneWorldIndicator, IZoneBuildeableIndicator
{
    public string zoneId { get; private set; } = string.Empty;

    public void SetData(string zoneId)
    {
        this.zoneId = zoneId ?? string.Empty;
        SetDataInternal();
    }

    public virtual void Refresh()
    {
    }

    protected virtual void SetDataInternal()
    {
    }
}
