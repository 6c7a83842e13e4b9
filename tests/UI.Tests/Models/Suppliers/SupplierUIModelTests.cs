/*
 * Checks the rows of the suppliers menu and the command sent by its slider. The models service
 * turns the visible suppliers into row models that keep reading from the supplier, while the
 * listener sends a new amount the other way, to the suppliers. Both sides use the one
 * FakeSuppliers of the test, so a change made there can be read through a model built earlier.
 */
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Models.Suppliers;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Models.Suppliers;

/// <summary>The suppliers menu's row models read through to the live supplier; the slider's command reaches the suppliers.</summary>
public sealed class SupplierUIModelTests
{
    private readonly FakeSuppliers _suppliers = new();
    private readonly FakeItemIcons _icons = new();
    private readonly TestTexts _texts = new();

    private SupplierUIModelsService Service() => new(_suppliers, new Domains.Zones.Tests.Fixtures.IdentityPrettifier(), _icons, _texts);

    [Fact]
    public void One_model_per_visible_supplier_in_the_suppliers_order()
    {
        _suppliers.Add("MILK");
        _suppliers.Add("COFFEE_BEANS", available: false);
        _suppliers.Add("SUGAR");

        var models = Service().GetSuppliers();

        Assert.Equal(["MILK", "COFFEE_BEANS", "SUGAR"], models.Select(m => m.Product));
        // The locked COFFEE_BEANS keeps its row and its place; it is only marked as not available.
        Assert.Equal([true, false, true], models.Select(m => m.Available));
    }

    [Fact]
    public void Each_list_is_new_and_its_models_follow_the_live_supplier()
    {
        var milk = _suppliers.Add("MILK", amount: 2, maxAmount: 12);
        var service = Service();
        // The models are taken before the supplier is changed, so the values checked below can be
        // right only if each property reads the supplier anew.
        var first = service.GetSuppliers();

        milk.Amount = 7;
        milk.MaxAmount = 20;
        milk.RemainingTime = 12.5f;
        milk.Progress = 0.4f;
        milk.IsAvailable = false;
        _suppliers.Add("SUGAR");

        // SUGAR was added after this list was made, so the list still holds one row, while a new
        // call returns two.
        var model = Assert.Single(first);
        Assert.Equal(7, model.Amount);
        Assert.Equal(20, model.MaxAmount);
        Assert.Equal(12.5f, model.RemainingTime);
        Assert.Equal(0.4f, model.Progress);
        Assert.False(model.Available);
        Assert.Equal(2, service.GetSuppliers().Count);
    }

    /// <summary>
    /// The fake charges 2.5 a unit: 4 units cost 10 and 7 cost 17.5. Whole numbers are written
    /// without decimals.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(4, "10")]
    [InlineData(7, "17.5")]
    public void The_cost_is_the_trucks_price_of_the_ordered_units_as_a_short_number(int amount, string cost)
    {
        _suppliers.Add("MILK", amount: amount);

        Assert.Equal(cost, Service().GetSuppliers()[0].Cost);
    }

    [Fact]
    public void The_name_is_the_products_name_text_and_the_icon_the_items_icon()
    {
        var sprite = new Sprite("icon_milk", new UITexture(1, 1), 0, 0, 1, 1);
        _icons.Items["MILK"] = sprite;
        _texts.Add("MILK_NAME", "Milk");
        _suppliers.Add("MILK");
        _suppliers.Add("SUGAR");

        var models = Service().GetSuppliers();

        Assert.Same(sprite, models[0].Icon);
        Assert.Equal("Milk", models[0].LocalizedKey);
        Assert.Null(models[1].Icon);
        // SUGAR has no text, so its name key is shown in place of a name, and its missing icon
        // stays null.
        Assert.Equal("SUGAR_NAME", models[1].LocalizedKey);
    }

    [Fact]
    public void Its_readable_form_names_product_availability_name_and_order()
    {
        _texts.Add("MILK_NAME", "Milk");
        _suppliers.Add("MILK", amount: 3);

        Assert.Equal("[MILK supplier, Available True] Milk, amount: 3", Service().GetSuppliers()[0].ToString());
    }

    /// <summary>
    /// The order starts at 3, so the row with 0 proves that a zero is passed on and clears the
    /// order instead of being ignored.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(0)]
    public void The_slider_command_passes_the_amount_to_the_suppliers_as_it_stands(int amount)
    {
        var milk = _suppliers.Add("MILK", amount: 3);

        new UISuppliersEventsListener(_suppliers).OnAmountValueChanged("MILK", amount);

        Assert.Equal([("MILK", amount)], _suppliers.Requests);
        Assert.Equal(amount, milk.Amount);
    }
}
