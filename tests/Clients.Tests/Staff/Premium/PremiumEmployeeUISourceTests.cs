/*
 * Reads the premium offer through IPremiumEmployeeUISource, resolved from the cafe's container,
 * and compares it with the state of the premium system. One test follows an offer from display
 * through purchase to the next day; the other switches to an event city.
 */
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Domains.Clients.Tests.Staff.Premium;

/// <summary>The hire menu's premium section, read through the port the screens are given.</summary>
public sealed class PremiumEmployeeUISourceTests
{
    [Fact]
    public void Todays_offer_shows_the_offered_employee_and_is_marked_hired_once_bought()
    {
        using var cafe = PremiumCafe.Create();
        var source = cafe.Staff.Cafe.Resolve<IPremiumEmployeeUISource>();

        var offer = source.Today;

        Assert.True(source.IsAvailable);
        Assert.NotNull(offer);
        Assert.Equal("PREMIUM_HEAD_CHEF", offer.PremiumEmployeeId);
        Assert.Equal("Marguerite Laval", offer.Name);
        Assert.Equal(250, offer.GemsCost);
        Assert.Equal(cafe.System.PremiumEmployee!.Employee.Id, offer.PeopleId);
        Assert.Equal(["LOYAL", "QUICK_EPIC", "GIFTED_LEGENDARY"], offer.Traits.Select(t => t.Id));
        Assert.False(offer.IsHired);
        // Reading again on the same day must give the same object, not an equal copy.
        Assert.Same(offer, source.Today);

        // Starts at -1 so that the lookup below depends on the success callback having run, before
        // Hire returns, with the new employee's id.
        var hired = -1;
        source.Hire(offer.PremiumEmployeeId, id => hired = id, () => Assert.Fail("the purchase failed"));

        Assert.NotNull(cafe.Staff.Employees.Find(hired));
        Assert.True(source.Today!.IsHired);

        cafe.NextDay();
        Assert.NotEqual(offer.PremiumEmployeeId, source.Today!.PremiumEmployeeId);
    }

    [Fact]
    public void An_event_city_offers_nothing()
    {
        using var cafe = PremiumCafe.Create();
        var source = cafe.Staff.Cafe.Resolve<IPremiumEmployeeUISource>();

        // Set after the source was resolved, so availability must follow the city at the time of
        // reading.
        cafe.City.IsEvent = true;

        Assert.False(source.IsAvailable);
        Assert.Null(source.Today);
    }
}
