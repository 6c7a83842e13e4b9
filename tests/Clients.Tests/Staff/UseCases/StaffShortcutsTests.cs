/*
 * Drives the developer panels for managers, inventory, employees and skins as plain objects. A
 * test sets the panel's services from the scenario's own container, so the panel and the
 * assertions see the same state, then fills the underscore fields that stand for the inputs and
 * calls the panel's methods. The employees panel also writes its person id field, which carries
 * the current employee from one call to the next. The panels for managers and inventory must also
 * cope with having no services set.
 */
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Items;
using Cafe.Domains.Clients.Staff.Items.Debug;
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Domains.Clients.Staff.Managers.Debug;
using Cafe.Domains.Clients.Staff.UseCases.Debug;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.People.Randomizer.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Game.Ports.UIModels;
using Cafe.Modules.Managers;

namespace Cafe.Domains.Clients.Tests.Staff.UseCases;

/// <summary>The developer panels of the staff, over the real staff cafe.</summary>
public sealed class StaffShortcutsTests
{
    [Fact]
    public void The_managers_panel_offers_the_managers_not_hired_and_hires_the_one_set()
    {
        using var game = StaffScenario.Create();
        var managers = game.Cafe.Staff.Cafe.Resolve<IManagerService>();
        // The manager service is initialized before the panel asks it who is available.
        managers.Initialize();
        var panel = new ManagersShortcuts
        {
            Managers = managers,
            Definitions = game.Cafe.Staff.Cafe.Resolve<IManagerStaticModelsService>(),
            _managerId = "MANAGER_MONEY",
        };
        Assert.Contains("MANAGER_MONEY", panel.GetAvailableManagers());

        panel.HireManager();

        Assert.True(managers.HasManager("MANAGER_MONEY"));
        Assert.DoesNotContain("MANAGER_MONEY", panel.GetAvailableManagers());
        // A panel without services answers with an empty list instead of throwing.
        Assert.Empty(new ManagersShortcuts().GetAvailableManagers());
    }

    [Fact]
    public void The_inventory_panel_adds_one_unit_of_the_skin_set_and_lists_the_randomizers_skins()
    {
        using var game = StaffScenario.Create();
        var panel = new ItemInventoryShortcuts
        {
            Inventory = game.Inventory,
            SkinsRepository = game.Cafe.Staff.Cafe.Resolve<IPeopleRandomizerSkinsRepository>(),
            _skinId = "SKIN_CHEF",
        };

        panel.AddSkin();
        panel.AddSkin();

        // One unit for each of the two calls; the skin comes from the panel's field and not from
        // an argument.
        Assert.Equal(2, game.Inventory.GetTotalItemCount("SKIN_CHEF"));
        Assert.Contains("SKIN_PUNK", panel.GetSkins());
        Assert.Empty(new ItemInventoryShortcuts().GetSkins());
    }

    [Fact]
    public void The_employees_panel_hires_assigns_and_fires_the_employee_it_holds()
    {
        using var game = StaffScenario.Create();
        var cafe = game.Cafe.Staff.Cafe;
        var panel = new EmployeesShortcuts
        {
            Employees = game.Cafe.Staff.Employees,
            EmployeeZones = cafe.Resolve<IEmployeesZoneService>(),
            Zones = cafe.Resolve<IZonesSystem>(),
            _zoneId = "ROOM",
        };

        panel.HireEmployee();
        // Hiring stores the new employee's id in the panel, and the two calls below act on it.
        Assert.Equal([panel._personId], panel.HiredEmployeeIds());
        Assert.Contains("ROOM", panel.AssignableZones());

        panel.AssignEmployeeToZone();
        // Looking up the panel's id after the assignment proves that it was kept current, as
        // joining a zone gives the employee a new id.
        Assert.Equal("ROOM", game.Cafe.Staff.Employees.Find(panel._personId)!.AssociatedZoneId);

        panel.FireEmployee();
        Assert.Empty(panel.HiredEmployeeIds());
    }

    [Fact]
    public void The_skins_panel_dresses_the_first_undressed_employee_and_undresses_the_first_wearer()
    {
        using var game = StaffScenario.Create();
        var first = game.Cafe.Staff.Hire();
        var second = game.Cafe.Staff.Hire();
        var panel = SkinsPanel(game);
        panel._skinId = "SKIN_SHADES";

        // The first call dresses the first employee, so the second call passes over it and reaches
        // the second.
        panel.AddSkinToFirstEmployee();
        panel.AddSkinToFirstEmployee();
        Assert.Equal("SKIN_SHADES", first.Visuals!.SkinId);
        Assert.Equal("SKIN_SHADES", second.Visuals!.SkinId);
        // No unit was ever added, yet both employees are dressed: this path puts the skin on
        // without going through the inventory.
        Assert.Equal(0, game.Inventory.GetTotalItemCount("SKIN_SHADES"));

        panel.RemoveSkinFromFirstEmployee();
        Assert.False(first.Visuals.HasSkin);
        panel.RemoveSkinFromAllEmployees();
        Assert.False(second.Visuals.HasSkin);
        // Nobody wears a skin by now, so this call finds no one and only logs the warning checked
        // below.
        panel.RemoveSkinFromFirstEmployee();

        Assert.Contains(game.Cafe.Staff.Cafe.Log.Entries, e => e.Level == LogLevel.Warning && e.Message == "could not find any employee with skin");
    }

    [Fact]
    public void Dressing_everyone_goes_through_the_inventory_one_skin_each_in_turn()
    {
        using var game = StaffScenario.Create();
        game.Cafe.Staff.Hire();
        game.Cafe.Staff.Hire();
        var panel = SkinsPanel(game);
        // The list fixes the order of the skins, which decides who wears what: employee 0 gets
        // skins[0] and employee 1 gets skins[1].
        var skins = panel.SkinsRepository!.Skins.ToList();
        foreach (var skin in skins)
        {
            // One unit of each skin is enough, because the two employees take different ones.
            // Without stock the skins could not be taken.
            game.Inventory.AddItem(new InventoryItemModel(skin, InventoryItemTypes.Skin), 1);
        }

        panel.AddSkinToAllEmployees();

        Assert.Equal(skins.Take(2), game.Cafe.Staff.Employees.Employees.Select(e => e.Visuals!.SkinId));
        Assert.Equal(0, game.Inventory.GetAvailableItemCount(skins[0]));
    }

    [Fact]
    public void With_no_one_hired_the_skins_panel_says_so_and_does_nothing()
    {
        using var game = StaffScenario.Create();

        SkinsPanel(game).AddRandomSkinToFirstEmployee();

        Assert.Contains(game.Cafe.Staff.Cafe.Log.Entries, e => e.Message == "No hired employees");
    }

    /// <summary>
    /// Builds the skins panel over the services of the given game. The skin id is not set here, so
    /// a test that dresses with a chosen skin must set it itself.
    /// </summary>
    private static EmployeesSkinsShortcuts SkinsPanel(StaffScenario game) => new()
    {
        Employees = game.Cafe.Staff.Employees,
        UseCases = game.Cafe.Staff.Cafe.Resolve<IEmployeesUIService>(),
        SkinsRepository = game.Cafe.Staff.Cafe.Resolve<IPeopleRandomizerSkinsRepository>(),
        Random = game.Cafe.Staff.Cafe.Resolve<IRandom>(),
        Log = game.Cafe.Staff.Cafe.Log,
    };
}
