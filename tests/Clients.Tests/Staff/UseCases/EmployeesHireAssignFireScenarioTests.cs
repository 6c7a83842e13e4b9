/*
 * Plays the employee screens from end to end on a staff scenario and checks that the running game
 * and its save agree. One test hires, assigns, swaps, dresses and fires in a single game, so a
 * later step depends on the money, ids and slots left by the earlier ones. The other carries a
 * save from one game into a second and looks for the same staff, skin and draft. Person ids change
 * when a worker is replaced, so people are followed by UniqueId across steps.
 */
using Cafe.Domains.Clients.Staff.Draft;
using Cafe.Domains.Clients.Staff.Items;
using Cafe.Domains.Clients.Staff.Items.Primary;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Game.Composition.Save;

namespace Cafe.Domains.Clients.Tests.Staff.UseCases;

/// <summary>The player's road through the employee screens, with the saved game read back after every step.</summary>
public sealed class EmployeesHireAssignFireScenarioTests
{
    private const string Zone = "ROOM";

    [Fact]
    public void Hiring_assigning_swapping_dressing_and_firing_each_reach_the_save()
    {
        using var game = StaffScenario.Create();
        var staff = game.Cafe.Staff.Employees;
        var draft = game.Cafe.Draft;
        game.Wallet.Amount = 1000;
        game.Cafe.Tick(0f);

        // Hire: the first candidate costs the base over (1 + growth) and leaves its slot waiting.
        var first = draft.Candidates[0];
        // The returned id belongs to the hired employee, a different object from the candidate,
        // which is no longer registered afterwards. Only UniqueId links the two.
        var firstId = game.UseCases.HireEmployeeFromDraft(first.Id);
        game.Cafe.Tick(0f);
        // The first hire costs 50 and the second 100, so with a base of 100 the growth here is 1:
        // 100 / (1 + 1) = 50.
        Assert.Equal(950, game.Wallet.Amount);
        var hired = staff.Find(firstId)!;
        Assert.Equal(first.UniqueId, hired.UniqueId);
        Assert.False(game.Cafe.Staff.IsRegistered(first));
        var save = game.SaveRoot();
        var record = Assert.Single(save.employees);
        Assert.Equal(first.UniqueId, record.uniqueId);
        Assert.True(record.hired);
        Assert.Null(record.associatedZoneId);
        Assert.Equal(eEmployeeDraftSlotState.TIMEOUT, save.employeeDraft[0].state);
        Assert.Null(save.employeeDraft[0].employee);
        Assert.Equal(eEmployeeDraftSlotState.WITH_CANDIDATE, save.employeeDraft[1].state);

        // Assign to a free place: the employee becomes the zone's worker, with a new person id.
        game.UseCases.AssignEmployee(firstId, 0, Zone);
        // AssignEmployee hands back no id here, so the worker is looked up through the zone;
        // firstId is out of date from this point.
        var waiter = Assert.Single(staff.FindEmployeesAtZone(Zone));
        Assert.NotEqual(firstId, waiter.Id);
        Assert.Equal(first.UniqueId, waiter.UniqueId);
        save = game.SaveRoot();
        Assert.Equal(Zone, Assert.Single(save.employees).associatedZoneId);

        // A second hire costs the base itself; swapping puts it in the zone and frees the first.
        var second = draft.Candidates[0];
        var secondId = game.UseCases.HireEmployeeFromDraft(second.Id);
        Assert.Equal(850, game.Wallet.Amount);
        // A real worker id as the second argument asks for a swap, where 0 above meant a free
        // place. It has to be the worker's current id, not firstId.
        game.UseCases.AssignEmployee(secondId, waiter.Id, Zone);
        var atZone = Assert.Single(staff.FindEmployeesAtZone(Zone));
        Assert.Equal(second.UniqueId, atZone.UniqueId);
        save = game.SaveRoot();
        Assert.Equal(2, save.employees.Count);
        Assert.Equal(Zone, save.employees.Single(e => e.uniqueId == second.UniqueId).associatedZoneId);
        Assert.Null(save.employees.Single(e => e.uniqueId == first.UniqueId).associatedZoneId);
        Assert.All(save.employeeDraft, s => Assert.Equal(eEmployeeDraftSlotState.TIMEOUT, s.state));

        // Dressing the worker in the zone replaces it again; it stays in the zone, wearing the skin it took.
        game.Inventory.AddItem(new InventoryItemModel("SKIN_CHEF", InventoryItemTypes.Skin), 1);
        var dressedId = game.UseCases.SetSkin(atZone.Id, "SKIN_CHEF");
        var dressed = staff.Find(dressedId)!;
        Assert.NotEqual(atZone.Id, dressedId);
        Assert.Equal(Zone, dressed.AssociatedZoneId);
        Assert.Equal("SKIN_CHEF", dressed.Visuals!.SkinId);
        save = game.SaveRoot();
        Assert.Equal("SKIN_CHEF", save.employees.Single(e => e.uniqueId == second.UniqueId).visualSaveModel!.skinId);
        // Owners are stored by UniqueId, which stays valid although dressing in the zone gave the
        // worker a new person id.
        Assert.Equal([second.UniqueId], Assert.Single(save.itemInventory.inventoryItems).owners);

        // Firing gives the skin back and takes the employee out of the save.
        game.UseCases.FireEmployee(dressedId);
        game.Cafe.Tick(0f);
        Assert.Empty(staff.FindEmployeesAtZone(Zone));
        Assert.False(game.Cafe.Staff.IsRegistered(dressed));
        save = game.SaveRoot();
        // The first employee is still on the staff because the swap only freed it from the zone.
        Assert.Equal([first.UniqueId], save.employees.Select(e => e.uniqueId));
        Assert.Empty(Assert.Single(save.itemInventory.inventoryItems).owners);
        Assert.Equal(1, game.Inventory.GetAvailableItemCount("SKIN_CHEF"));
    }

    [Fact]
    public void A_saved_staff_comes_back_at_its_zone_with_its_skin_and_the_draft_with_its_candidates()
    {
        // These outlive the first game, which is disposed before the second is created, so what is
        // compared later can only have come through the save.
        CafeGamePersistentModel save;
        string uniqueId;
        string candidateName;
        using (var game = StaffScenario.Create())
        {
            game.Wallet.Amount = 1000;
            game.Cafe.Tick(0f);
            var candidate = game.Cafe.Draft.Candidates[0];
            uniqueId = candidate.UniqueId;
            var id = game.UseCases.HireEmployeeFromDraft(candidate.Id);
            // Two units are added and one is worn, so exactly one must be available after the
            // load. If the load lost the owner, the count would be 2.
            game.Inventory.AddItem(new InventoryItemModel("SKIN_PUNK", InventoryItemTypes.Skin), 2);
            id = game.UseCases.SetSkin(id, "SKIN_PUNK");
            game.UseCases.AssignEmployee(id, 0, Zone);
            // Single holds because the draft has two slots and the hire emptied one.
            candidateName = game.Cafe.Draft.Candidates.Single().EmployeeModel!.Name;
            save = game.SaveRoot();
        }

        using var next = StaffScenario.Create();
        // The frame is run after the restore and before the check that the employee is in the
        // world.
        next.Restore(save);
        next.Cafe.Staff.Frames(1);

        var restored = Assert.Single(next.Cafe.Staff.Employees.FindEmployeesAtZone(Zone));
        Assert.Equal(uniqueId, restored.UniqueId);
        Assert.Equal("SKIN_PUNK", restored.Visuals!.SkinId);
        Assert.True(restored.IsInWorld);
        Assert.Equal(1, next.Inventory.GetAvailableItemCount("SKIN_PUNK"));
        Assert.Equal(eEmployeeDraftSlotState.TIMEOUT, next.Cafe.Draft.Slots[0].State);
        Assert.Equal(candidateName, next.Cafe.Draft.Slots[1].Employee!.EmployeeModel!.Name);
    }
}
