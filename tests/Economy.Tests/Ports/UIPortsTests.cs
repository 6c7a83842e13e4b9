/*
 * Checks the UI ports from two sides: a storage listener that passes a zone change to open menus,
 * and the null UI used before a real one exists. The first test puts menus in a StackedCafeUI and
 * reads what they wrote to one shared list, so the order of entries is the order of calls. The
 * second drives the null popups through a TweenManager that only moves when the test ticks it.
 */
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.UI;

namespace Cafe.Economy.Tests.Ports;

public sealed class UIPortsTests
{
    [Fact]
    public void A_stock_change_reaches_every_open_storage_menu_from_the_top_down_and_nothing_else()
    {
        var heard = new List<string>();
        var tweens = new TweenManager(new RecordingLog());
        var ui = new StackedCafeUI(tweens);
        // Index 0 is the top of the stack. The NullMenu in the middle does not take storage news,
        // so it must be passed over without stopping the walk to "below".
        ui.Stack.AddRange([new StorageMenu("top", heard, tweens), new NullMenu(tweens), new StorageMenu("below", heard, tweens)]);

        new UIStorageEventsListener(ui).OnZoneStorageUpdated("SHELF_1", "WarehouseShelf");

        Assert.Equal(["top SHELF_1 WarehouseShelf", "below SHELF_1 WarehouseShelf"], heard);
    }

    [Fact]
    public void Before_the_UI_exists_no_menu_is_open_and_every_transition_ends_at_once()
    {
        var tweens = new TweenManager(new RecordingLog());
        var ui = new NullCafeUISystem(tweens);

        Assert.Null(ui.TopMostMenu);
        Assert.Empty(ui.MenusStack);
        Assert.False(ui.notEnoughGemsPopup.Menu.IsVisible);
        new UIStorageEventsListener(ui).OnZoneStorageUpdated("SHELF_1", "WarehouseShelf");

        var shown = ui.waitingResponsePopup.ShowMenu();
        var hidden = ui.waitingResponsePopup.HideMenu();
        // One tick of the manager given to the UI comes before both checks, so "at once" means
        // within a single 0.02 s step.
        tweens.Tick(0.02f, 0.02f);

        Assert.True(shown.IsComplete);
        Assert.True(hidden.IsComplete);
    }

    private sealed class StorageMenu(string name, List<string> heard, TweenManager tweens) : IMenu, IStorageRefreshMenu
    {
        /// <summary>
        /// Show and Hide must return a Sequence, so they borrow those of a null menu on the same
        /// manager.
        /// </summary>
        private readonly NullMenu inner = new(tweens);

        public bool IsVisible => true;

        public bool IsMoving => false;

        public void Initialize()
        {
        }

        public Sequence Show() => inner.Show();

        public Sequence Hide() => inner.Hide();

        public void HideInstantly()
        {
        }

        public void GainFocus()
        {
        }

        public void OnZoneStorageUpdated(string zoneId, string zoneType) => heard.Add($"{name} {zoneId} {zoneType}");
    }
}
