/*
 * Runs one test against a game of its own, started in a temporary data folder and played until it
 * is ready for input. The test sets the balance from the shelf's price, taps the warehouse zone,
 * finds the shelf's row by storage id and taps its extend button. It then compares the row, the
 * zone and the money left.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.Ports.UI;
using Cafe.UI.Screens.Warehouse;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>The warehouse menu in the whole game: a tap on the warehouse opens its shelves, and one is extended from its row.</summary>
public sealed class WarehouseScreensInTheGameTests : IDisposable
{
    private readonly TempFolder _temp = new();
    private readonly InProcessCafe _cafe;
    private readonly ScreenTaps _taps;

    public WarehouseScreensInTheGameTests()
    {
        _cafe = new InProcessCafe(_temp.File("data"));
        _cafe.RunUntilPlaying();
        _taps = new ScreenTaps(_cafe);
    }

    /// <summary>
    /// The game goes first, since its data lies in the folder that is deleted next.
    /// </summary>
    public void Dispose()
    {
        _cafe.Dispose();
        _temp.Dispose();
    }

    private ICafeUISystem Ui => _cafe.Resolve<ICafeUISystem>();

    [Fact]
    public void The_warehouse_lists_its_shelves_and_extending_one_starts_its_next_level()
    {
        var zones = _cafe.Resolve<IZonesSystem>();
        var shelf = zones.Find<IWarehouseShelfZone>(static s => s.IsBuilt).First();
        // The tap goes to the parent zone that holds the shelf, or to the shelf's own zone when it
        // has no parent.
        var warehouse = shelf.Zone.Hierarchy.ParentZone ?? shelf.Zone;
        var money = _cafe.Resolve<ICurrencyService>().MoneyController;
        // Leaves exactly 50 after paying, so the later balance check shows that the price was
        // taken once and in full.
        money.SetAmount((double)shelf.Zone.Cost + 50);

        _taps.TapZone(warehouse);

        var menu = Assert.IsType<WarehouseMenu>(Ui.TopMostMenu);
        var rows = menu._productPool!.Widgets;
        // Locked shelves count too: the list has one row for each shelf zone, built or not.
        Assert.Equal(zones.Find<IWarehouseShelfZone>(static _ => true).Count, rows.Count);
        var row = Assert.Single(rows, r => r.Model!.ZoneStorageId == shelf.Model.id);
        Assert.True(row._unlockedContent!.ActiveSelf);
        Assert.Equal(shelf.Amount + "/" + shelf.Capacity, row._progressWidget!._progressLabel!.Text);
        Assert.All(rows.Where(r => !r.Model!.IsUnlocked), r => Assert.True(r._lockedContent!.ActiveSelf));

        _taps.TapButton(row._extendButton!._extendButton!.SceneObject);

        // A short build may already be over after the tap, so having reached level 2 is accepted
        // as well as building.
        Assert.True(shelf.Zone.Build.IsBuilding || shelf.Model.level == 2);
        Assert.Equal(50d, money.GetAmount(), 6);
        Assert.True(row._extendButton._extendingPanel!.ActiveSelf || shelf.Model.level == 2);
    }
}
