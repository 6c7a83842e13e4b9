using Cafe.Domains.Cities.Parking;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Zones.Common;
using Cafe.Game.Composition.Save;
using Cafe.Modules.Save;
using Cafe.Server.Json;

namespace Cafe.Game.Composition.Tests.Save;

/// <summary>
/// Zone records of a subclass carry their class's name as a type tag. The fixture is a save the game wrote before
/// some of those classes changed namespace: its tags must still find their classes, and the save must come back
/// out byte for byte as it went in, so that a player's file and the server's copy keep agreeing.
/// </summary>
public sealed class TaggedZoneRecordsTests
{
    private const string Fixture = "Save/Fixtures/SaveWithTaggedZones.json";

    private readonly RecordingLog _log = new();

    public TaggedZoneRecordsTests()
    {
        // The tag table holds the classes of the assemblies already loaded; a test that names nothing from them would
        // otherwise find no record of theirs.
        _ = typeof(CounterZoneSaveModel).Assembly;
        _ = typeof(ParkingZoneController).Assembly;
    }

    [Theory]
    [InlineData("COUNTER", "CounterZoneSaveModel")]
    [InlineData("COFFEE_MACHINE", "KitchenConverterSaveModel")]
    [InlineData("KITCHEN", "KitchenZoneSaveModel")]
    [InlineData("OVEN", "OvenZoneSaveModel")]
    [InlineData("PLOT_1", "PlotZoneSaveModel")]
    [InlineData("PARKING", "ParkingPersistentData")]
    [InlineData("SHELF_1", "WarehouseZoneSaveModel")]
    [InlineData("ROOM", "EmployeeZoneSaveModel")]
    [InlineData("TABLE_1", "CafeZoneSaveModel")]
    public void An_old_save_reads_each_zone_as_its_own_record(string zone, string record)
    {
        var root = Serializer().Deserialize(OldSave())!;

        Assert.Equal(record, root.zones[zone].GetType().Name);
    }

    [Fact]
    public void An_old_save_is_written_again_byte_for_byte()
    {
        var text = OldSave();
        var root = Serializer().Deserialize(text)!;

        Assert.DoesNotContain(root.zones.Values, r => r is UnreadableZoneSaveModel);
        Assert.Equal(text, Serializer().Serialize(root));
    }

    private static string OldSave() => File.ReadAllText(Path.Combine(AppContext.BaseDirectory, Fixture));

    private GameSaveSerializerService<CafeGamePersistentModel> Serializer() => new(new JsonSystem(), _log);
}
