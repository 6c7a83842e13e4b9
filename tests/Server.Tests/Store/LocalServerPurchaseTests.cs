using Autofac;
using Cafe.Server.GameData;
using Cafe.Server.Installers;
using Cafe.Server.Login;
using Cafe.Server.Store;
using Cafe.Server.Tests.Support;
using Cafe.Server.Users;

namespace Cafe.Server.Tests.Store;

/// <summary>A store purchase completed by the real local server, which grants a receipt once.</summary>
public class LocalServerPurchaseTests
{
    [Fact]
    public async System.Threading.Tasks.Task A_purchase_is_granted_once_and_its_receipt_sent_again_by_the_player_grants_nothing_more()
    {
        await using var server = await LocalServerFixture.StartAsync();
        using var link = server.Link(extra: b =>
        {
            LoginModules.Register(b);
            new DIInAppInstaller().Install(b);
        });
        var loggedIn = false;
        link.Resolve<LoginFlow>().Start(() => loggedIn = true);
        link.RunUntil(() => loggedIn, maxFrames: 2000, realNetwork: true);

        await link.Resolve<INativeInAppSystem>().Initialize();
        var flow = link.Resolve<InAppSystem>();
        flow.Initialize();
        var pack = link.Resolve<IGameStaticModel>().GetInApp("gems_small")!;
        var gems = link.Resolve<UserModel>().resources["gems"];
        var before = gems.Value;

        var results = new List<PURCHASE_RESULT>();
        flow.Purchase(pack, "shop", results.Add);
        link.RunUntil(() => results.Count > 0, maxFrames: 2000, realNetwork: true);

        Assert.Equal([PURCHASE_RESULT.SUCCESS], results);
        Assert.Equal(before + pack.amount1, gems.Value);
        Assert.Empty(link.Resolve<PendingGrantStore>().All());

        // The same receipt sent again by the same player, as a client whose first answer was lost would: answered as
        // granted, and nothing is granted twice.
        var store = link.Resolve<INativeInAppSystem>();
        var replay = link.Create<CallInApp>();
        replay.inApp = pack.id;
        replay.receipt = store.receipt;
        replay.key = store.signature;
        var outcome = 0;
        replay.Call(_ => outcome = 1, c => outcome = -c.errorCode);
        link.RunUntil(() => outcome != 0, maxFrames: 2000, realNetwork: true);

        Assert.Equal(1, outcome);
        Assert.Equal(before + pack.amount1, gems.Value);

        // A receipt of the same form with a fresh order id, but not signed by the store.
        var forged = link.Create<CallInApp>();
        forged.inApp = pack.id;
        forged.receipt = store.receipt.Replace("LOCAL.", "LOCAL.9", StringComparison.Ordinal);
        forged.key = store.signature;
        outcome = 0;
        forged.Call(_ => outcome = 1, c => outcome = -c.errorCode);
        link.RunUntil(() => outcome != 0, maxFrames: 2000, realNetwork: true);

        Assert.Equal(-Cafe.Rules.Codes.ErrorCodes.InAppInvalidReceipt, outcome);
        Assert.Equal(before + pack.amount1, gems.Value);
    }
}
