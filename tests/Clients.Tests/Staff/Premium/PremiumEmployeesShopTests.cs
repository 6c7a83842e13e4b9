/*
 * Exercises buying the day's premium employee for gems through IPremiumEmployeesShopService. Each
 * test builds a PremiumCafe, resolves the service from its container and calls
 * PurchasePremiumEmployee with an id, a success callback that receives the new employee's id, and
 * an error callback. The counters are read straight after the call, so one of the callbacks must
 * have run before it returns. The checks then compare three records that must agree: the gem
 * spends, the staff list and the logged errors.
 */
using Cafe.Domains.Clients.Staff.Premium.UseCases;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Clients.Tests.Staff.Premium;

public sealed class PremiumEmployeesShopTests
{
    [Fact]
    public void Buying_todays_offer_spends_its_gems_and_hires_a_clone_that_keeps_the_definition()
    {
        using var cafe = PremiumCafe.Create();
        var shop = cafe.Staff.Cafe.Resolve<IPremiumEmployeesShopService>();
        // Taken before the purchase so that the hired employee can be compared with the offered
        // instance: the purchase must hire a clone, not the offer itself.
        var offered = cafe.System.PremiumEmployee!.Employee;
        var hired = -1;
        var errors = 0;

        shop.PurchasePremiumEmployee("PREMIUM_HEAD_CHEF", id => hired = id, () => errors++);

        Assert.Equal(0, errors);
        Assert.Equal([(250, PremiumEmployeesShopUseCases.ItemType, "PREMIUM_HEAD_CHEF")], cafe.Gems.Spends);
        var employee = cafe.Staff.Employees.Find(hired)!;
        Assert.NotSame(offered, employee);
        Assert.True(employee.IsHired);
        Assert.Equal("PREMIUM_HEAD_CHEF", employee.EmployeeModel!.PremiumEmployeeId);
        Assert.Equal("Marguerite Laval", employee.EmployeeModel.Name);
        Assert.Equal(["LOYAL", "QUICK_EPIC", "GIFTED_LEGENDARY"], employee.EmployeeModel.Traits.Select(t => t.Id));
        Assert.Equal("PREMIUM_HEAD_CHEF", shop.OfferedPremiumEmployeeId);
        Assert.True(shop.IsOfferHired);

        // IsOfferHired speaks of the current offer only, so it turns false once the day brings
        // another definition, although nobody has fired the chef.
        cafe.NextDay();
        Assert.Equal("PREMIUM_STAR_RUNNER", shop.OfferedPremiumEmployeeId);
        Assert.False(shop.IsOfferHired);
    }

    [Fact]
    public void An_offer_already_bought_is_not_sold_twice()
    {
        using var cafe = PremiumCafe.Create();
        var shop = cafe.Staff.Cafe.Resolve<IPremiumEmployeesShopService>();
        shop.PurchasePremiumEmployee("PREMIUM_HEAD_CHEF", _ => { }, () => { });
        var errors = 0;

        // The offer is still PREMIUM_HEAD_CHEF here, so the id check alone would let this through;
        // the refusal has to come from the offer being hired already, and before a second spend.
        shop.PurchasePremiumEmployee("PREMIUM_HEAD_CHEF", _ => Assert.Fail("hired twice"), () => errors++);

        Assert.Equal(1, errors);
        Assert.Single(cafe.Gems.Spends);
        Assert.Single(cafe.Staff.Employees.Employees);
    }

    [Fact]
    public void An_id_that_is_not_todays_offer_is_refused_before_any_gem_is_spent()
    {
        using var cafe = PremiumCafe.Create();
        var shop = cafe.Staff.Cafe.Resolve<IPremiumEmployeesShopService>();
        var errors = 0;

        shop.PurchasePremiumEmployee("PREMIUM_HOST", _ => Assert.Fail("hired"), () => errors++);

        Assert.Equal(1, errors);
        Assert.Empty(cafe.Gems.Spends);
        Assert.Empty(cafe.Staff.Employees.Employees);
        Assert.Contains(cafe.Staff.Cafe.Log.Errors, e => e.Contains("#SHOP# requested premium employee was not the current one", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_an_offer_a_purchase_reports_its_error()
    {
        using var cafe = PremiumCafe.Create();
        // Set before anything reads the offer. An offer already made that day would stay readable
        // in the event city, and the purchase would not reach the no-offer case.
        cafe.City.IsEvent = true;
        var shop = cafe.Staff.Cafe.Resolve<IPremiumEmployeesShopService>();
        var errors = 0;

        shop.PurchasePremiumEmployee("PREMIUM_HEAD_CHEF", _ => Assert.Fail("hired"), () => errors++);

        Assert.Equal(1, errors);
        Assert.Null(shop.OfferedPremiumEmployeeId);
        Assert.Contains(cafe.Staff.Cafe.Log.Errors, e => e.Contains("#SHOP# could not purchase premium employee", StringComparison.Ordinal));
    }

    [Fact]
    public void A_refused_spend_hires_nobody_and_reports_its_error()
    {
        using var cafe = PremiumCafe.Create();
        // The id is valid and unsold, so the only obstacle is the refused spend; hiring must wait
        // for the spend to succeed.
        cafe.Gems.Refuse = true;
        var shop = cafe.Staff.Cafe.Resolve<IPremiumEmployeesShopService>();
        var errors = 0;

        shop.PurchasePremiumEmployee("PREMIUM_HEAD_CHEF", _ => Assert.Fail("hired"), () => errors++);

        Assert.Equal(1, errors);
        Assert.Empty(cafe.Staff.Employees.Employees);
        Assert.False(shop.IsOfferHired);
    }
}
