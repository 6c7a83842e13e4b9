/*
 * Checks the employee models that the fixture's service builds from zones, staff, the hiring draft
 * and the premium offer. Tests fill the fixture's lists through Zone and Hire, or directly, then
 * ask the service for a list, row, card or menu and compare what it exposes. The order of the Zone
 * calls matters, because rows are expected in that order, while cook slots go by the zone's index.
 * Several tests change the data after a model exists, to show which values are read live.
 */
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;
using Cafe.UI.Models.Employees;

namespace Cafe.UI.Tests.Models.Employees;

public sealed class EmployeesUIModelServiceTests : IDisposable
{
    private readonly StaffFixture _staff = new();

    public void Dispose() => _staff.Dispose();

    [Fact]
    public void Rows_follow_the_registry_order_of_built_zones_with_cooks_apart_and_the_unassigned_row_last()
    {
        // Registration order is the expected row order. The cook zone sits between two others to
        // show that it is taken out into its own row, and GARDEN is not built, so no FARMER row
        // may appear.
        _staff.Zone("COUNTER", "BARISTA", 1);
        _staff.Zone("KITCHEN_1", "COOK", 1, converter: true, item: "BURGER");
        _staff.Zone("ROOM", "WAITER", 1);
        _staff.Zone("GARDEN", "FARMER", 1, built: false);
        _staff.Hire(1, "COUNTER");

        var list = _staff.Models.GetEmployeeListUIModel();

        Assert.Equal(["BARISTA", "WAITER"], list.EmployeesCategories.Select(c => c.CategoryId));
        Assert.Equal("COOK", list.CookEmployeesCategory!.CategoryId);
        Assert.Equal("EMPLOYEE_CATEGORY_BARISTA", list.EmployeesCategories[0].TitleLocalized);

        // Hire without a zone stores an empty zone id, which puts the employee in the NOT_ASSIGNED
        // row. Until this call that row is absent, as employee 1 has a zone.
        _staff.Hire(2);
        list = _staff.Models.GetEmployeeListUIModel();

        Assert.Equal(["BARISTA", "WAITER", "NOT_ASSIGNED"], list.EmployeesCategories.Select(c => c.CategoryId));
        var unassigned = list.EmployeesCategories[^1];
        // No zone stands behind this row, so its name is null, the level for the next place is 0
        // and its slot carries an empty zone id.
        Assert.Null(unassigned.ZoneNameLocalized);
        Assert.Equal(0, unassigned.LevelRequiredForNextEmployee);
        var slot = Assert.Single(unassigned.EmployeesAssigned);
        Assert.Equal(2, slot.EmployeeId);
        Assert.Equal(string.Empty, slot.ZoneId);
    }

    [Fact]
    public void Without_a_built_cook_zone_there_is_no_cook_row()
    {
        // The type and the converter flag are those of a working cook zone, so being unbuilt is
        // what removes the row.
        _staff.Zone("KITCHEN_1", "COOK", 1, built: false, converter: true);
        _staff.Zone("ROOM", "WAITER", 1);

        Assert.Null(_staff.Models.GetEmployeeListUIModel().CookEmployeesCategory);
    }

    [Fact]
    public void A_zone_with_two_places_and_three_employees_shows_two_and_empty_places_stay_empty()
    {
        _staff.Zone("ROOM", "WAITER", 2);
        _staff.Hire(1, "ROOM");
        _staff.Hire(2, "ROOM");
        // The fixture does not enforce maxEmployees, so a zone of two can hold three. The row
        // keeps the first two in hiring order and drops employee 3.
        _staff.Hire(3, "ROOM");

        var row = _staff.Models.GetEmployeeCategoryUIModel("WAITER");

        Assert.Equal([1, 2], row.EmployeesAssigned.Select(s => s.EmployeeId));
        Assert.Equal("ROOM_KEY_NAME", row.ZoneNameLocalized);

        _staff.Staff.Hired.Clear();
        _staff.Hire(4, "ROOM");
        row = _staff.Models.GetEmployeeCategoryUIModel("WAITER");
        Assert.True(row.EmployeesAssigned[0].HasEmployee);
        Assert.False(row.EmployeesAssigned[1].HasEmployee);
        // An empty slot answers -1 and null for its ids but still names its zone. Rarity has no
        // neutral value to give, so reading it throws; callers must check HasEmployee first.
        Assert.Equal(-1, row.EmployeesAssigned[1].EmployeeId);
        Assert.Null(row.EmployeesAssigned[1].UniqueEmployeeId);
        Assert.False(row.EmployeesAssigned[1].HasSkin);
        Assert.Equal("ROOM", row.EmployeesAssigned[1].ZoneId);
        Assert.Throws<InvalidOperationException>(() => row.EmployeesAssigned[1].Rarity);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    [InlineData(3, -1)]
    public void The_level_that_opens_the_next_place_is_the_first_level_with_more_workers(int maxNow, int expected)
    {
        // Entry i of perLevel is the number of places at level i + 1. With one place now, the
        // first larger entry is 2 at index 2, so level 3; with two it is 3 at index 3, so level 4;
        // with three no entry is larger and the answer is -1.
        _staff.Zone("ROOM", "WAITER", maxNow, perLevel: [1, 1, 2, 3]);

        Assert.Equal(expected, _staff.Models.GetEmployeeCategoryUIModel("WAITER").LevelRequiredForNextEmployee);
    }

    [Fact]
    public void Cook_slots_follow_the_converters_index_and_a_converter_without_cook_gives_an_empty_slot()
    {
        // Index 2 is registered before index 1, so the order expected below can come only from
        // sorting by index, not from registration.
        _staff.Zone("KITCHEN_B", "COOK", 1, index: 2, converter: true, item: "PIZZA");
        _staff.Zone("KITCHEN_A", "COOK", 1, index: 1, converter: true, item: "BURGER");
        _staff.Hire(7, "KITCHEN_B");

        var cooks = _staff.Models.GetEmployeeListUIModel().CookEmployeesCategory!;

        Assert.Equal(2, cooks.MaxEmployees);
        Assert.Equal(["KITCHEN_A", "KITCHEN_B"], cooks.CookEmployeesAssigned.Select(s => s.ZoneId));
        Assert.False(cooks.CookEmployeesAssigned[0].HasEmployee);
        Assert.Equal(7, cooks.CookEmployeesAssigned[1].EmployeeId);
        // Slot 0 is the one for BURGER; the requested picture is named after the item in lower
        // case, icon_burger.
        _ = cooks.CookEmployeesAssigned[0].ProductIcon;
        Assert.Contains("icon_burger", _staff.Assets.Asked);
    }

    [Fact]
    public void A_converter_that_makes_nothing_logs_an_invalid_recipe_and_gives_no_product_icon()
    {
        // A null item is a converter without a product. The zone is built, so its slot still
        // exists and only the icon is missing.
        _staff.Zone("KITCHEN_A", "COOK", 1, converter: true, item: null);

        var slot = Assert.Single(_staff.Models.GetEmployeeListUIModel().CookEmployeesCategory!.CookEmployeesAssigned);

        Assert.Null(slot.ProductIcon);
        Assert.True(_staff.World.Log.Has(LogLevel.Error, "Invalid recipe."));
    }

    [Fact]
    public void A_filled_slot_reads_the_employee_live_and_its_button_by_rarity()
    {
        _staff.Zone("ROOM", "WAITER", 1);
        var employee = _staff.Hire(1, "ROOM");
        // Rarity is a plain number on the employee; 2 maps to EPIC, whose button picture is the
        // purple one.
        employee.Rarity = 2;
        var slot = _staff.Models.GetEmployeeCategoryUIModel("WAITER").EmployeesAssigned[0];

        // Set after the slot was made: a slot that copied the flag on creation would still answer
        // false below.
        employee.HasSkin = true;
        _ = slot.ButtonIcon;

        Assert.True(slot.HasSkin);
        Assert.Equal("U1", slot.UniqueEmployeeId);
        Assert.Null(slot.EmployeeIcon);
        Assert.Equal(Cafe.UI.Services.eEmployeeRarity.EPIC, slot.Rarity);
        Assert.Contains("button_rarity_purple", _staff.Assets.Asked);
    }

    [Fact]
    public void An_employee_of_a_kitchen_converter_shows_the_parent_zone_as_title_and_the_converter_as_sub_title()
    {
        // With a parent key the title comes from the parent, KITCHEN plus _NAME, and the zone's
        // own key gives the sub title. ROOM has no parent, so its own name is the title and the
        // sub title is empty.
        _staff.Zone("KITCHEN_A", "COOK", 1, controllerType: "KitchenConverter", parentKey: "KITCHEN", converter: true);
        _staff.Zone("ROOM", "WAITER", 1);
        _staff.Hire(1, "KITCHEN_A");
        _staff.Hire(2, "ROOM");

        var cook = _staff.Models.GetEmployeeUIModel(1);
        var waiter = _staff.Models.GetEmployeeUIModel(2);

        Assert.Equal(("KITCHEN_NAME", "KITCHEN_A_KEY_NAME"), (cook.ZoneTitle, cook.SubZoneTitle));
        Assert.Equal(("ROOM_KEY_NAME", string.Empty), (waiter.ZoneTitle, waiter.SubZoneTitle));
        Assert.True(waiter.HasZone);
        Assert.True(waiter.IsAssigned);
        Assert.Equal("ROOM", waiter.ZoneId);
    }

    [Fact]
    public void An_unassigned_employee_has_empty_titles_and_no_zone_and_an_unknown_id_has_no_traits()
    {
        _staff.Hire(1, null, StaffFixture.Trait("FAST", eEmployeeTraitRarity.COMMON));

        var free = _staff.Models.GetEmployeeUIModel(1);
        // Nobody was hired under 99, so the staff lookup gives null. The model is still made: its
        // zone data and traits are empty, but reading the name throws.
        var unknown = _staff.Models.GetEmployeeUIModel(99);

        Assert.False(free.IsAssigned);
        Assert.False(free.HasZone);
        Assert.Equal((string.Empty, string.Empty, string.Empty), (free.ZoneTitle, free.SubZoneTitle, free.ZoneId));
        Assert.Null(free.ZoneIcon);
        Assert.Single(free.Traits);
        Assert.Empty(unknown.Traits);
        Assert.Equal(string.Empty, unknown.ZoneTitle);
        Assert.False(unknown.HasZone);
        Assert.Throws<InvalidOperationException>(() => unknown.EmployeeName);
    }

    [Fact]
    public void A_zone_keeps_a_free_place_until_its_places_are_taken_and_an_upgrade_opens_one()
    {
        // Two of the three levels' places are open now. Employee 3 below has no zone and must not
        // count towards ROOM.
        _staff.Zone("ROOM", "WAITER", 2, perLevel: [1, 2, 3]);
        _staff.Hire(1, "ROOM");
        Assert.True(_staff.Models.ZoneHasAvailableWorkerSlots("ROOM"));
        _staff.Hire(2, "ROOM");
        _staff.Hire(3);

        Assert.False(_staff.Models.ZoneHasAvailableWorkerSlots("ROOM"));
        // The zone record is replaced by a copy with three places. Two are taken, so one is free
        // again, and the same service sees it because the lookup reads the list on each call.
        _staff.Zones.List[0] = _staff.Zones.List[0] with { MaxEmployees = 3 };
        Assert.True(_staff.Models.ZoneHasAvailableWorkerSlots("ROOM"));
        // An unknown zone id answers false instead of throwing.
        Assert.False(_staff.Models.ZoneHasAvailableWorkerSlots("NOWHERE"));
    }

    [Fact]
    public void The_assign_menu_never_lists_the_employee_in_the_place_and_reads_the_staff_again_on_every_read()
    {
        _staff.Zone("ROOM", "WAITER", 2);
        _staff.Zone("COUNTER", "BARISTA", 1);
        _staff.Hire(1, "ROOM");
        _staff.Hire(2);
        _staff.Hire(3, "COUNTER");
        var free = _staff.Hire(4);

        // The menu is for the place that employee 1 holds in ROOM, so 1 must be missing from both
        // lists. The others split by whether they have a zone: 2 and 4 are free, 3 works in
        // COUNTER.
        var model = _staff.Models.GetAssignEmployeeMenuUIModel(1, "ROOM");

        Assert.Equal([2, 4], model.UnassignedEmployees.Select(e => e.EmployeeId));
        Assert.Equal([3], model.AssignedEmployees.Select(e => e.EmployeeId));
        Assert.Equal("ROOM_KEY_NAME", model.ZoneName);
        // Moving employee 4 changes only the staff, not the model, yet both lists below follow.
        free.AssociatedZoneId = "COUNTER";
        Assert.Equal([2], model.UnassignedEmployees.Select(e => e.EmployeeId));
        Assert.Equal([3, 4], model.AssignedEmployees.Select(e => e.EmployeeId));
    }

    [Fact]
    public void A_hire_menu_without_a_zone_has_no_zone_name_and_one_for_a_zone_names_it()
    {
        _staff.Zone("ROOM", "WAITER", 1);

        // Null and an empty id both mean a menu opened without a zone.
        Assert.False(_staff.Models.GetHireMenuUIModel(null).HasZone);
        Assert.Null(_staff.Models.GetHireMenuUIModel(string.Empty).ZoneName);
        Assert.Equal("ROOM_KEY_NAME", _staff.Models.GetHireMenuUIModel("ROOM").ZoneName);
    }

    [Fact]
    public void Candidates_come_in_the_drafts_order_with_their_prices_and_follow_the_draft()
    {
        // Ann gets rarity 2, the EPIC one, while Bob keeps the default 0. Only Ann has a cost
        // entry, so Bob's price is the 0 that the fake gives for a missing one.
        _staff.Staff.Draft.Add(new StaffFixture.FakeEmployee(11, "C11", "Ann", string.Empty, [StaffFixture.Trait("A", eEmployeeTraitRarity.EPIC)]) { Rarity = 2 });
        _staff.Staff.Draft.Add(new StaffFixture.FakeEmployee(12, "C12", "Bob", string.Empty, []));
        _staff.Staff.Costs[11] = 75;
        var menu = _staff.Models.GetHireMenuUIModel(null);

        var cards = menu.Candidates.ToList();

        Assert.Equal(["Ann", "Bob"], cards.Select(c => c.Name));
        Assert.Equal(75d, cards[0].HirePrice);
        Assert.Equal(0d, cards[1].HirePrice);
        Assert.Equal(Cafe.UI.Services.eEmployeeRarity.EPIC, cards[0].Rarity);
        Assert.Equal(Cafe.Engine.Rendering.Color.FromHex("#8E4F9E"), cards[0].RarityColor);
        Assert.True(cards[0].Traits[0].ShouldShowExceptionalHighlight);
        // The earlier cards were copied with ToList; Candidates itself is read again from the same
        // menu and no longer holds Ann.
        _staff.Staff.Draft.RemoveAt(0);
        Assert.Equal(["Bob"], menu.Candidates.Select(c => c.Name));
    }

    [Theory]
    [InlineData(false, false, ePremiumEmployeeWidgetState.NO_EMPLOYEE, false)]
    [InlineData(true, false, ePremiumEmployeeWidgetState.NOT_HIRED, true)]
    [InlineData(true, true, ePremiumEmployeeWidgetState.HIRED, false)]
    public void The_premium_list_always_holds_one_entry_and_only_an_unhired_one_counts(bool offered, bool hired, ePremiumEmployeeWidgetState state, bool has)
    {
        // Null is a day without an offer. The list then holds a placeholder entry with state
        // NO_EMPLOYEE, so code that shows it can rely on one entry and must look at State, not at
        // the count.
        _staff.Premium.Today = offered ? new("CHEF", 40, "Chef", 250, 3, [], hired) : null;

        var menu = _staff.Models.GetHireMenuUIModel(null);

        var premium = Assert.Single(menu.PremiumCandidates);
        Assert.Equal(state, premium.State);
        Assert.Equal(has, menu.HasPremiumEmployees);
    }
}
