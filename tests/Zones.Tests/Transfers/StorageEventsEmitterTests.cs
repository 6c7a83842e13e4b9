/*
 * Checks that StorageEventsEmitter passes a storage update to the menus when the owner is a zone
 * it can find, adding the zone type it looked up from the id.
 */
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.Transfers;
using Cafe.Game.Ports.UI;

namespace Cafe.Domains.Zones.Tests.Transfers;

public class StorageEventsEmitterTests
{
    [Fact]
    public void Only_a_registered_zone_tells_the_menus_its_id_and_zone_type()
    {
        using var cafe = TestZones.Create();
        var menus = new RecordingMenus();
        var emitter = new StorageEventsEmitter(cafe.Zones, menus);

        emitter.OnStorageUpdated(new StorageOwnership("SHELF_1", StorageOwnership.ZONE));
        // Dropped because the owner is of the PEOPLE kind; the next one is a zone by kind but has
        // an unknown id.
        emitter.OnStorageUpdated(new StorageOwnership("12", StorageOwnership.PEOPLE));
        emitter.OnStorageUpdated(new StorageOwnership("NOWHERE", StorageOwnership.ZONE));

        Assert.Equal(["SHELF_1 WarehouseShelf"], menus.Updates);
    }

    private sealed class RecordingMenus : IUIStorageEventsListener
    {
        public List<string> Updates { get; } = [];

        public void OnZoneStorageUpdated(string zoneId, string zoneType) => Updates.Add(zoneId + " " + zoneType);
    }
}
