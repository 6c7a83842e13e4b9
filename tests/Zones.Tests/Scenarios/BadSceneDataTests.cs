/*
 * Feeds the zones deliberately bad scene data and checks that each mistake costs one log entry
 * instead of a failure. The creation test builds its own small kit with two fake views, while the
 * slot test spoils one table of the full test city. The last test covers the valid spellings, so
 * the rejection rules cannot grow too strict unnoticed.
 */
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Tests.Scenarios;

public class BadSceneDataTests
{
    /// <summary>
    /// Both views carry the id z, and the one listed first wins: it becomes the base view of the
    /// only registered zone.
    /// </summary>
    [Fact]
    public void A_second_view_with_a_taken_id_is_logged_and_left_unbound()
    {
        var kit = new ZoneKit();
        kit.Template("T");
        var first = new FakeZoneView("z");
        var second = new FakeZoneView("z");
        var creation = new ZonesCreationDefaultService(new ViewsInScene(first, second), kit.System, kit.Log);

        creation.Create();

        Assert.Single(kit.System.Zones);
        Assert.Same(first, kit.System.Find("z")!.baseView);
        Assert.Contains("Two zone views share the id z; the second is left unbound", kit.Log.Errors);
    }

    /// <summary>
    /// "CLIENT,PROCESS" joins two real names and "99" is a well-formed number, so neither parsing
    /// as an enum nor as an integer is enough to be accepted.
    /// </summary>
    [Theory]
    [InlineData("SEAT")]
    [InlineData("CLIENT,PROCESS")]
    [InlineData("99")]
    public void A_slot_whose_type_names_nothing_is_logged_and_left_out(string text)
    {
        using var cafe = TestZones.Create();
        var table = cafe.Zone("TABLE_1");
        var before = table.Slots.Slots.Count;
        var odd = new SceneObject(table.CafeView!.SceneInstance!, "Odd slot").AddComponent<CafeSlotView>();
        odd.slotTypeText = text;

        table.RefreshZoneLogic();
        // The second refresh finds the same odd slot again, which makes the single-error check
        // below prove that it is reported once.
        table.RefreshZoneLogic();

        Assert.Equal(before, table.CafeView.Slots!.Count);
        Assert.Single(cafe.Log.Errors, e => e.Contains("unknown slot type '" + text + "'", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("CLIENT", 6)]
    [InlineData("7", 7)]
    public void A_slot_type_reads_by_name_or_number(string text, int type)
    {
        var slot = new CafeSlotView { slotTypeText = text };

        Assert.Equal(type, slot.Type);
        Assert.Null(slot.UnknownSlotTypeText);
    }

    private sealed class ViewsInScene(params IZoneView[] views) : IZonesInSceneService
    {
        public List<IZoneView> FindZoneViewsInScene() => [.. views];
    }
}
