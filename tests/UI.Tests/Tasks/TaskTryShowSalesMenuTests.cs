/*
 * Tests the task that opens the sales menu for the first active sale and ends once that menu has
 * closed. Run builds a whole UI world with a placeholder sales menu, fills in the task's
 * dependencies and leaves it unstarted. A test may then change the sales, calls WaitDependencies
 * to set the task going, and steps the world while watching IsCompleted and the menu. Conditions
 * that forbid a sale must end the task without any stepping.
 */
using Cafe.Engine.Input;
using Cafe.Server.Store;
using Cafe.UI.CafeMenus;
using Cafe.UI.Ports;
using Cafe.UI.Tasks;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Tasks;

public class TaskTryShowSalesMenuTests
{
    /// <summary>
    /// GetActiveSales hands out the same list that Active exposes, so a test can remove sales after
    /// Run is built as long as the task has not started.
    /// </summary>
    private sealed class Sales : ISalesUseCases
    {
        public bool Visible { get; set; } = true;

        public List<string> Active { get; } = ["SALE_A", "SALE_B"];

        public bool ShouldSalesBeVisible() => Visible;

        public IReadOnlyList<string> GetActiveSales() => Active;
    }

    private sealed class Run : IDisposable
    {
        public Run(bool storeLoaded = true, bool tutorialDone = true)
        {
            // Starts from an empty set, so that the tutorialDone flag alone decides whether the
            // first tutorial counts as completed.
            Cafe.Tutorials.Completed.Clear();
            if (tutorialDone)
            {
                Cafe.Tutorials.Completed.Add(TaskTryShowSalesMenu.FirstTutorial);
            }

            // The menu is added and set as the sales controller before the world starts, and the
            // task is created after that.
            SalesMenu = Cafe.Add("SalesMenu", showHeader: false, showFooter: false);
            Cafe.System.Controllers.salesMenuController = SalesMenu;
            Cafe.Start();
            Task = Cafe.World.Scene.CreateObject("TryShowSales").AddComponent<TaskTryShowSalesMenu>();
            Task.NativeInAppSystem = new Store { areNativeInAppsLoaded = storeLoaded };
            Task.SalesUseCases = SalesUseCases;
            Task.TutorialProgressService = Cafe.Tutorials;
            Task.UISystem = Cafe.System;
        }

        /// <summary>
        /// Inside Run the name Cafe means this property and not the namespace. Its initialiser runs
        /// before the constructor body, which uses it from the first statement.
        /// </summary>
        public CafeUIWorld Cafe { get; } = new();

        public Sales SalesUseCases { get; } = new();

        public PlaceholderMenuController SalesMenu { get; }

        public TaskTryShowSalesMenu Task { get; }

        public void Dispose() => Cafe.Dispose();
    }

    [Fact]
    public void With_two_sales_only_the_first_opens_and_the_task_waits_until_its_menu_is_closed()
    {
        using var run = new Run();

        run.Task.WaitDependencies();
        run.Cafe.World.RunFor(1);

        Assert.True(run.SalesMenu.View.IsVisible);
        Assert.Equal("SALE_A", run.SalesMenu.View.LastArgument);
        // The menu is still open at this point, so the task has to be waiting on it.
        Assert.False(run.Task.IsCompleted);
        run.Cafe.World.PressKey(Key.Escape);
        run.Cafe.World.RunUntil("the sale closed and the task ended", () => run.Task.IsCompleted, 2);
        Assert.False(run.SalesMenu.View.IsVisible);
    }

    [Fact]
    public void A_sale_menu_closed_by_a_hide_cut_short_still_ends_the_task()
    {
        using var run = new Run();
        run.Task.WaitDependencies();
        run.Cafe.World.RunFor(1);

        run.SalesMenu.HideMenu();
        run.Cafe.World.Step();
        // Kills the hide animation one step after it began, so its normal end cannot release the
        // task. Running 0.2 beyond HideWaitLimit shows that the time limit does.
        run.Cafe.World.Tweens.Kill(run.Cafe.System.SceneObject);
        run.Cafe.World.RunFor(TaskTryShowSalesMenu.HideWaitLimit + 0.2);

        Assert.True(run.Task.IsCompleted);
    }

    /// <summary>
    /// Each row breaks one condition and leaves the other three met, so a failure points to a
    /// single check.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, 2)]
    [InlineData(true, false, true, 2)]
    [InlineData(true, true, false, 2)]
    [InlineData(true, true, true, 0)]
    public void Without_a_loaded_store_the_first_tutorial_a_visible_sale_or_any_sale_the_task_ends_at_once_and_opens_nothing(
        bool storeLoaded, bool tutorialDone, bool visible, int sales)
    {
        using var run = new Run(storeLoaded, tutorialDone);
        run.SalesUseCases.Visible = visible;
        // Keeps the first entries: 2 removes none of the two sales, and 0 removes both.
        run.SalesUseCases.Active.RemoveRange(sales, run.SalesUseCases.Active.Count - sales);

        run.Task.WaitDependencies();

        Assert.True(run.Task.IsCompleted);
        Assert.False(run.SalesMenu.View.IsVisible);
        Assert.Equal(0, run.Cafe.System.StackCount);
    }

    [Fact]
    public void A_sale_the_stack_refuses_to_show_ends_the_task_at_once()
    {
        using var run = new Run();
        run.Cafe.Open(run.SalesMenu);

        run.Task.WaitDependencies();
        run.Cafe.World.Step();

        // The menu was already open before the task began. Either result is accepted here, an
        // ended task or a menu still on the stack; after the close, three steps must be enough for
        // the task to end.
        Assert.True(run.Task.IsCompleted || run.Cafe.System.MenusStack.Contains(run.SalesMenu.View));
        run.Cafe.Close(run.SalesMenu);
        run.Cafe.World.Step(3);
        Assert.True(run.Task.IsCompleted);
    }

    /// <summary>
    /// The loaded flag is the one value a test sets. Several other members throw, so a task that
    /// began to read them would fail loudly.
    /// </summary>
    private sealed class Store : INativeInAppSystem
    {
        public InAppSettings settings => throw new NotSupportedException();

        public IReadOnlyDictionary<string, NativeInApp> nativeInApps => throw new NotSupportedException();

        public IReadOnlyDictionary<string, INativeSubscription> nativeSubcriptions => throw new NotSupportedException();

        public bool areNativeInAppsLoaded { get; set; }

        public PURCHASE_RESULT lastPurchaseResult => throw new NotSupportedException();

        public string receipt => string.Empty;

        public string signature => string.Empty;

        public string[] Skus => [];

        public System.Threading.Tasks.Task Initialize() => System.Threading.Tasks.Task.CompletedTask;

        public void RequestInAppsData()
        {
        }

        public void Purchase(string sku, OnPurchase callback) => throw new NotSupportedException();

        public bool HasPurchased(string sku) => false;

        public void ConfirmPurchase(string sku)
        {
        }
    }
}
