/*
 * Checks that the record a zone keeps between saves does not go stale. One long run takes a shelf,
 * a desk and a room through changes of stock, job and build and then through a load. After each
 * step every zone's Save is compared with its SaveAfresh, as JSON text because the two may be
 * different objects with the same content.
 */
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Game.TimedJobs;
using Newtonsoft.Json;

namespace Cafe.Domains.Zones.Tests.CafeZones;

public sealed class ZoneRecordsTests
{
    [Fact]
    public void A_kept_record_reads_as_one_built_afresh_after_each_change_and_is_handed_out_again_while_nothing_changed()
    {
        using var cafe = TestZones.Create();
        var shelf = (WarehouseShelfZoneController)cafe.Zone("SHELF_1");
        var desk = cafe.Zone("COUNTER_DESK_1");
        var room = cafe.Zone("ROOM");
        // Goes through all zones and not just the changed one, so a change that reaches another
        // zone's record is caught too.
        void EveryRecordAsAfresh()
        {
            foreach (var zone in cafe.Zones.Find<ZoneController>(static _ => true))
            {
                Assert.Equal(Json(zone.SaveAfresh()), Json(zone.Save()));
            }
        }

        EveryRecordAsAfresh();
        var still = (shelf.Save(), desk.Save(), room.Save());
        Assert.Equal(still, (shelf.Save(), desk.Save(), room.Save()));
        var saved = cafe.SaveText();

        shelf.Storage!.RawData.AddAmount("COFFEE_BEANS", 7);
        EveryRecordAsAfresh();
        // Only the shelf's stock changed: it must give a new record, while the room hands out the
        // same object as before.
        Assert.NotSame(still.Item1, shelf.Save());
        Assert.Same(still.Item3, room.Save());
        shelf.Storage.RawData.SetAmount("COFFEE_BEANS", 0);
        EveryRecordAsAfresh();

        var job = desk.Job!.CreateJob(new JobCreateInfo { Listener = desk, Duration = 10f });
        job.Start();
        job.Tick(4f);
        EveryRecordAsAfresh();
        job.Pause();
        EveryRecordAsAfresh();
        job.Resume();
        // With the 4 ticked before, this makes 14 against a duration of 10, so the job runs past
        // its end and the desk is compared without a working job.
        job.Tick(10f);
        EveryRecordAsAfresh();

        room.Build.LevelUp();
        cafe.Step(3);
        EveryRecordAsAfresh();
        room.Build.FinishBuildingProcess();
        cafe.Step();
        EveryRecordAsAfresh();

        cafe.LoadText(saved);
        EveryRecordAsAfresh();
        // Text taken before all the changes must come back unchanged, so no record kept from the
        // changed state may outlive the load.
        Assert.Equal(saved, cafe.SaveText());
    }

    private static string Json(object record) => JsonConvert.SerializeObject(record, TestZones.SaveJson);
}
