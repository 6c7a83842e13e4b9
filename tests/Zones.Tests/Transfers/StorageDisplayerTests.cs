/*
 * Tests when the stock panel is shown, what it lists and how its view is reused. A
 * StorageDisplayerSubController watches one container from the kit and takes its panel from the
 * pool resolved from the test cafe. Tests change stock through the container, call Refresh, and
 * then read the panel's shown state and entry texts. Stock changes are followed by an explicit
 * Refresh before the panel is checked.
 */
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Domains.Zones.Transfers;

namespace Cafe.Domains.Zones.Tests.Transfers;

/// <summary>The stock panel, spawned from the content template in the first city's scene.</summary>
public sealed class StorageDisplayerTests : IDisposable
{
    private readonly TestZones _cafe = TestZones.Create();
    private readonly TransfersKit _kit = new();
    private readonly StorageContainer _storage;
    private readonly StorageDisplayerSubController _displayer;

    /// <summary>
    /// Initialize must come after construction and before the tests read Panel, which expects a
    /// view to be present.
    /// </summary>
    public StorageDisplayerTests()
    {
        _storage = _kit.Container("SHELF_TEST").Container;
        _displayer = new StorageDisplayerSubController(_storage, _cafe.Resolve<ITransferStorageItemsViewsPool>());
        _displayer.Initialize();
    }

    /// <summary>
    /// Read from the displayer on each use, so it fails once the displayer has been disposed and
    /// its View is null.
    /// </summary>
    private TransferStorageItemsView Panel => (TransferStorageItemsView)_displayer.View!;

    public void Dispose() => _cafe.Dispose();

    [Fact]
    public void An_empty_container_stays_hidden_unless_shown_when_empty_and_then_lists_its_item_at_zero()
    {
        // The type is known but its amount is zero, which is not enough to show the panel by
        // default.
        _storage.RawData.AddInitialItemType("MILK");
        _displayer.Refresh();
        Assert.False(Panel.IsShown);
        // The panel's object is named after the container's owner, even while it is hidden.
        Assert.Equal("StorageView_SHELF_TEST", Panel.SceneObject.Name);

        _displayer.IsVisibleWhenEmpty = true;
        _displayer.Refresh();
        Assert.True(Panel.IsShown);
        Assert.Equal(["x0"], Panel.EntryTexts);
    }

    [Fact]
    public void Only_stocked_items_are_listed_in_the_container_order()
    {
        _storage.RawData.AddAmount("MILK", 3);
        // SUGAR is known but has no stock, so it is left out between MILK and COFFEE.
        _storage.RawData.AddInitialItemType("SUGAR");
        _storage.RawData.AddAmount("COFFEE", 2);

        _displayer.Refresh();

        Assert.True(Panel.IsShown);
        Assert.Equal(["x3", "x2"], Panel.EntryTexts);
        _storage.RawData.SubtractAmount("MILK", 3);
        _displayer.Refresh();
        Assert.Equal(["x2"], Panel.EntryTexts);
    }

    [Fact]
    public void World_indicators_and_the_owner_condition_hide_the_panel_whatever_is_stored()
    {
        _storage.RawData.AddAmount("MILK", 3);
        // With stock present and this flag set, the panel has every reason to show, so what hides
        // it below must be the switch or the condition.
        _displayer.IsVisibleWhenEmpty = true;
        // The indicator switch takes effect at once, while the visibility condition further down
        // is followed by a Refresh before it is checked.
        _displayer.DisableWorldIndicators();
        Assert.False(Panel.IsShown);
        _displayer.EnableWorldIndicators();
        Assert.True(Panel.IsShown);

        _displayer.SetVisibilityCondition(() => false);
        _displayer.Refresh();
        Assert.False(Panel.IsShown);
        _displayer.RemoveVisibilityCondition();
        _displayer.Refresh();
        Assert.True(Panel.IsShown);
    }

    [Fact]
    public void A_cleared_item_drops_out_and_loses_its_always_visible_mark()
    {
        _storage.RawData.AddInitialItemType("MILK");
        _storage.RawData.AddInitialItemType("SUGAR");
        _displayer.IsVisibleWhenEmpty = true;
        _displayer.Refresh();
        Assert.Equal(["x0", "x0"], Panel.EntryTexts);

        // ClearItem removes the type itself, unlike subtracting down to zero, so MILK no longer
        // shows as "x0" even with IsVisibleWhenEmpty set.
        _storage.RawData.ClearItem("MILK");
        _displayer.Refresh();

        Assert.Equal(["SUGAR"], _displayer.VisibleItemIDs);
        Assert.Equal(["x0"], Panel.EntryTexts);
    }

    [Fact]
    public void A_disposed_displayer_gives_its_panel_back_for_the_next_owner()
    {
        // The reference is taken before Dispose, since the displayer lets go of its view there.
        var panel = Panel;
        _displayer.Dispose();
        Assert.Null(_displayer.View);
        Assert.Empty(_displayer.VisibleItemIDs);

        var next = new StorageDisplayerSubController(_kit.Container("OTHER").Container, _cafe.Resolve<ITransferStorageItemsViewsPool>());
        next.Initialize();
        // The pool must hand out the very same panel, now renamed for its new owner.
        Assert.Same(panel, next.View);
        Assert.Equal("StorageView_OTHER", panel.SceneObject.Name);
    }

    [Fact]
    public void Refreshing_as_stock_comes_and_goes_shows_the_same_entries_again_and_builds_no_more()
    {
        _storage.RawData.AddAmount("MILK", 3);
        _storage.RawData.AddAmount("SUGAR", 1);
        _storage.RawData.AddAmount("COFFEE", 2);
        _displayer.Refresh();
        // Taken while all three entries are shown, so the loop below never needs more entries than
        // already exist.
        var objects = LiveObjects(Panel.SceneObject);

        for (var i = 0; i < 20; i++)
        {
            _storage.RawData.SubtractAmount("SUGAR", 1);
            _storage.RawData.SubtractAmount("COFFEE", 2);
            _displayer.Refresh();
            // SUGAR and COFFEE drop out at zero but remain known types, which is why they return
            // in their old order after the loop.
            Assert.Equal(["x3"], Panel.EntryTexts);
            _storage.RawData.AddAmount("SUGAR", 1);
            _storage.RawData.AddAmount("COFFEE", 2);
            _displayer.Refresh();
            // Lets the cafe advance a frame, so that entries are reused across frames and not just
            // within one.
            _cafe.Step();
        }

        Assert.Equal(["x3", "x1", "x2"], Panel.EntryTexts);
        // Set equality catches both new objects and lost ones; a count alone would miss an entry
        // destroyed and replaced.
        Assert.True(objects.SetEquals(LiveObjects(Panel.SceneObject)), "the panel's entries were built again");
    }

    private static HashSet<Engine.Scene.SceneObject> LiveObjects(Engine.Scene.SceneObject root)
    {
        // Compares by reference, so two objects that happen to be equal still count as two.
        var found = new HashSet<Engine.Scene.SceneObject>(ReferenceEqualityComparer.Instance);
        Collect(root, found);
        return found;
    }

    private static void Collect(Engine.Scene.SceneObject from, HashSet<Engine.Scene.SceneObject> found)
    {
        // An object already being destroyed is left out, but the walk still goes on into its
        // children.
        if (!from.IsDestroying)
        {
            found.Add(from);
        }

        for (var i = 0; i < from.ChildCount; i++)
        {
            Collect(from.GetChild(i), found);
        }
    }
}
