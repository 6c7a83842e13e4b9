/*
 * Checks how employee, kitchen converter and oven events travel from their listeners to the menus.
 * Test menus built by Menu() write a line to a shared list for each call they get, so an assert on
 * that list covers which menu was told, in what order and with what arguments. Employee and
 * converter events go to menus on the stack, while the oven event goes through a controller placed
 * in the system's Controllers. Menus are built before cafe.Start() and opened after it.
 */
using Cafe.Game.Ports.UI;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Listeners;
using Cafe.UI.Popups;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Listeners;

public class DomainListenersTests
{
    /// <summary>
    /// Builds a menu that starts switched off, with its name as the prefix of the lines it writes.
    /// The caller has to open it, or put its controller into a slot, before events can reach it.
    /// </summary>
    private static Controller Menu(CafeUIWorld cafe, string name, List<string> calls)
    {
        var shell = cafe.World.Popups.Shell(cafe.System.SceneObject, name, new System.Numerics.Vector2(300f, 200f));
        var menu = new ListeningMenu(cafe.World.Services, calls);
        shell.Root.AddComponent(menu);
        shell.Root.SetActive(false);
        var controller = new Controller(cafe.System, menu);
        controller.Initialize();
        return controller;
    }

    private static void Open(CafeUIWorld cafe, Controller controller)
    {
        controller.ShowMenu();
        // Waits until the transition is over as well, so that the next menu or event does not meet
        // one that is still moving. The last argument limits the wait.
        cafe.World.RunUntil(controller.View.SceneObject.Name + " shown", () => controller.View.IsVisible && !controller.View.IsTransitioning, 2);
    }

    [Fact]
    public void A_hire_reaches_the_employees_menu_then_the_information_popup_under_it()
    {
        using var cafe = new CafeUIWorld();
        var calls = new List<string>();
        var info = Menu(cafe, "EmployeesInfoPopup", calls);
        var employees = Menu(cafe, "EmployeesMenu", calls);
        cafe.Start();
        Open(cafe, info);
        // Opened second, the employees menu is on top of the stack and so is the first to hear of
        // the hire.
        Open(cafe, employees);

        new UIEmployeesEventsListener(cafe.System).OnEmployeeHired(7);

        Assert.Equal(["EmployeesMenu hired 7", "EmployeesInfoPopup hired 7"], calls);
    }

    [Fact]
    public void A_fired_employee_s_information_popup_closes_after_the_menus_have_been_told()
    {
        using var cafe = new CafeUIWorld();
        var calls = new List<string>();
        var info = Menu(cafe, "EmployeesInfoPopup", calls);
        // Puts the test controller in the place of the employee information popup, which is the
        // one that has to close when somebody is fired.
        cafe.System.Controllers.employeesInfoPopupController = info;
        cafe.Start();
        Open(cafe, info);

        new UIEmployeesEventsListener(cafe.System).OnEmployeeFired(3);
        cafe.World.RunUntil("popup closed", () => !info.View.IsVisible, 2);

        // The hidden line comes from PostHide, so its place after the fired line proves that the
        // menu was told before it closed.
        Assert.Equal(["EmployeesInfoPopup fired 3", "EmployeesInfoPopup hidden"], calls);
    }

    [Fact]
    public void A_converter_change_reaches_only_the_stacked_menus_that_show_converters()
    {
        using var cafe = new CafeUIWorld();
        var calls = new List<string>();
        var kitchen = Menu(cafe, "KitchenConverterMenu", calls);
        // This menu could handle the same events but is never opened; if one reached it, a line
        // starting with ClosedKitchen would spoil the expected list.
        var closed = Menu(cafe, "ClosedKitchen", calls);
        // Plain goes on top of the kitchen menu, so the events have to get past a menu that has no
        // part in them.
        var plain = cafe.Add("Plain", showHeader: true, showFooter: true);
        cafe.Start();
        Open(cafe, kitchen);
        plain.ShowMenu();
        cafe.World.RunFor(1);
        // Lazy runs its function when the value is first asked for, so this listener can be built
        // without touching the system.
        var listener = new UIKitchenConvertersEventsListener(new Lazy<CafeUISystem>(() => cafe.System));

        listener.OnItemToProduceChanged("KITCHEN_1", "LATTE");
        // The menu's OnItemGenerated takes only the zone, which is why COFFEE is missing from the
        // expected line.
        listener.OnItemGenerated("KITCHEN_1", "COFFEE");
        listener.OnInputStorageUpdated("KITCHEN_1");

        Assert.Equal(["KitchenConverterMenu makes LATTE at KITCHEN_1", "KitchenConverterMenu made at KITCHEN_1", "KitchenConverterMenu stock at KITCHEN_1"], calls);
        Assert.False(closed.View.IsVisible);
    }

    [Fact]
    public void An_oven_event_refreshes_the_oven_menu_only_while_it_is_visible()
    {
        using var cafe = new CafeUIWorld();
        var calls = new List<string>();
        var oven = Menu(cafe, "OvenMenu", calls);
        cafe.System.Controllers.ovenMenuController = oven;
        cafe.Start();
        var listener = new UIOvenEventsListener(cafe.System);

        // The oven menu is still closed here, so TryRefresh finds it not visible and writes
        // nothing.
        listener.OnOvenRecipeFinishedProducing("R1");
        Assert.Empty(calls);
        Open(cafe, oven);
        listener.OnOvenRecipeStartedProducing("R1");
        listener.OnOvenInputStorageUpdated();

        // Opening the menu writes no line of its own, so the two entries belong to the two events
        // sent after it.
        Assert.Equal(["OvenMenu refreshed", "OvenMenu refreshed"], calls);
    }

    /// <summary>
    /// Implementing both refresh interfaces lets one class stand in for employee menus and
    /// converter menus alike.
    /// </summary>
    private sealed class ListeningMenu(UIServices services, List<string> calls) : CafeMenu(services), IEmployeesRefreshMenu, IProductRefreshMenu
    {
        public void OnEmployeeHired(int employeeId) => calls.Add($"{SceneObject.Name} hired {employeeId}");

        public void OnEmployeeFired(int employeeId) => calls.Add($"{SceneObject.Name} fired {employeeId}");

        public void OnEmployeeAssignedToZone(int employeeId, string zoneId) => calls.Add($"{SceneObject.Name} assigned {employeeId}");

        public void OnEmployeeFreeFromZone(int employeeId, string zoneId) => calls.Add($"{SceneObject.Name} freed {employeeId}");

        public void OnItemToProduceChanged(string zoneId, string newProductId) => calls.Add($"{SceneObject.Name} makes {newProductId} at {zoneId}");

        public void OnInputStorageUpdated(string zoneId) => calls.Add($"{SceneObject.Name} stock at {zoneId}");

        public void OnItemGenerated(string zoneId) => calls.Add($"{SceneObject.Name} made at {zoneId}");

        public void Note(string what) => calls.Add($"{SceneObject.Name} {what}");
    }

    /// <summary>
    /// The two extra interfaces let this controller fit the Controllers slots that the tests fill.
    /// </summary>
    private sealed class Controller(CafeUISystem system, ListeningMenu menu)
        : CafeMenuController<ListeningMenu>(system, menu), ICafeZoneScreenController, ITryRefreshController
    {
        public void TryRefresh()
        {
            // The visibility check is made here in the controller, so the listener may call
            // TryRefresh at any time.
            if (View.IsVisible)
            {
                View.Note("refreshed");
            }
        }

        /// <summary>
        /// The zone is dropped, since these tests only need the menu to open.
        /// </summary>
        public void ShowMenu(string zoneId) => ShowMenu();

        protected override void PostHide() => View.Note("hidden");
    }
}
