using Autofac;
using Cafe.Game.Ports.Scripting;
using Cafe.Game.Ports.UI;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Composition;
using Cafe.UI.Input;
using Cafe.UI.Listeners;
using Cafe.UI.Popups;
using Cafe.UI.Ports;
using Cafe.UI.Services;

namespace Cafe.Domains.Clients.Tests.Staff.Screens;

/// <summary>
/// The staff installed beside the cafe's user interface as the game binds it: what the employees domain reports
/// must arrive at the menus open in the cafe's menu stack, not at a stand-in.
/// </summary>
public sealed class StaffScreensTests
{
    private static StaffCafe Compose() => StaffCafe.Create(b =>
    {
        new CafeUIInstaller().Install(b);
        new Cafe.Game.Composition.UI.UIAdaptersInstaller().Install(b);

        // The engine's loop is the frame clock in the game; the people's cafe binds the loop alone.
        b.Register(c => c.Resolve<Cafe.Engine.Loop.FrameLoop>()).As<Cafe.Engine.Loop.IFrameClock>().ExternallyOwned();

        // The scene's menu stack, without the scene's views: only what the listeners walk.
        b.Register(c =>
            {
                var system = new CafeUISystem(
                    c.Resolve<UIServices>(),
                    new FilteredInputModule(),
                    c.Resolve<IUINavigationService>(),
                    c.Resolve<IUIEventsListener>(),
                    c.Resolve<ITutorialStarter>(),
                    new NullTutorialProgressService());
                c.Resolve<Cafe.Engine.Scene.LoadedScene>().CreateObject("CafeUISystem").AddComponent(system);
                return system;
            })
            .As<CafeUISystem>()
            .As<ICafeUISystem>()
            .SingleInstance();
    });

    private static List<string> Open(StaffCafe staff, string name)
    {
        var calls = new List<string>();
        var system = staff.Cafe.Resolve<CafeUISystem>();
        var menu = new StaffMenu(staff.Cafe.Resolve<UIServices>(), calls);
        system.SceneObject.Scene.CreateObject(name).AddComponent(menu);
        system.ShowMenu(menu);
        return calls;
    }

    [Fact]
    public void The_employees_domain_tells_the_user_interfaces_listener()
    {
        using var staff = Compose();

        Assert.IsType<UIEmployeesEventsListener>(staff.Cafe.Resolve<IUIEmployeesEventsListener>());
    }

    [Fact]
    public void A_hire_an_assignment_and_a_fire_reach_the_open_employees_menu()
    {
        using var staff = Compose();
        var calls = Open(staff, "EmployeesMenu");

        var hired = staff.Hire();
        Assert.Equal(["hired " + hired.Id], calls);

        var waiterId = staff.Employees.AssociateToZone(hired.Id, "ROOM");
        // The waiter is a clone of the hire under a new id: it joins the staff, then takes the zone.
        Assert.Equal(["hired " + hired.Id, "hired " + waiterId, "assigned " + waiterId + " ROOM"], calls);

        calls.Clear();
        staff.Employees.FireEmployee(waiterId);
        Assert.Equal(["freed " + waiterId + " ROOM", "fired " + waiterId], calls);

        // The domain's own recorder is replaced by the user interface's listener, so nothing goes to the stand-in.
        Assert.Empty(staff.Recorder.Screens);
    }

    [Fact]
    public void Every_open_menu_that_shows_employees_hears_a_hire_from_the_top_down()
    {
        using var staff = Compose();
        var under = Open(staff, "EmployeesInfoPopup");
        var top = Open(staff, "EmployeesMenu");
        var order = new List<string>();
        ((StaffMenu)staff.Cafe.Resolve<CafeUISystem>().MenusStack[0]).Order = order;
        ((StaffMenu)staff.Cafe.Resolve<CafeUISystem>().MenusStack[1]).Order = order;

        var hired = staff.Hire();

        Assert.Equal(["hired " + hired.Id], top);
        Assert.Equal(["hired " + hired.Id], under);
        Assert.Equal(["EmployeesMenu", "EmployeesInfoPopup"], order);
    }

    private sealed class StaffMenu(UIServices services, List<string> calls) : CafeMenu(services), IEmployeesRefreshMenu
    {
        public List<string>? Order { get; set; }

        public void OnEmployeeHired(int employeeId) => Note("hired " + employeeId);

        public void OnEmployeeFired(int employeeId) => Note("fired " + employeeId);

        public void OnEmployeeAssignedToZone(int employeeId, string zoneId) => Note("assigned " + employeeId + " " + zoneId);

        public void OnEmployeeFreeFromZone(int employeeId, string zoneId) => Note("freed " + employeeId + " " + zoneId);

        private void Note(string what)
        {
            calls.Add(what);
            Order?.Add(SceneObject.Name);
        }
    }
}
