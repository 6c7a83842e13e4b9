/*
 * Covers the services around an employee: stored trait bonuses, names, skins carried over to
 * clones, the zone carry bonus and premium creation. Tests build a StaffCafe, create candidates or
 * hire employees through staff.Employees, and read results from the employee, the bonus store or
 * the log. A candidate from CreateEmployee is not hired yet, and AssociateToZone and HireEmployee
 * return the id of the employee on the staff, which has to be looked up with Find.
 */
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Randomizer.Primary;

namespace Cafe.Domains.Clients.Tests.Staff.Services;

public sealed class EmployeeServicesTests
{
    [Fact]
    public void Loading_the_bonuses_twice_leaves_one_set_of_them()
    {
        using var staff = StaffCafe.Create();
        var hired = staff.Hire("QUICK", "STRONG");
        var bonuses = staff.Cafe.Resolve<IEmployeesBonusesService>();

        // Loading must replace what the employee already has in the store. If it added instead,
        // the work speed would read 0.2 or more rather than 0.1.
        bonuses.LoadBonuses(hired);
        bonuses.LoadBonuses(hired);

        Assert.Equal(0.1f, staff.BonusStore.GetBonus(hired.UniqueId, "MODIFY_WORK_SPEED"), 4);
        Assert.Equal(1f, staff.BonusStore.GetBonus(hired.UniqueId, "MODIFY_CARRY_CAPACITY"), 4);
    }

    [Fact]
    public void A_candidate_gets_no_bonuses_in_the_store()
    {
        using var staff = StaffCafe.Create();
        // Queues the trait for the next created employee, so the candidate does have a bonus that
        // could have been stored by mistake.
        staff.Traits.Next.Add("QUICK");
        var candidate = staff.Employees.CreateEmployee()!;

        staff.Cafe.Resolve<IEmployeesBonusesService>().LoadBonuses(candidate);

        Assert.Equal(0f, staff.BonusStore.GetBonus(candidate.UniqueId, "MODIFY_WORK_SPEED"));
        Assert.Contains("employee is not hired!", staff.Cafe.Log.Errors);
    }

    [Fact]
    public void A_new_employees_name_follows_the_gender_of_its_look()
    {
        using var staff = StaffCafe.Create();
        var male = Names("english_male_names.txt", "spanish_male_names.txt");
        var female = Names("english_female_names.txt", "spanish_female_names.txt");
        var seen = new HashSet<eGender>();

        // Looks are random, so several candidates are drawn, and the count after the loop makes
        // sure both genders were really met.
        for (var i = 0; i < 16; i++)
        {
            var candidate = staff.Employees.CreateEmployee()!;
            var gender = candidate.Visuals!.BaseVisualData!.Gender;
            var given = candidate.EmployeeModel!.Name.Split(' ')[0];
            seen.Add(gender);
            Assert.Contains(given, gender == eGender.MALE ? male : female);
        }

        Assert.Equal(2, seen.Count);
    }

    /// <summary>
    /// Reads the name lists from the content copied beside the test binaries. Lines are trimmed and
    /// blank ones dropped, so an empty given name cannot match.
    /// </summary>
    private static HashSet<string> Names(params string[] files) =>
        files.SelectMany(f => File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "content", "resources", "Cafe", "Names", f)))
            .Select(l => l.Trim()).Where(l => l.Length > 0).ToHashSet(StringComparer.Ordinal);

    [Fact]
    public void A_clone_wears_the_skin_of_its_source()
    {
        using var staff = StaffCafe.Create();
        var hired = staff.Hire();
        var skin = staff.Cafe.Resolve<IPeopleRandomizerSkinsRepository>().Skins.First();
        hired.Visuals!.SetSkin(skin, true);

        // Assigning a zone puts a clone on the staff under a new id, so the skin must be read from
        // the employee found by the returned id, not from hired.
        var waiter = staff.Employees.Find(staff.Employees.AssociateToZone(hired.Id, "ROOM"))!;

        Assert.Equal(skin, waiter.Visuals!.SkinId);
    }

    [Fact]
    public void The_zone_carry_bonus_adds_the_zones_own_and_its_types_global_bonus_rounded_half_to_even()
    {
        using var staff = StaffCafe.Create();
        var waiter = staff.Employees.Find(staff.Employees.AssociateToZone(staff.Hire().Id, "ROOM"))!;
        var store = staff.BonusStore;
        var zoneType = staff.Cafe.Zones.Zone("ROOM").CafeModel!.StaticModel.zoneType.ToUpperInvariant();

        // The values are halves on purpose. Rounding half to even gives 2 + 2 = 4, while rounding
        // halves up would give 3 + 2 = 5 and cutting them off 2 + 1 = 3.
        store.UpdateLocalBonus("ROOM", "CARRY_CAPACITY_RAW_MATERIAL", "test", 2.5f);
        store.UpdateGlobalBonus(zoneType + "_CARRY_CAPACITY_RAW_MATERIAL", "test", 1.5f);

        // 2.5 rounds to 2 (the zone's own read includes no global of that id), 1.5 rounds to 2.
        Assert.Equal(4, staff.Cafe.Resolve<IEmployeesBonusesService>().GetZoneCarryCapacityBonus(waiter));
        // An employee without a zone has no zone bonus to read and gets 0.
        Assert.Equal(0, staff.Cafe.Resolve<IEmployeesBonusesService>().GetZoneCarryCapacityBonus(staff.Hire()));
    }

    [Fact]
    public void A_premium_employee_takes_the_name_of_its_definition()
    {
        using var staff = StaffCafe.Create();
        var model = staff.Cafe.Zones.GameData.Model;
        // The definition must be in the static data before the employee is created, as its name is
        // looked up there by id.
        model.premiumEmployees["STAR"] = new Cafe.Game.StaticData.PremiumEmployeeGameStaticModel { id = "STAR", name = "Star Barista" };

        var premium = staff.Employees.CreatePremiumEmployee("STAR")!;

        Assert.Equal("Star Barista", premium.EmployeeModel!.Name);
        Assert.True(premium.EmployeeModel.IsPremiumEmployee);
        Assert.False(premium.IsHired);
        var hired = staff.Employees.Find(staff.Employees.HireEmployee(premium))!;
        Assert.Equal("STAR", hired.EmployeeModel!.PremiumEmployeeId);
        Assert.Equal("Star Barista", hired.EmployeeModel.Name);
    }
}
