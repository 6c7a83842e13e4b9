/*
 * Checks the suppliers menu: how rows display a supplier, and how moving an amount slider becomes
 * an order. The constructor wraps the real events listener in RecordingListener, so a change is
 * first noted and then passed on to FakeSuppliers, which holds and clamps the amount. Tests add
 * suppliers, call Open, act on a row and compare three things: what was sent, what is held and
 * what the row shows. Suppliers must be added before Open to get a row.
 */
using Cafe.UI.Models.Suppliers;
using Cafe.UI.Screens.Suppliers;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Tests.Models.Suppliers;
using Cafe.UI.Tests.Screens.Zones;

namespace Cafe.UI.Tests.Screens.Suppliers;

/// <summary>The suppliers menu on the cafe's menu stack, over hand-held suppliers that clamp their orders.</summary>
public sealed class SuppliersMenuTests : IDisposable
{
    private readonly CafeUIWorld _ui = new();
    private readonly FakeSuppliers _suppliers = new();
    private readonly RecordingListener _listener;
    private readonly ZoneScreensWorld.RecordingCamera _camera = new();
    private readonly SuppliersMenuController _controller;

    public SuppliersMenuTests()
    {
        _listener = new RecordingListener(new UISuppliersEventsListener(_suppliers));
        var models = new SupplierUIModelsService(_suppliers, new Domains.Zones.Tests.Fixtures.IdentityPrettifier(), new FakeItemIcons(), _ui.World.Texts);
        var services = new SuppliersScreenServices(models, _listener, _camera, _ui.World.Texts);
        _controller = new SuppliersMenuController(_ui.System, new SuppliersScreenViews(_ui.World.Builder, services).Menu(_ui.System.SceneObject));
        _controller.Initialize();
        _ui.Start();
    }

    /// <summary>
    /// The controller goes first, while the UI system it was built on still exists.
    /// </summary>
    public void Dispose()
    {
        _controller.Dispose();
        _ui.Dispose();
    }

    private SuppliersMenu Menu => _controller.View;

    /// <summary>
    /// Fetched anew on each use, so it reflects the widgets the menu holds at that moment.
    /// </summary>
    private IReadOnlyList<SupplierWidget> Rows => Menu._suppliers!.Widgets;

    /// <summary>
    /// Opens the menu for the SUPPLIERS zone, waits out the transition and lays out the page, so
    /// that rows and sliders are ready to be read.
    /// </summary>
    private void Open()
    {
        _controller.ShowMenu("SUPPLIERS");
        _ui.World.RunUntil("the menu shows", () => Menu.IsVisible && !Menu.IsTransitioning, 2);
        _ui.World.Layout();
    }

    [Fact]
    public void It_lists_every_visible_supplier_with_its_order_price_and_time_and_centres_on_the_dock()
    {
        _suppliers.Add("MILK", amount: 4, maxAmount: 12);
        _suppliers.Add("SUGAR", available: false);

        Open();

        Assert.Equal(["MILK", "SUGAR"], Rows.Select(r => r.Model!.Product));
        var milk = Rows[0];
        Assert.True(milk._availableContainer!.ActiveSelf);
        Assert.False(milk._unavailableContainer!.ActiveSelf);
        Assert.Equal("MILK_NAME", milk._productName!.Text);
        Assert.Equal("x4", milk._amount!.Text);
        Assert.Equal(12f, milk._amountSlider!.MaxValue);
        Assert.Equal(4f, milk._amountSlider.Value);
        // 10 for 4 units here and 15 for 6 units in the slider test both come to 2.5 a unit.
        Assert.Equal("10", milk._cost!.Text);
        Assert.Contains("centre SUPPLIERS", _camera.Calls);
        // Filling a row sets its slider to 4, and that must not come back as an order from the
        // player.
        Assert.Empty(_listener.Changes);
    }

    [Fact]
    public void A_locked_supplier_shows_only_its_product()
    {
        // The supplier holds an amount of 3 although it is locked, so there is a value that the
        // row could wrongly show.
        _suppliers.Add("SUGAR", available: false, amount: 3);

        Open();

        var row = Assert.Single(Rows);
        Assert.False(row._availableContainer!.ActiveSelf);
        Assert.True(row._unavailableContainer!.ActiveSelf);
        Assert.Equal("SUGAR_NAME", row._unavailableProductName!.Text);
        // These controls sit inside the available container, so their visibility is checked
        // through the hierarchy and not by their own flag.
        Assert.False(row._amountSlider!.SceneObject.ActiveInHierarchy);
        Assert.False(row._cost!.SceneObject.ActiveInHierarchy);
        Assert.False(row._progressSlider!.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Moving_the_slider_sends_the_whole_units_once_and_the_row_shows_the_order_held()
    {
        var milk = _suppliers.Add("MILK", amount: 1, maxAmount: 12);
        Open();
        var row = Rows[0];

        // The fraction is cut off, not rounded: 6.8 becomes 6, not 7. The slider is then set back
        // to 6, and the single entry in Changes shows that this correction is not sent again.
        row.OnAmountValueChanged(6.8f);

        Assert.Equal([("MILK", 6)], _listener.Changes);
        Assert.Equal(6, milk.Amount);
        Assert.Equal("x6", row._amount!.Text);
        Assert.Equal(6f, row._amountSlider!.Value);
        Assert.Equal("15", row._cost!.Text);
    }

    [Fact]
    public void An_order_above_the_maximum_is_shown_as_the_suppliers_clamp_it()
    {
        var milk = _suppliers.Add("MILK", amount: 1, maxAmount: 12);
        Open();

        Rows[0].OnAmountValueChanged(40f);

        // The row sends the 40 it was given; the limit of 12 is applied by the suppliers, and the
        // row then shows the amount they hold.
        Assert.Equal([("MILK", 40)], _listener.Changes);
        Assert.Equal(12, milk.Amount);
        Assert.Equal("x12", Rows[0]._amount!.Text);
    }

    [Fact]
    public void An_order_of_none_is_sent_and_keeps_the_supplier_listed()
    {
        var milk = _suppliers.Add("MILK", amount: 5, maxAmount: 12);
        Open();

        // Sets the slider itself instead of calling the handler, so this also covers the link from
        // the slider to the row.
        Rows[0]._amountSlider!.Value = 0f;

        Assert.Equal([("MILK", 0)], _listener.Changes);
        Assert.Equal(0, milk.Amount);
        Assert.Equal("x0", Single(Rows)._amount!.Text);
    }

    [Fact]
    public void The_value_of_the_order_held_sends_nothing()
    {
        _suppliers.Add("MILK", amount: 5, maxAmount: 12);
        Open();

        // 5 is already the order held, so neither the handler nor a redraw may report it.
        Rows[0].OnAmountValueChanged(5f);
        Rows[0].RefreshData();

        Assert.Empty(_listener.Changes);
    }

    [Fact]
    public void A_finished_research_switches_a_row_to_its_available_content_but_adds_no_rows()
    {
        var sugar = _suppliers.Add("SUGAR", available: false);
        Open();
        // Added after the rows were built; the finished research below must refresh the existing
        // row without giving HONEY one.
        _suppliers.Add("HONEY");

        // Availability changes before the menu is told, since the row reads it while handling the
        // event.
        sugar.IsAvailable = true;
        Menu.OnInvestigationFinished("INV_SUGAR", "Supplier");

        var row = Assert.Single(Rows);
        Assert.True(row._availableContainer!.ActiveSelf);
        Assert.False(row._unavailableContainer!.ActiveSelf);
    }

    [Fact]
    public void Each_frame_the_rows_redraw_their_delivery_progress()
    {
        var milk = _suppliers.Add("MILK", amount: 2, maxAmount: 12);
        Open();

        // Only the supplier's values change and no event is raised, so the redraw has to come from
        // the frame stepped next. 75 seconds are shown as 1 minute 15 seconds.
        milk.Progress = 0.5f;
        milk.RemainingTime = 75f;
        _ui.World.Step();

        Assert.Equal(0.5f, Rows[0]._progressSlider!.Value, 3);
        Assert.Equal("1CM_MINUTE_SHORT 15CM_SECOND_SHORT", Rows[0]._progressSlider!._buildTimeLabel!.Text);
    }

    private static T Single<T>(IReadOnlyList<T> items) => Assert.Single(items);

    private sealed class RecordingListener(IUISuppliersEventsListener inner) : IUISuppliersEventsListener
    {
        public List<(string Product, int Amount)> Changes { get; } = [];

        public void OnAmountValueChanged(string product, int amount)
        {
            // Noted before it is passed on, so Changes keeps the amount asked for even when the
            // suppliers clamp it.
            Changes.Add((product, amount));
            inner.OnAmountValueChanged(product, amount);
        }
    }
}
