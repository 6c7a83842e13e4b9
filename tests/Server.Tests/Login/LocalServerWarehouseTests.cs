/*
 * Logs a new player in to the real local server, then fills the warehouse with coins and checks
 * both sides of the trade: the coins reach 5000 and the gems go down. The login has to finish
 * first, because the UserModel read here gets its balances from it.
 */
using Cafe.Server.Login;
using Cafe.Server.Tests.Support;
using Cafe.Server.Users;

namespace Cafe.Server.Tests.Login;

/// <summary>The warehouse fill through the real call engine and the real local server.</summary>
public class LocalServerWarehouseTests
{
    [Fact]
    public async System.Threading.Tasks.Task A_fill_tops_the_warehouse_up_for_gems()
    {
        await using var server = await LocalServerFixture.StartAsync();
        using var link = server.Link(extra: LoginModules.Register);
        var loggedIn = false;
        link.Resolve<LoginFlow>().Start(() => loggedIn = true);
        link.RunUntil(() => loggedIn, maxFrames: 2000, realNetwork: true);
        var user = link.Resolve<UserModel>();
        var gemsBefore = user.resources["gems"].Value;

        // Holds three states in one number: 0 while waiting, 1 for success and the negated code
        // for a failure. An error 13 would show as -13 in the failed assertion.
        var outcome = 0;
        link.Resolve<CallUserController>().FillWarehouse("coins", () => outcome = 1, code => outcome = -code);
        link.RunUntil(() => outcome != 0, maxFrames: 2000, realNetwork: true);

        Assert.Equal(1, outcome);
        Assert.Equal(5000, user.resources["coins"].Value);
        Assert.True(user.resources["gems"].Value < gemsBefore);
        Assert.Contains(link.Recorded.Commands, c => c == "User/FillWarehouse");
    }
}
