using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Engine.Scene;
using Cafe.Modules.TemplateCollections;

namespace Cafe.Domains.Production.Tests.Fixtures;

/// <summary>The first city's counter with a chosen number of display places to put products on, in place of its layout's.</summary>
public static class CounterDisplays
{
    /// <summary>
    /// The counter built, its view replaced by one with <paramref name="places"/> display places; how many of
    /// them are in use follows the display-slot bonus.
    /// </summary>
    public static ICounterZone Build(TestZones cafe, int places)
    {
        ArgumentNullException.ThrowIfNull(cafe);
        var counter = Assert.IsAssignableFrom<ICounterZone>(cafe.Zone("COUNTER"));
        var zone = counter.Zone;
        var old = zone.CafeView!;
        var root = new SceneObject(old.SceneObject.Parent!, "COUNTER (displays)");
        var view = root.AddComponent<CounterZoneView>();
        view._id = "COUNTER";
        view._templateId = "COUNTER";
        view.templateFolder = old.templateFolder;
        view.templatePrefix = old.templatePrefix;
        view.templateLoaderFactory = cafe.Resolve<PrefabCollectionLoader.Factory>();
        for (var i = 0; i < places; i++)
        {
            var place = new SceneObject(root, "Display " + (i + 1)).AddComponent<ProductDisplayView>();
            place.templateFolder = "templates/products";
            place.templatePrefix = "Product";
            place.templateLoaderFactory = view.templateLoaderFactory;
        }

        view.Initialize();
        zone.UnbindView();
        zone.BindView(view);
        zone.Model.level = 1;
        zone.RefreshZoneLogic();
        return counter;
    }
}
