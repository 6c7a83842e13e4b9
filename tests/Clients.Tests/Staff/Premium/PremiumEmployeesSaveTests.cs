/*
 * Checks that the daily premium offer and its place in the rotation survive saving and loading.
 * The first three tests hand records straight to the premium system, and the last goes through the
 * whole save root. A loaded offer is kept while its day is the current one; on a later day the
 * next read moves on to the definition after the last generated one.
 */
using Cafe.Domains.Clients.Staff.Premium.Common;
using Cafe.Domains.Clients.Staff.Premium.Primary;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Newtonsoft.Json;

namespace Cafe.Domains.Clients.Tests.Staff.Premium;

public sealed class PremiumEmployeesSaveTests
{
    /// <summary>
    /// Passes the record through JSON text, so only what the serializer writes and reads back
    /// reaches the assertions.
    /// </summary>
    private static PremiumEmployeesSystemSaveModel RoundTrip(PremiumEmployeesSystemSaveModel record) =>
        JsonConvert.DeserializeObject<PremiumEmployeesSystemSaveModel>(JsonConvert.SerializeObject(record))!;

    [Fact]
    public void The_days_offer_comes_back_from_its_record_with_its_day_traits_name_and_look()
    {
        PremiumEmployeesSystemSaveModel record;
        string uniqueId;
        // The first cafe is disposed before the second is created; only the record and the unique
        // id are carried across.
        using (var before = PremiumCafe.Create())
        {
            var offer = before.System.PremiumEmployee!;
            uniqueId = offer.Employee.UniqueId;
            record = RoundTrip(before.System.GenerateSaveModel()!);
        }

        Assert.Equal("PREMIUM_HEAD_CHEF", record.lastGeneratedEmployee);
        Assert.Equal(20454, record.lastDayAccessed);
        Assert.Equal("PREMIUM_HEAD_CHEF", record.dailyEmployee!.premiumEmployeeeId);

        using var cafe = PremiumCafe.Create();
        // The name in the record is changed on purpose: the loaded employee must still be
        // Marguerite Laval, so for this definition the saved name is not used.
        record.dailyEmployee.name = "Someone Else";
        cafe.System.LoadSaveModel(record);

        var loaded = cafe.System.PremiumEmployee!;
        Assert.Equal("PREMIUM_HEAD_CHEF", loaded.Id);
        Assert.Equal(20454, loaded.Model.Day);
        Assert.Equal(uniqueId, loaded.Employee.UniqueId);
        Assert.Equal("Marguerite Laval", loaded.Employee.EmployeeModel!.Name);
        Assert.Equal("premium_chef_f_b", loaded.Employee.Visuals!.BaseVisualData!.Body!.Id);
        Assert.Equal(["LOYAL", "QUICK_EPIC", "GIFTED_LEGENDARY"], loaded.Employee.EmployeeModel.Traits.Select(t => t.Id));
        Assert.False(loaded.Employee.IsHired);
    }

    [Fact]
    public void A_saved_offer_of_an_earlier_day_is_replaced_by_the_next_definition_at_the_next_read()
    {
        using var cafe = PremiumCafe.Create(PremiumCafe.Plain("A", "B", "C"));
        // The saved day is 4 before the current 20454, so the offer is out of date, but
        // lastGeneratedEmployee still counts: after B comes C, not A.
        cafe.System.LoadSaveModel(new PremiumEmployeesSystemSaveModel
        {
            lastDayAccessed = 20450,
            lastGeneratedEmployee = "B",
            dailyEmployee = new() { peopleType = "EMPLOYEE", name = "Old", premiumEmployeeeId = "B", traits = ["QUICK"] },
        });

        var offer = cafe.System.PremiumEmployee!;

        Assert.Equal("C", offer.Id);
        Assert.Equal(20454, offer.Model.Day);
    }

    [Fact]
    public void A_record_without_an_employee_or_naming_a_definition_the_data_lacks_loads_nothing_and_the_rotation_starts_over()
    {
        using var cafe = PremiumCafe.Create(PremiumCafe.Plain("A", "B"));

        // Three records that give no offer: none at all, one without an employee, and one whose
        // definition is not in the data. Only the last is expected to log the error checked below.
        cafe.System.LoadSaveModel(null);
        cafe.System.LoadSaveModel(new PremiumEmployeesSystemSaveModel { lastDayAccessed = 20454, lastGeneratedEmployee = "B" });
        cafe.System.LoadSaveModel(new PremiumEmployeesSystemSaveModel
        {
            lastDayAccessed = 20454,
            lastGeneratedEmployee = "GONE",
            dailyEmployee = new() { peopleType = "EMPLOYEE", premiumEmployeeeId = "GONE" },
        });

        Assert.Equal("A", cafe.System.PremiumEmployee!.Id);
        Assert.Contains(cafe.Staff.Cafe.Log.Errors, e => e.Contains("#PREMIUM_EMPLOYEES# could not find premium employee with id = GONE", StringComparison.Ordinal));
    }

    [Fact]
    public void The_offer_survives_the_save_root_and_the_next_day_continues_after_it()
    {
        using var before = StaffScenario.Create();
        var system = before.Cafe.Staff.Cafe.Resolve<IPremiumEmployeesSystem>();
        system.Initialize();
        // Each read after a day's advance moves the rotation one step, so the save below is made
        // on the second definition, not the first.
        before.ServerClock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("PREMIUM_HEAD_CHEF", system.PremiumEmployee!.Id);
        before.ServerClock.Advance(TimeSpan.FromDays(1));
        Assert.Equal("PREMIUM_STAR_RUNNER", system.PremiumEmployee!.Id);

        var root = before.SaveRoot();

        Assert.Equal("PREMIUM_STAR_RUNNER", root.premiumEmployees!.lastGeneratedEmployee);
        using var after = StaffScenario.Create();
        // Brings the second clock to the day on which the first cafe was saved; on another day the
        // restored offer would be replaced at the first read.
        after.ServerClock.Advance(TimeSpan.FromDays(2));
        var restored = after.Cafe.Staff.Cafe.Resolve<IPremiumEmployeesSystem>();
        restored.Initialize();
        after.Restore(root);
        Assert.Equal("PREMIUM_STAR_RUNNER", restored.PremiumEmployee!.Id);
        Assert.Equal("Desmond Okafor", restored.PremiumEmployee.Employee.EmployeeModel!.Name);

        after.ServerClock.Advance(TimeSpan.FromDays(1));
        // The third definition follows, which shows that the rotation continued from the restored
        // offer and did not start again at PREMIUM_HEAD_CHEF.
        Assert.Equal("PREMIUM_GARDENER", restored.PremiumEmployee!.Id);
    }
}
