/*
 * Builds the research screens for tests on top of a CafeUIWorld and a ResearchFixture, which holds
 * the tree, its money and its news. The constructor wires services, views and controllers to that
 * shared state, and tests then add research to Tree and use OpenMenu, OpenDetail and CloseMenu.
 * Those helpers run frames until the transition ends, so assertions meet a settled screen.
 * Disposing it disposes the cafe world.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.UI.Indicators;
using Cafe.UI.Models.Research;
using Cafe.UI.Screens.Research;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Tests.Models.Research;

namespace Cafe.UI.Tests.Screens.Research;

/// <summary>The research menu, its detail and its popup on the cafe's menu stack, over a small research tree.</summary>
internal sealed class ResearchScreensWorld : IDisposable
{
    public ResearchScreensWorld()
    {
        var prettifier = new PrettifierService(TestNumberSymbols.ThousandsAndMillions);
        // Purchases draw on the tree's own money controller, so what a command spends is also what
        // the price buttons see through TreeMoney.
        Commands = new UIInvestigationsService(
            Tree.Context,
            prettifier,
            new Lazy<Cafe.Domains.Economy.Purchases.Primary.IPurchaseUseCases>(() => new BalancePurchases(() => Tree.Context.Currency.MoneyController.GetAmount(), Tree.Context.Currency.MoneyController.SpendAmount, Purchases)),
            Popups,
            new RecordingLiveOpsAnalytics(),
            Tree.Log);
        // Recipes is read through a lambda, which lets a test add recipes after construction; the
        // second lambda gives 0 for whatever it is asked.
        DetailModels = new InvestigationDetailUIModelService(Tree.Context, Tree.Infos, Tree.Service, new RecipeLevels(() => Recipes, _ => 0d), Tree.Log);
        Cafe.System._tooltipWidget = global::Cafe.UI.Tooltips.TooltipView.Build(Cafe.World.Builder, Cafe.System.SceneObject, Cafe.World.Input, 1000, 460f);
        var views = new ResearchScreenViews(
            Cafe.World.Builder,
            Cafe.Events,
            new global::Cafe.UI.Services.CafeButtonShouldSendEventsService(Cafe.System.InputModule),
            new TreeMoney(Tree),
            prettifier,
            Cafe.World.UI.Root,
            () => Cafe.System.TooltipWidget);
        var parent = Cafe.System.SceneObject;
        Detail = new InvestigationDetailMenuController(Cafe.System, views.Detail(parent, DetailModels, prettifier, Tree.News), Commands, DetailModels, Tree.Log);
        // Detail is passed as a lambda and looked up when needed, not when the menu is built.
        Menu = new InvestigationsMenuController(Cafe.System, views.Menu(parent, Tree.Service, Tree.Tree.InvestigationTypes, new ResearchMenuIndicatorConditions(Tree.Service, Tree.Infos, DetailModels)), Tree.Service, () => Detail);
        // The listeners can be set only now, when both controllers exist; events of the tree reach
        // the screens through them.
        Tree.Listeners.Menu = Menu;
        Tree.Listeners.Detail = Detail;
        Cafe.Start();
        Menu.Initialize();
        Detail.Initialize();
    }

    /// <summary>
    /// Property initialisers run before the constructor body, which is why the constructor can use
    /// Cafe, Tree and the fakes at once.
    /// </summary>
    public CafeUIWorld Cafe { get; } = new();

    public List<Cafe.Domains.Economy.Products.Primary.RecipeStaticModel> Recipes { get; } = [];

    public ResearchFixture Tree { get; } = new();

    public ResearchFixture.FakePurchases Purchases { get; } = new();

    public ResearchFixture.CountingPopups Popups { get; } = new();

    public UIInvestigationsService Commands { get; }

    public InvestigationDetailUIModelService DetailModels { get; }

    public InvestigationsMenuController Menu { get; }

    public InvestigationDetailMenuController Detail { get; }

    public void OpenMenu()
    {
        Menu.ShowMenu();
        Cafe.World.RunUntil("research menu shown", () => Menu.View.IsVisible && !Menu.View.IsTransitioning, 2);
    }

    public void CloseMenu()
    {
        Menu.HideMenu();
        Cafe.World.RunUntil("research menu hidden", () => !Menu.View.IsVisible && !Menu.View.IsTransitioning, 2);
    }

    public void OpenDetail(string id)
    {
        Detail.ShowMenu(id);
        Cafe.World.RunUntil("research detail shown", () => Detail.View.IsVisible && !Detail.View.IsTransitioning, 2);
    }

    public void Dispose() => Cafe.Dispose();

    /// <summary>The research tree's money as the price buttons read it.</summary>
    private sealed class TreeMoney(ResearchFixture tree) : global::Cafe.UI.Services.IUICurrencyService
    {
        /// <summary>
        /// Read on each call, so a later SetMoney takes effect without rebuilding the views.
        /// </summary>
        public double Money => tree.Money.GetAmount();

        public double Gems => 0d;

        public bool TrySpendMoney(double amount) => false;

        /// <summary>
        /// A balance equal to the price is enough; any currency other than MONEY is refused.
        /// </summary>
        public bool HasEnoughCurrency(string currency, double amount) => currency == global::Cafe.UI.Services.IUICurrencyService.MONEY && Money >= amount;

        public bool HasEnoughPremiumCurrency(string currency, int amount) => false;
    }
}
