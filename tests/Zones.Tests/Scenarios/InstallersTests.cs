/*
 * Resolves the zones' outward ports from the container and checks that they act on the same zones
 * and storage containers as the domain's own services.
 */
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.Transfers;
using Cafe.Game.Ports.People;
using Cafe.Game.Ports.Zones;

namespace Cafe.Domains.Zones.Tests.Scenarios;

public class InstallersTests
{
    [Fact]
    public void The_ports_of_the_main_loop_and_the_save_reach_the_zones_and_the_containers()
    {
        using var cafe = TestZones.Create();
        var game = cafe.Resolve<IZonesGameService>();
        var save = cafe.Resolve<IZonesPersistenceService<ZoneSaveModel>>();
        var transfers = cafe.Resolve<ITransfersGameService>();
        var containers = cafe.Resolve<ITransferContainerSystem>();
        var owner = new FakeStorageOwner("TEA_SHELF");

        var shelf = containers.Create(eStorageContainerType.Warehouse, owner, owner);
        // The shelf is looked up by item type, so it needs the type before the search can find it.
        shelf.RawData.AddInitialItemType("TEA_LEAVES");
        Assert.Same(shelf, containers.FindContainer(eStorageContainerType.Warehouse, "TEA_LEAVES"));
        Assert.Contains("ROOM", save.GenerateSaveModel().Keys);

        var table = cafe.Zone("TABLE_3");
        table.Build.LevelUp();
        // A single tick of 11 seconds covers the whole 10-second build.
        game.Tick(11f);
        Assert.True(table.IsBuilt);

        // Disposing the transfers empties the container lookup; the zones are released separately,
        // by the game port.
        transfers.Dispose();
        Assert.Null(containers.FindContainer(eStorageContainerType.Warehouse, "TEA_LEAVES"));
        game.Dispose();
        Assert.Empty(cafe.Zones.Zones);
    }
}
