/*
 * Checks how IngredientSources.Find turns an ingredient's category and item id into a zone and the
 * storage to take it from, using the real zones of a WorkersCafe. It also measures that repeated
 * lookups allocate no memory.
 */
using Cafe.Domains.Clients.Workers;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Clients.Tests.Workers.Cooks;

public class IngredientSourcesTests
{
    [Fact]
    public void A_raw_material_comes_from_its_shelf_and_a_product_from_its_converter_and_looking_them_up_allocates_nothing()
    {
        using var cafe = new WorkersCafe();
        var zones = cafe.Staff.Cafe.Resolve<IZonesSystem>();

        var (shelf, beans) = IngredientSources.Find(zones, IngredientSources.RawMaterial, "COFFEE_BEANS", null);
        var (converter, coffee) = IngredientSources.Find(zones, IngredientSources.Product, "COFFEE", null);
        // An id that no zone supplies gives a pair of nulls instead of an exception, so a caller
        // has to test for null.
        var (none, nothing) = IngredientSources.Find(zones, IngredientSources.RawMaterial, "NOT_AN_ITEM", null);

        Assert.Same(cafe.Beans, shelf);
        Assert.Same(cafe.Beans.Storage, beans);
        Assert.Same(cafe.Converter, converter);
        Assert.Same(cafe.Converter.OutputStorage, coffee);
        Assert.Null(none);
        Assert.Null(nothing);
        // The zones system is resolved outside the measured block, which leaves the 200 lookups as
        // the measured work; even a small allocation per lookup would show in the total.
        var bytes = Cafe.TestSupport.Allocations.SteadyBytes(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                IngredientSources.Find(zones, IngredientSources.RawMaterial, "MILK", null);
                IngredientSources.Find(zones, IngredientSources.Product, "COFFEE", null);
            }
        });
        Assert.Equal(0, bytes);
    }
}
