/*
 * Exercises the actions behind the employee screens one at a time: hiring and declining
 * candidates, assigning to a zone, changing skins and firing. Each test builds its own staff
 * scenario, sets the wallet, inventory or popup answer it needs, calls the action and then reads
 * staff, draft, inventory and log. Results are reported through ids: -1 stands for a refused hire
 * or an unknown employee, while a skin change that cannot be made returns the employee's own id.
 * Callers must keep the returned id, since changing the skin of a worker in a zone produces a new
 * person.
 */
using Cafe.Domains.Clients.Staff.Draft;
using Cafe.Domains.Clients.Staff.Items;
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;

namespace Cafe.Domains.Clients.Tests.Staff.UseCases;

public sealed class EmployeesUIUseCasesTests
{
    private const string Zone = "ROOM";

    [Fact]
    public void A_hire_the_balance_does_not_cover_leaves_money_draft_and_staff_as_they_were()
    {
        using var game = StaffScenario.Create();
        // One less than the 50 that the first hire costs, so the refusal is tested right at its
        // limit.
        game.Wallet.Amount = 49;
        game.Cafe.Tick(0f);
        var candidate = game.Cafe.Draft.Candidates[0];

        Assert.Equal(-1, game.UseCases.HireEmployeeFromDraft(candidate.Id));

        Assert.Equal(49, game.Wallet.Amount);
        Assert.Empty(game.Cafe.Staff.Employees.Employees);
        Assert.Equal(eEmployeeDraftSlotState.WITH_CANDIDATE, game.Cafe.Draft.Slots[0].State);
        // Same compares references: the refused candidate must be the very object that was in the
        // slot, not a copy or a newly drawn one.
        Assert.Same(candidate, game.Cafe.Draft.Slots[0].Employee);
        Assert.Contains(game.Cafe.Staff.Cafe.Log.Entries, e => e.Message == "could not afford hire cost (has 49, requires 50");
    }

    [Fact]
    public void Hiring_an_unknown_candidate_answers_minus_one_and_spends_nothing()
    {
        using var game = StaffScenario.Create();
        // There is money enough for a hire, so the refusal can only come from the unknown id.
        game.Wallet.Amount = 1000;

        Assert.Equal(-1, game.UseCases.HireEmployeeFromDraft(77));

        Assert.Equal(1000, game.Wallet.Amount);
        Assert.Contains("Couldn't find candidate with id 77", game.Cafe.Staff.Cafe.Log.Errors);
    }

    [Fact]
    public void Declining_empties_the_slot_without_hiring()
    {
        using var game = StaffScenario.Create();
        game.Cafe.Tick(0f);
        // Both slots are filled after the tick, so candidate 1 sits in slot 1. After a hire or a
        // decline the two indexes no longer match.
        var candidate = game.Cafe.Draft.Candidates[1];

        game.UseCases.DeclineEmployeeFromDraft(candidate.Id);

        Assert.Equal(eEmployeeDraftSlotState.TIMEOUT, game.Cafe.Draft.Slots[1].State);
        Assert.Empty(game.Cafe.Staff.Employees.Employees);
    }

    /// <summary>
    /// Both 0 and -1 mean that the place is free. The log is checked as well, to show that neither
    /// was looked up as an employee to swap out.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void Assigning_with_no_employee_in_the_zone_never_swaps(int zoneEmployeeId)
    {
        using var game = StaffScenario.Create();
        var newcomer = game.Cafe.Staff.Hire();

        game.UseCases.AssignEmployee(newcomer.Id, zoneEmployeeId, Zone);

        var worker = Assert.Single(game.Cafe.Staff.Employees.FindEmployeesAtZone(Zone));
        Assert.Equal(newcomer.UniqueId, worker.UniqueId);
        Assert.DoesNotContain(game.Cafe.Staff.Cafe.Log.Errors, e => e.Contains("could not find hired employee", StringComparison.Ordinal));
    }

    [Fact]
    public void Putting_on_the_skin_already_worn_takes_nothing_from_the_inventory()
    {
        using var game = StaffScenario.Create();
        var employee = game.Cafe.Staff.Hire();
        // Two units matter here: after the first is worn one is still free, so a second, needless
        // take would succeed and show up as 0 available.
        game.Inventory.AddItem(new InventoryItemModel("SKIN_CHEF", InventoryItemTypes.Skin), 2);
        var id = game.UseCases.SetSkin(employee.Id, "SKIN_CHEF");
        // The employee is not in a zone, so dressing changes it in place and the id stays.
        Assert.Equal(employee.Id, id);
        Assert.Equal(1, game.Inventory.GetAvailableItemCount("SKIN_CHEF"));

        Assert.Equal(id, game.UseCases.SetSkin(id, "SKIN_CHEF"));

        Assert.Equal(1, game.Inventory.GetAvailableItemCount("SKIN_CHEF"));
    }

    [Fact]
    public void A_skin_with_no_free_unit_is_not_put_on_and_the_id_is_unchanged()
    {
        using var game = StaffScenario.Create();
        var wearer = game.Cafe.Staff.Hire();
        var other = game.Cafe.Staff.Hire();
        // The only unit goes to the wearer, so the other employee finds the skin owned but not
        // free. The second attempt covers an item that the inventory does not hold.
        game.Inventory.AddItem(new InventoryItemModel("SKIN_CHEF", InventoryItemTypes.Skin), 1);
        game.UseCases.SetSkin(wearer.Id, "SKIN_CHEF");

        Assert.Equal(other.Id, game.UseCases.SetSkin(other.Id, "SKIN_CHEF"));
        Assert.Equal(other.Id, game.UseCases.SetSkin(other.Id, "SKIN_NOBODY_OWNS"));

        Assert.False(other.Visuals!.HasSkin);
        Assert.Contains("could not take skin with id = SKIN_CHEF", game.Cafe.Staff.Cafe.Log.Errors);
        Assert.Contains("could not take skin with id = SKIN_NOBODY_OWNS", game.Cafe.Staff.Cafe.Log.Errors);
    }

    [Fact]
    public void Changing_skins_gives_the_old_one_back_and_taking_it_off_returns_it_too()
    {
        using var game = StaffScenario.Create();
        var employee = game.Cafe.Staff.Hire();
        game.Inventory.AddItem(new InventoryItemModel("SKIN_CHEF", InventoryItemTypes.Skin), 1);
        game.Inventory.AddItem(new InventoryItemModel("SKIN_SHADES", InventoryItemTypes.Skin), 1);
        game.UseCases.SetSkin(employee.Id, "SKIN_CHEF");

        // One call both takes the new skin and returns the old: SKIN_SHADES goes from 1 to 0
        // available and SKIN_CHEF from 0 to 1.
        Assert.Equal(employee.Id, game.UseCases.SetSkin(employee.Id, "SKIN_SHADES"));
        Assert.Equal("SKIN_SHADES", employee.Visuals!.SkinId);
        Assert.Equal(1, game.Inventory.GetAvailableItemCount("SKIN_CHEF"));
        Assert.Equal(0, game.Inventory.GetAvailableItemCount("SKIN_SHADES"));

        Assert.Equal(employee.Id, game.UseCases.RemoveSkin(employee.Id));
        Assert.False(employee.Visuals.HasSkin);
        Assert.Equal(1, game.Inventory.GetAvailableItemCount("SKIN_SHADES"));
        // With nothing worn, removal still answers with the employee's id and not with -1.
        Assert.Equal(employee.Id, game.UseCases.RemoveSkin(employee.Id));
    }

    [Fact]
    public void Taking_the_skin_off_a_worker_in_a_zone_brings_it_back_to_the_zone_as_a_new_person()
    {
        using var game = StaffScenario.Create();
        var id = game.Cafe.Staff.Hire().Id;
        game.Inventory.AddItem(new InventoryItemModel("SKIN_CHEF", InventoryItemTypes.Skin), 1);
        id = game.UseCases.SetSkin(id, "SKIN_CHEF");
        // Association returns a new id too, so id is overwritten; using the earlier one would ask
        // for a person who has been replaced.
        id = game.Cafe.Staff.Employees.AssociateToZone(id, Zone);

        var newId = game.UseCases.RemoveSkin(id);

        Assert.NotEqual(id, newId);
        var worker = game.Cafe.Staff.Employees.Find(newId)!;
        Assert.Equal(Zone, worker.AssociatedZoneId);
        Assert.False(worker.Visuals!.HasSkin);
        Assert.Equal(1, game.Inventory.GetAvailableItemCount("SKIN_CHEF"));
    }

    [Fact]
    public void Unknown_employees_are_logged_and_answered_with_minus_one()
    {
        using var game = StaffScenario.Create();

        Assert.Equal(-1, game.UseCases.SetSkin(404, "SKIN_CHEF"));
        Assert.Equal(-1, game.UseCases.RemoveSkin(404));
        game.UseCases.FireEmployee(404);

        // FireEmployee returns nothing, so its failure shows only in the log: one entry from each
        // of the three calls makes 3.
        Assert.Equal(3, game.Cafe.Staff.Cafe.Log.Errors.Count(e => e == "Employee with id 404 not found."));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_premium_employee_is_fired_only_when_the_player_accepts(bool accept, int staffLeft)
    {
        using var game = StaffScenario.Create();
        var premium = game.Cafe.Staff.Hire();
        // Having this id set is what makes firing ask first. The popup's answer is set before the
        // call because the outcome is checked straight after it, with no tick between.
        premium.EmployeeModel!.PremiumEmployeeId = "PREMIUM_1";
        game.Popup.Accept = accept;

        game.UseCases.FireEmployee(premium.Id);

        // The popup is recorded as one string of text keys joined by bars: title, description,
        // accept and cancel.
        Assert.Equal(["UI_FIRE_PREMIUM_EMPLOYEE_TITLE|UI_FIRE_PREMIUM_EMPLOYEE_DESC|UI_BUTTON_ACCEPT|UI_CANCEL"], game.Popup.Shown);
        Assert.Equal(staffLeft, game.Cafe.Staff.Employees.Employees.Count);
    }

    [Fact]
    public void An_ordinary_employee_is_fired_without_asking()
    {
        using var game = StaffScenario.Create();
        var employee = game.Cafe.Staff.Hire();

        game.UseCases.FireEmployee(employee.Id);

        // An empty list shows that the popup was not opened at all, rather than opened and
        // accepted.
        Assert.Empty(game.Popup.Shown);
        Assert.Empty(game.Cafe.Staff.Employees.Employees);
    }
}
