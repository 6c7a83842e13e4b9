/*
 * Checks how the daily premium offer is made, rotated, withheld and released. Tests read
 * cafe.System.PremiumEmployee, which makes the offer when it is needed, then move the server clock
 * by seconds or by NextDay and read it again. The next offer depends on the previous one, on the
 * definitions already on the staff and on whether the city is an event city, so the order of
 * reads, hires and day changes matters in these tests. PremiumCafe.Plain supplies bare definitions
 * by id where only the rotation matters.
 */
using Cafe.Domains.Clients.Staff.Premium;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Domains.People.CafePeople;

namespace Cafe.Domains.Clients.Tests.Staff.Premium;

public sealed class PremiumEmployeesSystemTests
{
    /// <summary>
    /// Server day on which the fixture's clock starts, 60 seconds before its end, as the first
    /// RemainingTime below shows.
    /// </summary>
    private const int Today = 20454;

    /// <summary>
    /// A day is the whole number of 86400-second spans in the server time, and the remainder runs
    /// to the start of the next one. For 172799 that is day 1, with 172800 - 172799 = 1 second
    /// left; at exactly 86400 the new day has begun with its full length, so the remainder does not
    /// show 0 at the boundary.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 86400)]
    [InlineData(86399, 0, 1)]
    [InlineData(86400, 1, 86400)]
    [InlineData(172799, 1, 1)]
    public void A_day_starts_at_midnight_of_the_server_clock(int serverSeconds, int day, int remaining)
    {
        Assert.Equal(day, PremiumDay.Of(serverSeconds));
        Assert.Equal(remaining, PremiumDay.RemainingSeconds(day, serverSeconds));
    }

    [Fact]
    public void The_offer_stays_until_midnight_and_the_next_definition_is_offered_from_then_on()
    {
        using var cafe = PremiumCafe.Create(PremiumCafe.Plain("A", "B", "C"));

        var first = cafe.System.PremiumEmployee!;
        Assert.Equal("A", first.Id);
        Assert.Equal(Today, first.Model.Day);
        Assert.Equal(60f, first.RemainingTime);

        // 59 of the 60 seconds pass: the same instance must come back with its remaining time
        // counted down, not a fresh offer with the same id.
        cafe.ServerClock.Advance(TimeSpan.FromSeconds(59));
        Assert.Same(first, cafe.System.PremiumEmployee);
        Assert.Equal(1f, first.RemainingTime);

        cafe.ServerClock.Advance(TimeSpan.FromSeconds(1));
        var second = cafe.System.PremiumEmployee!;
        Assert.Equal("B", second.Id);
        Assert.Equal(Today + 1, second.Model.Day);
        Assert.Equal(86400f, second.RemainingTime);
        Assert.False(second.Employee.IsHired);
        Assert.True(cafe.Staff.Cafe.Log.Has(Cafe.Engine.Logging.LogLevel.Info, "#PREMIUM_EMPLOYEES# generated premium employee with id = B"));
    }

    [Theory]
    [InlineData("A", "C")]
    [InlineData("C", "A")]
    public void The_rotation_skips_a_definition_on_the_staff(string yesterday, string expected)
    {
        using var cafe = PremiumCafe.Create(PremiumCafe.Plain("A", "B", "C"));
        // B is hired before the first read, so it is passed over from the start: the offers run A,
        // C, A and so on.
        cafe.HireDefinition("B");
        // Steps to the wanted starting offer. For A the body does not run; for C it runs once,
        // since A is followed by C. The id must be one that gets offered, or the loop would not
        // end.
        while (cafe.System.PremiumEmployee!.Id != yesterday)
        {
            cafe.NextDay();
        }

        // From A the next in order is B, which is on the staff, so C follows. From C the rotation
        // wraps round to A.
        cafe.NextDay();

        Assert.Equal(expected, cafe.System.PremiumEmployee!.Id);
    }

    [Fact]
    public void With_every_definition_on_the_staff_there_is_no_offer_and_no_record()
    {
        using var cafe = PremiumCafe.Create(PremiumCafe.Plain("A", "B"));
        cafe.HireDefinition("A");
        cafe.HireDefinition("B");

        Assert.Null(cafe.System.PremiumEmployee);
        // With no offer there is nothing to save, so the save model is null rather than an empty
        // record.
        Assert.Null(cafe.System.GenerateSaveModel());
        Assert.True(cafe.System.IsPremiumEmployeeHired("A"));
        Assert.False(cafe.System.IsPremiumEmployeeHired("C"));
    }

    [Fact]
    public void An_event_city_keeps_todays_offer_readable_makes_none_after_midnight_and_the_main_city_starts_again_from_the_first()
    {
        using var cafe = PremiumCafe.Create(PremiumCafe.Plain("A", "B", "C"));
        // No offer has been read before this day change, and the first one is still A: the
        // rotation starts at the first definition whatever the day number is.
        cafe.NextDay();
        Assert.Equal("A", cafe.System.PremiumEmployee!.Id);
        cafe.NextDay();
        Assert.Equal("B", cafe.System.PremiumEmployee!.Id);

        cafe.City.IsEvent = true;
        Assert.Equal("B", cafe.System.PremiumEmployee!.Id);
        // The day change ends B, and an event city makes no successor. With the previous offer
        // gone the rotation has no place to continue from, which is why the main city then gives A
        // and not C.
        cafe.NextDay();
        Assert.Null(cafe.System.PremiumEmployee);

        cafe.City.IsEvent = false;
        Assert.Equal("A", cafe.System.PremiumEmployee!.Id);
    }

    [Fact]
    public void The_offered_employee_has_the_definitions_traits_by_rarity_and_its_own_name_and_look()
    {
        using var cafe = PremiumCafe.Create();

        var offer = cafe.System.PremiumEmployee!;

        Assert.Equal("PREMIUM_HEAD_CHEF", offer.Id);
        var model = offer.Employee.EmployeeModel!;
        Assert.Equal("PREMIUM_HEAD_CHEF", model.PremiumEmployeeId);
        Assert.Equal("Marguerite Laval", model.Name);
        Assert.Equal(["LOYAL", "QUICK_EPIC", "GIFTED_LEGENDARY"], model.Traits.Select(t => t.Id));
        Assert.Equal("premium_chef_f_b", offer.Employee.Visuals!.BaseVisualData!.Body!.Id);
        Assert.Equal(nameof(eCafePeopleType.EMPLOYEE), offer.Employee.Model.template.type);
        Assert.Equal(250, offer.GemsCost);
    }

    [Fact]
    public void A_definition_without_a_name_or_look_gives_a_random_one_and_a_trait_the_data_lacks_is_left_out()
    {
        var definitions = PremiumCafe.Plain("A");
        // One known and one unknown trait: the unknown one must be logged and dropped without
        // costing the employee the known one.
        definitions[0].traits = ["STRONG", "NO_SUCH_TRAIT"];
        using var cafe = PremiumCafe.Create(definitions);

        var offer = cafe.System.PremiumEmployee!;

        Assert.Equal(["STRONG"], offer.Employee.EmployeeModel!.Traits.Select(t => t.Id));
        Assert.False(string.IsNullOrEmpty(offer.Employee.EmployeeModel!.Name));
        Assert.NotNull(offer.Employee.Visuals!.BaseVisualData);
        Assert.Contains(cafe.Staff.Cafe.Log.Errors, e => e.Contains("NO_SUCH_TRAIT", StringComparison.Ordinal));
    }

    [Fact]
    public void A_body_without_its_group_is_no_look_of_its_own()
    {
        var definitions = PremiumCafe.Plain("A");
        // Only the body is set, not its group. The pair is needed for a look of its own, so the
        // employee falls back to a random look, whose body id starts with "client".
        definitions[0].bodyId = "premium_chef_f_b";
        using var cafe = PremiumCafe.Create(definitions);

        var look = cafe.System.PremiumEmployee!.Employee.Visuals!.BaseVisualData!;

        Assert.StartsWith("client", look.Body!.Id, StringComparison.Ordinal);
    }

    [Fact]
    public void An_offer_replaced_unsold_leaves_the_people_registry()
    {
        using var cafe = PremiumCafe.Create(PremiumCafe.Plain("A", "B"));
        var first = cafe.System.PremiumEmployee!.Employee;
        Assert.True(cafe.Staff.IsRegistered(first));

        cafe.NextDay();
        var second = cafe.System.PremiumEmployee!.Employee;
        // The registry is checked after a frame has run, so the first employee need not leave it
        // at the very moment of its replacement.
        cafe.Staff.Frames(1);

        Assert.False(cafe.Staff.IsRegistered(first));
        Assert.True(cafe.Staff.IsRegistered(second));
    }

    [Fact]
    public void Dispose_drops_the_offer_and_the_definitions()
    {
        using var cafe = PremiumCafe.Create(PremiumCafe.Plain("A"));
        var offered = cafe.System.PremiumEmployee!.Employee;

        cafe.System.Dispose();
        cafe.Staff.Frames(1);

        // Reading the property would make a new offer if the definitions were still held, so null
        // here shows that they were dropped along with the offer.
        Assert.Null(cafe.System.PremiumEmployee);
        Assert.False(cafe.Staff.IsRegistered(offered));
    }
}
