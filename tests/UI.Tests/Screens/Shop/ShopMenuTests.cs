/*
 * Builds the shop page over a fake store, videos and builders, and checks which pack cards are
 * active and where the section buttons scroll. The constructor fills the catalogue before the menu
 * is made and initialised, then hides it. Visibility tests change the fakes and call Refresh,
 * while the scrolling test first shows the menu and lays it out. Cards are looked up by scene
 * object name through FindIn.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Scene;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Models.Employees;
using Cafe.UI.Models.Shop;
using Cafe.UI.Screens.Shop;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Tests.Models.Shop;

namespace Cafe.UI.Tests.Screens.Shop;

/// <summary>The shop page built from a small catalogue: which packs its sections show, and where its buttons scroll.</summary>
public sealed class ShopMenuTests : IDisposable
{
    private readonly TestUIWorld _world = new();
    private readonly FakeStore _store = new();
    private readonly FakeVideos _videos = new();
    private readonly FakeBuilders _builders = new();
    private readonly ShopMenu _menu;

    public ShopMenuTests()
    {
        _store.Add("gems_small").code = "gems";
        // Add puts the new pack at the end of the list, so [^1] is gems_small until the next Add;
        // these lines must stay before it.
        _store.PackList[^1].show_in_shop = true;
        _store.PackList[^1].resource1 = "gems";
        _store.PackList[^1].amount1 = 100;
        // The second argument is the id by which the pack's content is owned: the test puts "A"
        // and "B" into Owned to mark these two packs.
        _store.Add("starter_pack", "A");
        _store.Add("advanced_pack", "B");
        _store.Add("no_ads", "N");
        var builders = _store.Add("builders_pack");
        builders.resource1 = "builder";
        builders.amount1 = 1;
        var shop = new ShopUIService(_store, new Lazy<Cafe.Domains.Economy.Purchases.Primary.IPurchaseService>(() => new FakePurchases()), _videos, _builders, new FakePremium(), new CountingSave(), _world.Log);
        var employees = new EmployeeUIModelServices(_world.Services, new Cafe.Game.Ports.UIModels.NullEmployeesUIQueries(), new NoZones(), new Rarity());
        var models = new ShopUIModelsService(_store, shop, employees, _world.Services);
        var services = new ShopScreenServices(models, new SalesUIModelsService(_store, shop), shop, _store, _builders, _videos, new PrettifierService(TestNumberSymbols.Thousands));
        var views = new ShopScreenViews(_world.Builder, services, new CafeUIWorld.RecordingEvents(), new CafeButtonFakes.DragRule());
        _menu = views.Menu(_world.Root);
        _menu.Initialize();
        _menu.HideInstantly();
    }

    public void Dispose() => _world.Dispose();

    private bool Shown(string pack) => Card(pack).ActiveSelf;

    /// <summary>
    /// A card is named by the prefix plus the pack's id. The lookup asserts non-null, so a pack
    /// without any card makes Shown throw instead of returning false.
    /// </summary>
    private SceneObject Card(string pack) => FindIn(_menu.SceneObject, ShopScreenViews.InAppPrefix + pack)!;

    [Fact]
    public void Each_section_shows_what_is_offered_a_manager_pack_stays_as_hired_and_the_no_ads_pack_waits_for_its_offer()
    {
        // Both manager packs are owned, yet they differ: starter_pack stays with its Owned mark,
        // advanced_pack goes.
        _store.Owned.Add("A");
        _store.Owned.Add("B");
        _menu.Refresh();

        Assert.True(Shown("gems_small"));
        Assert.True(Shown("starter_pack"));
        Assert.False(Shown("advanced_pack"));
        Assert.False(Shown("no_ads"));
        Assert.True(Shown("builders_pack"));
        Assert.True(FindIn(Card("starter_pack"), "Owned")!.ActiveSelf);

        // The offer flag alone brings the card out, and only after another Refresh.
        _videos.HasNoAdsVisible = true;
        _menu.Refresh();
        Assert.True(Shown("no_ads"));
    }

    [Fact]
    public void The_builders_section_is_reached_through_the_managers_button_and_each_other_section_through_its_own()
    {
        // Scroll positions mean something only once the menu is visible, at rest and laid out.
        _world.System.ShowMenu(_menu);
        _world.RunUntil("the shop shown", () => _menu.IsVisible && !_menu.IsTransitioning, 2);
        _world.Layout();

        _menu.FocusOnCategory(eShopCategoryType.BUILDERS);
        // Gives the scroll time to end before the position is read.
        _world.RunFor(0.3);
        // BUILDERS has no selection of its own: the managers' button is the one marked, although
        // the page scrolls to the builders.
        Assert.Equal(eShopCategoryType.MANAGERS, _menu.Selected?.Category);
        var builders = _menu._shopContent!.AnchoredPosition.Y;

        _menu.FocusOnCategory(eShopCategoryType.GEMS);
        _world.RunFor(0.3);
        Assert.Equal(eShopCategoryType.GEMS, _menu.Selected?.Category);
        // A larger Y means the content has moved further up, so the section reached lies lower on
        // the page.
        Assert.True(_menu._shopContent.AnchoredPosition.Y > builders, $"the gems lie below the builders ({_menu._shopContent.AnchoredPosition.Y} against {builders})");
        Assert.Single(_menu._buttons, b => b._isSelected);
    }

    /// <summary>
    /// Searches depth first below the root, testing a child's name before its descendants, and
    /// returns the first match or null. The root itself is not tested, so starting from a card
    /// limits the search to that card.
    /// </summary>
    private static SceneObject? FindIn(SceneObject root, string name)
    {
        for (var i = 0; i < root.ChildCount; i++)
        {
            var child = root.GetChild(i);
            if (child.Name == name)
            {
                return child;
            }

            if (FindIn(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Neutral answers for the employee models; no test here looks at rarity.
    /// </summary>
    private sealed class Rarity : Cafe.UI.Services.IUIRarityService
    {
        public Cafe.Engine.Rendering.Color GetRarityColor(Cafe.UI.Services.eEmployeeRarity rarity) => Cafe.Engine.Rendering.Color.White;

        public string GetRarityName(Cafe.UI.Services.eEmployeeRarity rarity) => string.Empty;

        public Cafe.Engine.UI.Sprites.Sprite? GetRarityButton(Cafe.UI.Services.eEmployeeRarity rarity) => null;

        public Cafe.Engine.Rendering.Color GetRarityColor(Cafe.UI.Services.eEmployeeTraitRarity rarity) => Cafe.Engine.Rendering.Color.White;

        public string GetRarityName(Cafe.UI.Services.eEmployeeTraitRarity rarity) => string.Empty;

        public int GetStarsAmountByRarity(Cafe.UI.Services.eEmployeeRarity rarity) => 0;
    }

    /// <summary>
    /// Has no zones to offer, so each lookup comes back null.
    /// </summary>
    private sealed class NoZones : IEmployeeZonesLookup
    {
        public IReadOnlyList<EmployeeZoneInfo> EmployeeZones => [];

        public EmployeeZoneInfo? Find(string? zoneId) => null;
    }
}
