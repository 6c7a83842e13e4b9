/*
 * Checks the first city's real counter against the shipped improvements content and the display
 * slot bonus. Each test builds a cafe through TestCounterSide, takes the zone called COUNTER and
 * compares its slots with the display views in the scene. Where slots are needed, the bonus is set
 * before the cafe is created and RefreshDisplaySlots is called before the views are read.
 */
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Tests.Fixtures;
using Newtonsoft.Json.Linq;

namespace Cafe.Domains.Production.Tests.Counter;

public class FirstCityCounterDisplaysTests
{
    /// <summary>The most display slots the counter's improvements can give, read from the content.</summary>
    private static int MostDisplaySlots()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "content", "gamedata", "improvements.json");
        var most = 0f;
        foreach (var improvement in JObject.Parse(File.ReadAllText(path))["improvements"]!.Children<JProperty>().Select(p => p.Value))
        {
            if ((string?)improvement["zoneId"] != "COUNTER" || (string?)improvement["bonusId"] != "DISPLAY_SLOTS_AMOUNT")
            {
                continue;
            }

            // Levels and bonuses are paired by position, and each pair gives levels times bonus:
            // levels 2 and 3 with bonuses 1 and 2 would give 2 * 1 + 3 * 2 = 8. Zip ignores
            // entries left over in the longer array.
            var levels = improvement["levels"]!.Values<int>().ToArray();
            var bonus = improvement["bonus"]!.Values<float>().ToArray();
            most += levels.Zip(bonus, (l, b) => l * b).Sum();
        }

        return (int)most;
    }

    [Fact]
    public void The_first_city_s_counter_has_a_display_place_for_every_slot_its_improvements_can_give()
    {
        using var cafe = TestCounterSide.Create(new SettableBonuses());

        var view = Assert.IsType<CounterZoneView>(cafe.Zone("COUNTER").CafeView);

        // A sum of zero would mean that no matching improvement was found, and the comparison
        // below could then hold for a counter with no places.
        Assert.True(MostDisplaySlots() > 0);
        Assert.Equal(MostDisplaySlots(), view.ProductDisplayViews.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(6)]
    public void The_first_city_s_counter_shows_as_many_displays_as_its_bonus(int slots)
    {
        var bonuses = new SettableBonuses { DisplaySlots = slots };
        using var cafe = TestCounterSide.Create(bonuses);
        var counter = Assert.IsType<CounterZoneController>(cafe.Zone("COUNTER"));

        counter.RefreshDisplaySlots();

        var views = ((CounterZoneView)counter.CafeView!).ProductDisplayViews.Cast<ProductDisplayView>().ToList();
        Assert.Equal(slots, counter.ProductsDisplay!.DisplaySlots.Count);
        // Slots fill the views from the front: with 2 slots the first two views are active and the
        // rest are not.
        Assert.Equal(Enumerable.Range(0, views.Count).Select(i => i < slots), views.Select(v => v.SceneObject.ActiveSelf));
        Assert.DoesNotContain(cafe.Log.Errors, e => e.Contains("displayers", StringComparison.Ordinal));
    }

    [Fact]
    public void A_product_put_on_the_first_city_s_counter_shows_its_model_on_the_first_display()
    {
        using var cafe = TestCounterSide.Create(new SettableBonuses { DisplaySlots = 1 });
        var counter = Assert.IsType<CounterZoneController>(cafe.Zone("COUNTER"));
        counter.RefreshDisplaySlots();
        var display = (ProductDisplayView)((CounterZoneView)counter.CafeView!).ProductDisplayViews[0];

        display.ShowProduct("MUFFIN");

        // The product id is turned into a model whose object name differs from the id, so the name
        // proves that the model was found and placed.
        Assert.Equal("Product_muffin", display.ShownProduct?.Name);
        Assert.Empty(cafe.Log.Errors);
    }
}
