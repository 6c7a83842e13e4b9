/*
 * Checks that the staff survives being saved and loaded, and what loading does with records it
 * cannot fully use. GenerateSaveModel turns the staff into records, LoadSaveModel rebuilds
 * employees from them, and PostLoad then puts those with a zone into the world, so the two loading
 * calls must come in that order. Each test works on its own StaffCafe, and the damaged records are
 * written by hand.
 */
using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.Clients.Staff.Services;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Randomizer;
using Newtonsoft.Json;

namespace Cafe.Domains.Clients.Tests.Staff.Employees;

public sealed class EmployeesSaveTests
{
    /// <summary>
    /// Passing the records through JSON means the load sees only what serialization keeps, and none
    /// of the objects that the saving staff still holds.
    /// </summary>
    private static List<EmployeeSaveModel> RoundTrip(List<EmployeeSaveModel> records) =>
        JsonConvert.DeserializeObject<List<EmployeeSaveModel>>(JsonConvert.SerializeObject(records))!;

    [Fact]
    public void Every_hired_employee_is_saved_with_who_it_is_and_its_zone()
    {
        using var staff = StaffCafe.Create();
        var free = staff.Hire("QUICK", "SLOW");
        var waiter = staff.Employees.Find(staff.Employees.AssociateToZone(staff.Hire().Id, "ROOM"))!;

        var records = staff.Employees.GenerateSaveModel();

        Assert.Equal(2, records.Count);
        var first = records[0];
        Assert.True(first.hired);
        Assert.Equal(free.UniqueId, first.uniqueId);
        Assert.Equal(free.EmployeeModel!.Name, first.name);
        Assert.Null(first.associatedZoneId);
        // The record follows the model's rarity order, not the order of hiring: QUICK was given
        // first, but SLOW ranks below it and so comes out first.
        Assert.Equal(["SLOW", "QUICK"], first.traits);
        Assert.Equal(nameof(eCafePeopleType.EMPLOYEE), first.peopleType);
        // An employee without a zone is outside the world and has no position to save; the waiter
        // below has one.
        Assert.False(first.hasPosition);
        Assert.NotNull(first.visualSaveModel);
        var second = records[1];
        Assert.Equal("ROOM", second.associatedZoneId);
        Assert.Equal(nameof(eCafePeopleType.WAITER), second.peopleType);
        Assert.True(second.hasPosition);
        Assert.Equal(waiter.UniqueId, second.uniqueId);
    }

    [Fact]
    public void Loading_rebuilds_the_staff_assigned_but_out_of_the_world_until_after_the_load_and_counts_no_hire()
    {
        // What the second half compares is copied into these locals, because the first cafe is
        // disposed before the load starts.
        List<EmployeeSaveModel> records;
        string waiterUnique;
        eGender gender;
        using (var before = StaffCafe.Create())
        {
            before.Hire("QUICK");
            var waiter = before.Employees.Find(before.Employees.AssociateToZone(before.Hire("STRONG_EPIC").Id, "ROOM"))!;
            waiterUnique = waiter.UniqueId;
            gender = waiter.Visuals!.BaseVisualData!.Gender;
            records = RoundTrip(before.Employees.GenerateSaveModel());
        }

        using var staff = StaffCafe.Create();
        staff.Employees.LoadSaveModel(records);

        Assert.Equal(2, staff.Employees.Employees.Count);
        var loaded = Assert.Single(staff.Employees.FindEmployeesAtZone("ROOM"));
        Assert.Equal(waiterUnique, loaded.UniqueId);
        Assert.Equal(nameof(eCafePeopleType.WAITER), loaded.Model.template.type);
        Assert.Equal(gender, loaded.Visuals!.BaseVisualData!.Gender);
        // Rarity is worked out again from the loaded trait: STRONG_EPIC alone makes the employee
        // EPIC.
        Assert.Equal(eEmployeeRarity.EPIC, loaded.EmployeeModel!.Rarity);
        Assert.True(loaded.IsHired);
        Assert.False(loaded.IsInWorld);
        // Bonuses are looked up by unique id, which the load keeps, so the trait's bonus is found
        // under the id noted before saving.
        Assert.Equal(2f, staff.BonusStore.GetBonus(waiterUnique, "MODIFY_CARRY_CAPACITY"), 4);
        Assert.Equal(0, staff.Recorder.Quest(EmployeesEventsEmitter.WORKERS_HIRED));

        staff.Employees.PostLoad();

        Assert.True(loaded.IsInWorld);
        // PostLoad spawns by zone: the employee hired with QUICK has none and stays out.
        Assert.False(staff.Employees.Employees.Single(e => !e.HasZone).IsInWorld);
    }

    [Fact]
    public void A_saved_employee_without_a_unique_id_gets_one_and_an_unknown_trait_is_left_out()
    {
        using var staff = StaffCafe.Create();
        var records = new List<EmployeeSaveModel>
        {
            new() { peopleType = "EMPLOYEE", hired = true, name = "Ana", uniqueId = string.Empty, traits = ["QUICK", "NO_SUCH_TRAIT"] },
        };

        staff.Employees.LoadSaveModel(records);

        var loaded = Assert.Single(staff.Employees.Employees);
        // The made-up id starts with the employee's name and an underscore, the same form that a
        // newly created candidate gets.
        Assert.StartsWith("Ana_", loaded.UniqueId, StringComparison.Ordinal);
        Assert.Equal(["QUICK"], loaded.EmployeeModel!.Traits.Select(t => t.Id));
        Assert.Contains(staff.Cafe.Log.Errors, e => e.Contains("NO_SUCH_TRAIT", StringComparison.Ordinal));
    }

    [Fact]
    public void A_saved_employee_of_a_kind_the_people_cannot_make_is_skipped_and_the_rest_load()
    {
        using var staff = StaffCafe.Create();
        var records = new List<EmployeeSaveModel>
        {
            new() { peopleType = "NOBODY", hired = true, name = "Ghost", uniqueId = "ghost" },
            new() { peopleType = "EMPLOYEE", hired = true, name = "Ana", uniqueId = "ana" },
        };

        staff.Employees.LoadSaveModel(records);

        // The bad record comes first on purpose: a load that stopped at it would never reach Ana.
        Assert.Equal("ana", Assert.Single(staff.Employees.Employees).UniqueId);
    }

    [Fact]
    public void A_saved_zone_that_no_longer_has_a_worker_kind_leaves_the_employee_on_the_staff_unassigned()
    {
        using var staff = StaffCafe.Create();

        // The record asks for a WAITER in a zone the cafe does not have. The employee must be kept
        // without the zone, and PostLoad must then leave it out of the world.
        staff.Employees.LoadSaveModel([new() { peopleType = "WAITER", hired = true, name = "Ana", uniqueId = "ana", associatedZoneId = "GONE" }]);

        var loaded = Assert.Single(staff.Employees.Employees);
        Assert.False(loaded.HasZone);
        staff.Employees.PostLoad();
        Assert.False(loaded.IsInWorld);
    }
}
