/*
 * Wires a CafeUISystem by hand under the canvas of a TestUIWorld and hands it fakes that hold
 * settable answers or record calls. The constructor only connects the parts; Start has to run
 * before a test relies on the main view, while Add makes further placeholder menus for Open and
 * Close. Those two run frames until the transition has ended, so a test continues with a settled
 * menu. The fakes live as long as the world, and what they record adds up over a whole test.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.Scripting;
using Cafe.UI.CafeMenus;
using Cafe.UI.Hud;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.UI.Tests.Fixtures;

/// <summary>
/// The cafe's menu stack in the headless host, with its header, footer, view-mode selector, main view and
/// placeholder menus, over recording fakes of the services it calls.
/// </summary>
internal sealed class CafeUIWorld : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so World and the fakes already exist when the
    /// system and the views are given them.
    /// </summary>
    public CafeUIWorld()
    {
        var systemObject = new SceneObject(World.Canvas.SceneObject, "CafeUISystem");
        RectTransform.Require(systemObject).Stretch();
        System = new CafeUISystem(World.Services, World.Filter, Navigation, Events, Tutorials, Tutorials, World.Input);
        systemObject.AddComponent(System);
        // The loop drives the system from here on, so each frame that World runs ticks it, even
        // before Start.
        World.Host.Loop.Add(FramePhase.Update, new FrameCallbackListener((in FrameTime time) => System.Tick(time.DeltaTime)));
        Views = new CafeHudViews(World.Builder);
        // One FakeCurrency serves as both the currency and the builders service, so the header
        // reads the same balances that a test changes.
        System._header = Views.Header(systemObject, Currency, Currency, new PrettifierService(TestNumberSymbols.ThousandsAndMillions));
        // The footer receives the system's method as a callback, which is why the system has to be
        // created before it.
        System._footer = Views.Footer(systemObject, System.HideTopMostMenu);
        System._footer.Sections = Sections;
        System._modeSelectorWidget = Views.ModeSelector(systemObject);
        System._mainMenu = Views.MainMenu(systemObject, Save, Problems, Tutorials);
    }

    public TestUIWorld World { get; } = new();

    public CafeUISystem System { get; }

    public CafeHudViews Views { get; }

    public FakeNavigation Navigation { get; } = new();

    public RecordingEvents Events { get; } = new();

    public FakeTutorials Tutorials { get; } = new();

    public FakeCurrency Currency { get; } = new();

    public RecordingSections Sections { get; } = new();

    public CountingSave Save { get; } = new();

    public CountingProblems Problems { get; } = new();

    /// <summary>
    /// The name is used twice, for the view's object and for its second text argument. The
    /// controller comes back initialized but not shown; Open does that.
    /// </summary>
    public PlaceholderMenuController Add(string name, bool showHeader, bool showFooter)
    {
        var menu = Views.Placeholder(System.SceneObject, name, name, showHeader, showFooter);
        var controller = new PlaceholderMenuController(System, menu);
        controller.Initialize();
        return controller;
    }

    /// <summary>Initializes the stack and shows the main view, as the main-menu start-up task does.</summary>
    public void Start()
    {
        System.Initialize();
        System.ShowMainMenu(null);
        World.RunUntil("main view shown", () => System._mainMenu!.IsVisible, 2);
        // Waits for the main view first, so the footer expands over a view that is already
        // visible.
        System._footer!.Expand();
    }

    public void Open(PlaceholderMenuController controller)
    {
        controller.ShowMenu();
        // Visible alone is not enough, since a menu may still be in transition. If it does not
        // settle within two seconds, RunUntil throws a TimeoutException naming this menu.
        World.RunUntil(controller.View.SceneObject.Name + " shown", () => controller.View.IsVisible && !controller.View.IsTransitioning, 2);
    }

    public void Close(PlaceholderMenuController controller)
    {
        controller.HideMenu();
        World.RunUntil(controller.View.SceneObject.Name + " hidden", () => !controller.View.IsVisible && !controller.View.IsTransitioning, 2);
    }

    /// <summary>
    /// Disposing the world disposes the host; the fakes hold nothing that needs releasing.
    /// </summary>
    public void Dispose() => World.Dispose();

    internal sealed class FakeNavigation : IUINavigationService
    {
        public bool IsNavigating { get; set; }
    }

    internal sealed class RecordingEvents : IUIEventsListener
    {
        /// <summary>
        /// Opens and closes share one list, so a test can check their order across menus, as in
        /// "open A", "close A". Clicks are kept apart.
        /// </summary>
        public List<string> Names { get; } = new();

        public void OnMenuOpen(string menuName) => Names.Add("open " + menuName);

        public void OnMenuClosed(string menuName) => Names.Add("close " + menuName);

        public List<string> Clicks { get; } = new();

        public void OnButtonClicked(string buttonName) => Clicks.Add(buttonName);
    }

    internal sealed class FakeTutorials : ITutorialStarter, ITutorialProgressService
    {
        public HashSet<string> Completed { get; } = new();

        /// <summary>
        /// Holds one tutorial at a time; while it is null, IsRunning is false for any actual id.
        /// </summary>
        public string? Running { get; set; }

        public int StartRequests { get; private set; }

        public void TryStartAnyTutorial() => StartRequests++;

        public bool IsRunning(string tutorialId) => Running == tutorialId;

        public bool IsCompleted(string tutorialId) => Completed.Contains(tutorialId);
    }

    internal sealed class FakeCurrency : IUICurrencyService, IUIBuildersService
    {
        public double Money { get; set; } = 1500;

        /// <summary>What the header shows of a balance; the balance itself unless a test holds some back.</summary>
        public Func<double, double> ShownFrom { get; set; } = money => money;

        /// <summary>
        /// Worked out at each read, so a change to Money or ShownFrom shows at once. With money
        /// =&gt; money - 500, the default 1500 shows as 1000 while spending still draws on 1500.
        /// </summary>
        public double ShownMoney => ShownFrom(Money);

        /// <summary>
        /// Seven digits, so (7 - 1) / 3 = 2 picks the second symbol, "M", whereas the 1500 of Money
        /// takes "K". The defaults thus cover both symbols.
        /// </summary>
        public double Gems { get; set; } = 1234567;

        public int IdleBuilders { get; set; }

        public bool TrySpendMoney(double amount)
        {
            // The exact balance may be spent: 1500 out of 1500 leaves 0 and returns true, while
            // 1501 returns false and leaves Money unchanged.
            if (amount > Money)
            {
                return false;
            }

            Money -= amount;
            return true;
        }

        /// <summary>
        /// Answers from the real balance and not from ShownMoney. Any currency other than MONEY
        /// gets false, even for an amount of zero.
        /// </summary>
        public bool HasEnoughCurrency(string currency, double amount) => currency == IUICurrencyService.MONEY && Money >= amount;

        public bool HasEnoughPremiumCurrency(string currency, int amount) => currency == IUICurrencyService.GEMS && Gems >= amount;
    }

    internal sealed class RecordingSections : IFooterSections
    {
        public List<string> Opened { get; } = new();

        public void OpenInvestigations() => Opened.Add(FooterContexts.INVESTIGATIONS);

        public void OpenEmployees() => Opened.Add(FooterContexts.EMPLOYEES);

        public void OpenQuests() => Opened.Add(FooterContexts.QUESTS);

        public void OpenShopSales() => Opened.Add(FooterContexts.SHOP);
    }

    internal sealed class CountingSave : IUISaveService
    {
        public int Saves { get; private set; }

        public void SaveGame() => Saves++;
    }

    internal sealed class CountingProblems : IProblemNotificationsService
    {
        public int Refreshes { get; private set; }

        public void RefreshNotifications() => Refreshes++;
    }
}
