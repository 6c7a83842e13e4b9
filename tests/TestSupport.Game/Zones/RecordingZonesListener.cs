/*
 * Writes each zone event as one line in a single ordered list; a finished build also notes the
 * level the model holds at that moment, as in "finished z1 at 2".
 */
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Zones.Tests.Fixtures;

public sealed class RecordingZonesListener : IZonesEventsListenerProxy
{
    public List<string> Events { get; } = [];

    public void OnZoneClicked(ZoneController zone) => Events.Add("clicked " + zone.Model.id);

    public void OnZoneBuildStarted(ZoneController zone) => Events.Add("started " + zone.Model.id);

    public void OnZoneBuildFinished(ZoneController zone) => Events.Add("finished " + zone.Model.id + " at " + zone.Model.level);
}
