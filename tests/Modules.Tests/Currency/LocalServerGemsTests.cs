/*
 * Drives gem spending from login to profile against a running server. The linked client gets the
 * login and premium currency registrations, and the login has to finish before the balance is
 * read. Each request is started first and then waited for with RunUntil, which ends once a
 * callback has changed the flag or the text.
 */
using Cafe.Modules.Currency;
using Cafe.Server.Login;
using Cafe.Server.Tests.Support;
using Cafe.Server.Users;

namespace Cafe.Modules.Tests.Currency;

/// <summary>Gems spent through "/User/UsePremium" on the real local server; the reply updates the profile.</summary>
public sealed class LocalServerGemsTests
{
    [Fact]
    public async Task Spending_gems_lowers_the_profiles_balance_and_a_spend_beyond_it_fails()
    {
        await using var server = await LocalServerFixture.StartAsync();
        using var link = server.Link(extra: b =>
        {
            LoginModules.Register(b);
            new PremiumCurrencyModuleInstaller().Install(b);
        });
        var loggedIn = false;
        link.Resolve<LoginFlow>().Start(() => loggedIn = true);
        link.RunUntil(() => loggedIn, maxFrames: 2000, realNetwork: true);
        var gems = link.Resolve<IPremiumCurrencyController>();
        var before = gems.GetPremiumAmount();
        Assert.True(before > 10);

        var outcome = "";
        gems.SpendPremiumCurrency(10, () => outcome = "ok", () => outcome = "error");
        link.RunUntil(() => outcome.Length > 0, maxFrames: 2000, realNetwork: true);
        Assert.Equal("ok", outcome);
        Assert.Equal(before - 10, gems.GetPremiumAmount());
        Assert.Equal(before - 10, link.Resolve<UserModel>().resources["gems"].Value);

        // Cleared, or the second wait would end at once on the first spend's "ok".
        outcome = "";
        // Ten times the starting balance is more than what is left: from 50, it asks for 500 with
        // 40 remaining.
        gems.SpendPremiumCurrency(before * 10, () => outcome = "ok", () => outcome = "error");
        link.RunUntil(() => outcome.Length > 0, maxFrames: 2000, realNetwork: true);
        Assert.Equal("error", outcome);
        Assert.Equal(before - 10, gems.GetPremiumAmount());
    }
}
