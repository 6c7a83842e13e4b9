/*
 * Opens the suppliers menu and works its rows, comparing each with the supplier behind it. A
 * change to a row's slider has to reach the supplier's amount and come back as the row's text and
 * cost, and the supplier's timer has to move the row's progress. All facts begin with the same
 * opening step, which returns only once the menu is at rest.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Cities.Suppliers.Primary;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Suppliers;

namespace Cafe.Desktop.Tests.Scene;

/// <summary>The standing orders set through the suppliers menu of the running cafe, on the simulated clock.</summary>
public sealed class SuppliersMenuInTheCafeTests : NewGameTests
{
    private SuppliersMenuController Open()
    {
        var ui = Game.Resolve<CafeUISystem>();
        var menu = Assert.IsType<SuppliersMenuController>(ui.Controllers.suppliersMenuController);
        ((Cafe.Game.Ports.UI.ICafeUISystem)ui).suppliersMenuController.ShowMenu("SUPPLIERS");
        // Rows are read only after the transition ends, within a limit of 5 seconds.
        Game.RunUntil("suppliers menu shown", () => menu.View.IsVisible && !menu.View.IsTransitioning, 5);
        return menu;
    }

    [Fact]
    public void Moving_a_row_slider_sets_the_suppliers_standing_order_and_the_row_shows_it()
    {
        var suppliers = Game.Resolve<ISuppliersSystem>();
        var menu = Open();
        var rows = menu.View._suppliers!.Widgets;
        // Compares sequences, so the rows must match the visible suppliers in order as well as in
        // content.
        Assert.Equal(suppliers.GetVisibleSuppliers().Select(s => s.Product), rows.Select(r => r.Model!.Product));
        var row = rows.First(r => r.Model!.Available);
        var supplier = suppliers.GetSupplierForItemId(row.Model!.Product)!;
        // A smaller maximum would hold the order below 3 and spoil the checks that follow.
        Assert.True(supplier.MaxAmount >= 3);

        row._amountSlider!.Value = 3f;

        Assert.Equal(3, supplier.Amount);
        Assert.Equal("x3", row._amount!.Text);
        Assert.Equal(3f, row._amountSlider.Value);
        Assert.True(row._availableContainer!.ActiveSelf);
        // The expected cost comes from the delivery solver for the same product and amount, so the
        // test holds no price of its own.
        var price = Game.Resolve<Domains.Cities.Truck.Primary.IDeliverySolverService>().GetCostForSupplierAmount(supplier.Product, 3);
        Assert.True(price > 0d);
        Assert.Equal(Game.Resolve<Core.PrettyNumbers.IPrettifierService>().ToShortPrettyNumber(price), row._cost!.Text);
    }

    [Fact]
    public void Every_row_names_its_item_in_words_not_by_its_text_key()
    {
        var rows = Open().View._suppliers!.Widgets;
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            var product = row.Model!.Product;
            // A row has two name labels, and its availability decides which one the player reads.
            var shown = row.Model.Available ? row._productName!.Text : row._unavailableProductName!.Text;
            Assert.False(string.IsNullOrWhiteSpace(shown), product + " has no name on its row");
            Assert.DoesNotContain("_NAME", shown, StringComparison.Ordinal);
            Assert.NotEqual(product, shown);
        }

        // One known name in full, since the checks above would accept any other wording.
        Assert.Contains(rows, row => (row.Model!.Available ? row._productName!.Text : row._unavailableProductName!.Text) == "Coffee beans");
    }

    [Fact]
    public void An_order_above_the_maximum_is_held_at_the_maximum_and_the_row_shows_the_held_order()
    {
        var suppliers = Game.Resolve<ISuppliersSystem>();
        var menu = Open();
        var row = menu.View._suppliers!.Widgets.First(r => r.Model!.Available);
        var supplier = suppliers.GetSupplierForItemId(row.Model!.Product)!;

        // Calls the row's handler directly with a fractional value past the limit: with a maximum
        // of 10, 60.7 goes in and the order must be 10.
        row.OnAmountValueChanged(supplier.MaxAmount + 50.7f);

        Assert.Equal(supplier.MaxAmount, supplier.Amount);
        Assert.Equal("x" + supplier.MaxAmount, row._amount!.Text);
    }

    [Fact]
    public void A_running_order_delivers_while_the_menu_shows_its_progress()
    {
        var suppliers = Game.Resolve<ISuppliersSystem>();
        var menu = Open();
        var row = menu.View._suppliers!.Widgets.First(r => r.Model!.Available);
        var supplier = suppliers.GetSupplierForItemId(row.Model!.Product)!;
        row._amountSlider!.Value = 2f;
        // Taken after the order is set; the remaining time counts down, so a drop of more than one
        // second shows that the timer runs.
        var before = supplier.Model.RemainingTime;

        Game.RunUntil("the timer runs", () => supplier.Model.RemainingTime < before - 1f, 10);

        // Compared to two decimals, as both are fractional values.
        Assert.Equal(supplier.Model.Progress, row._progressSlider!.Value, 2);
        Assert.False(string.IsNullOrEmpty(row._progressSlider._buildTimeLabel!.Text));
    }
}
