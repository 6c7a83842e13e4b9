/*
 * Tests warehouse shelves: which look their fill selects, when they join transfers, how a bonus
 * raises their capacity, and how stock is saved. The look tests use WarehouseShelfVisualsService
 * alone, with thresholds made by Settings. The others take SHELF_1 or SHELF_2 from a test cafe and
 * change stock through Storage, then check the view, the storage panel or the saved text.
 * StorageBonus replaces the cafe's bonus provider in the capacity test.
 */
using Autofac;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Zones.UseCases;
using Cafe.Domains.Zones.Views;
using Cafe.Domains.Zones.Warehouse;

namespace Cafe.Domains.Zones.Tests.Warehouse;

public sealed class WarehouseShelfTests
{
    /// <summary>
    /// With thresholds 0, 0.5 and 1, a threshold counts once the fill equals it: 0.5 already gives
    /// B, while 0.99 has not reached 1 and stays at B.
    /// </summary>
    [Theory]
    [InlineData(0f, "A")]
    [InlineData(0.5f, "B")]
    [InlineData(0.99f, "B")]
    [InlineData(1f, "C")]
    public void The_look_is_the_last_whose_threshold_the_fill_has_reached(float ratio, string look)
    {
        var log = new RecordingLog();
        var looks = new WarehouseShelfVisualsService(Settings(0f, 0.5f, 1f), log);

        Assert.Equal(look, looks.GetWarehouseShelvesTemplateSufix("MILK", ratio));
        // A match must not leave a log entry; the warning belongs to the fallback tested below.
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_fill_below_every_threshold_falls_back_to_the_first_look_with_a_warning()
    {
        var log = new RecordingLog();
        var looks = new WarehouseShelfVisualsService(Settings(0.2f, 0.6f), log);

        // 0.1 is under the lowest threshold of 0.2, so no look matches and the first one is used.
        Assert.Equal("A", looks.GetWarehouseShelvesTemplateSufix("MILK", 0.1f));
        Assert.Contains(log.Entries, e => e.Message.StartsWith("Could not found any visual upgrade for occupancy: 0.1", StringComparison.Ordinal));
        // The settings hold an entry for MILK alone, and an item without an entry gets null rather
        // than a fallback look.
        Assert.Null(looks.GetWarehouseShelvesTemplateSufix("SUGAR", 0.5f));
    }

    [Fact]
    public void Shelves_show_their_fill_in_the_first_city()
    {
        using var cafe = TestZones.Create();
        var shelf = Assert.IsType<WarehouseShelfZoneController>(cafe.Zone("SHELF_1"));
        var view = Assert.IsType<WarehouseShelfZoneView>(shelf.CafeView);
        Assert.Equal("COFFEE_BEANS", shelf.ItemId);
        Assert.Equal(40, shelf.Capacity);
        shelf.RefreshZoneLogic();
        Assert.Equal("Stock_COFFEE_BEANS_Empty", view.ShownShelves);

        // 20 of 40 is a fill of 0.5. The look changes with the stock itself, without a call to
        // RefreshZoneLogic.
        shelf.Storage!.RawData.AddAmount("COFFEE_BEANS", 20);
        Assert.Equal("Stock_COFFEE_BEANS_Half", view.ShownShelves);
        // Kept to show that a refresh with an unchanged look leaves the loaded shelves in place
        // instead of loading them again.
        var half = view.shelvesTemplateLoader!.InstanceInScene;
        shelf.RefreshZoneLogic();
        Assert.Same(half, view.shelvesTemplateLoader.InstanceInScene);

        shelf.Storage.RawData.AddAmount("COFFEE_BEANS", 20);
        Assert.Equal("Stock_COFFEE_BEANS_Full", view.ShownShelves);
        Assert.Equal(6, view.shelvesTemplateLoader.InstanceInScene!.ChildCount);
        // The storage panel follows the same stock change, also without an explicit refresh.
        Assert.Equal(["x40"], ((TransferStorageItemsView)shelf.StorageDisplayer!.View!).EntryTexts);
    }

    [Fact]
    public void Before_the_first_tutorial_ends_a_shelf_takes_no_part_in_transfers_and_hides_its_panel()
    {
        using var cafe = TestZones.Create();
        // Set before the refresh, so the shelf works out its state as it would during the first
        // tutorial.
        cafe.Tutorials.FirstTutorialDone = false;
        var shelf = (WarehouseShelfZoneController)cafe.Zone("SHELF_1");
        shelf.RefreshZoneLogic();

        Assert.False(shelf.IsStorageAvailable());
        Assert.False(shelf.StorageDisplayer!.ShouldBeVisible());
        // The unavailable shelf is skipped by the planner's search, even though it is the
        // warehouse for this item.
        Assert.Null(cafe.Resolve<ITransferContainerSystem>().FindAvailableContainer(eStorageContainerType.Warehouse, "COFFEE_BEANS").FirstOrDefault());

        // No refresh follows, so the visibility and the warehouse search must read the tutorial
        // state at the moment they are asked.
        cafe.Tutorials.FirstTutorialDone = true;
        Assert.True(shelf.StorageDisplayer.ShouldBeVisible());
        Assert.Same(shelf, cafe.Resolve<ZoneFindUseCases>().FindWarehouseForItem("COFFEE_BEANS"));
    }

    [Fact]
    public void The_storage_bonus_adds_to_the_capacity()
    {
        // This registration takes the place of the cafe's own bonus provider, so the bonus is a
        // known 3.
        using var cafe = TestZones.Create(b => b.RegisterInstance(new StorageBonus(3)).As<IZonesBonusProvider>());
        var shelf = (WarehouseShelfZoneController)cafe.Zone("SHELF_2");

        // The shelf has one capacity, whatever item id it is asked about.
        Assert.Equal(shelf.Capacity, shelf.GetStorageCapacity("ANYTHING"));
        // The expected capacity is read from the zone's static data plus 3, so the test holds if
        // that data changes.
        Assert.Equal(cafe.Resolve<ICafeZoneStaticModelRepository>().GetStorageForZone("SHELF_2", "MILK")!.Amount + 3, shelf.Capacity);
    }

    [Fact]
    public void The_stock_is_saved_with_the_shelf_and_a_record_without_stock_leaves_it_empty()
    {
        using var cafe = TestZones.Create();
        var shelf = (WarehouseShelfZoneController)cafe.Zone("SHELF_1");
        shelf.Storage!.RawData.AddAmount("COFFEE_BEANS", 7);

        var text = cafe.SaveText();
        // Empties the shelf after saving, so the 7 checked below can have come from the loaded
        // text alone.
        shelf.Storage.RawData.SetAmount("COFFEE_BEANS", 0);
        cafe.LoadText(text);
        Assert.Equal(7, shelf.Amount);

        shelf.Storage.RawData.SetAmount("COFFEE_BEANS", 0);
        // Swaps the saved stock for null by matching its exact text. If the save format changed,
        // nothing would be replaced, the load would bring back 7 and the check below would fail.
        cafe.LoadText(text.Replace("\"storageSaveModel\":{\"COFFEE_BEANS\":7}", "\"storageSaveModel\":null", StringComparison.Ordinal));
        Assert.Equal(0, shelf.Amount);
        Assert.IsType<WarehouseZoneSaveModel>(shelf.Save());
    }

    /// <summary>
    /// Makes one MILK entry whose looks are lettered in the order of the thresholds: for 0, 0.5 and
    /// 1 they are A, B and C. Callers pass the thresholds in ascending order.
    /// </summary>
    private static WarehouseZoneViewSettings Settings(params float[] thresholds)
    {
        var entry = new WarehouseVisualUpgradeData { resourceId = "MILK" };
        for (var i = 0; i < thresholds.Length; i++)
        {
            entry.visualTemplateDatas.Add(new WarehouseVisualTemplateData { minOccupancy = thresholds[i], visualTemplate = ((char)('A' + i)).ToString() });
        }

        return new WarehouseZoneViewSettings { warehouseVisualUpgradeDatas = [entry] };
    }

    private sealed class StorageBonus(int bonus) : IZonesBonusProvider
    {
        /// <summary>
        /// The one bonus that is not neutral, so a changed capacity can be traced to it.
        /// </summary>
        public int GetStorageAmountBonus(string zoneId) => bonus;

        public int GetBuildTimeReduction(string zoneId) => 0;

        public int GetDiscountUpgradeMultiplier(string zoneId) => 0;

        public int GetDisplaySlotBonus(string zoneId) => 0;

        public int GetUpgradeQueueAmount(string zoneId) => 0;

        public int GetAvailableSeatsBonus(string zoneId) => 0;

        public float getProduceMoneyBonus(string zoneId) => 0f;

        public float GetSatisfactionBonus(string zoneId) => 0f;

        public bool IsInstantJob(string zoneId, int workerId) => false;

        public bool IsDestroyedProductChance(string zoneId) => false;
    }
}
