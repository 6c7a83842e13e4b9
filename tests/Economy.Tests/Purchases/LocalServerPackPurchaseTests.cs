using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Purchases;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Economy.Tests.Currency;
using Cafe.Engine.Loop;
using Cafe.Engine.Tweens;
using Cafe.Game.MainLoop;
using Cafe.Game.Tests.Fixtures;
using Cafe.Server.Installers;
using Cafe.Server.Login;
using Cafe.Server.Store;
using Cafe.Server.Tests.Support;
using Cafe.Server.Users;

namespace Cafe.Economy.Tests.Purchases;

/// <summary>A store pack of the content set bought through the store stand-in and granted by the real local server.</summary>
public sealed class LocalServerPackPurchaseTests
{
    [Fact]
    public async Task The_server_grants_the_packs_gems_once_and_the_cafe_shows_them_and_saves()
    {
        await using var server = await LocalServerFixture.StartAsync();
        using var link = server.Link(extra: b =>
        {
            LoginModules.Register(b);
            new DIInAppInstaller().Install(b);
        });
        var loggedIn = false;
        link.Resolve<LoginFlow>().Start(() => loggedIn = true);
        // Frames are pumped against real network replies, so the wait ends on the callback and
        // gives up after 2000 frames.
        link.RunUntil(() => loggedIn, maxFrames: 2000, realNetwork: true);
        await link.Resolve<INativeInAppSystem>().Initialize();
        link.Resolve<IInAppSystem>().Initialize();

        var tweens = new TweenManager(link.Log);
        link.Host.Loop.Add(FramePhase.Tweens, tweens);
        var steps = new PurchaseSteps();
        var effects = new RecordingEffects();
        var data = TestGameData.FromContentFile("store.json").Model;
        // The gems controller stands on a fake balance of 0; the balance that the server changes
        // is read from UserModel below.
        var purchases = new PurchaseService(
            new ProxyGemsController(new FakePremium(0), effects),
            new UsePremiumNameCall(link.Resolve<Cafe.Server.Calls.CallFactory>()),
            PurchaseSteps.UI(tweens, steps),
            link.Log,
            new GameSystemHolder { Current = new PurchaseSteps.Game(steps) },
            analytics: link.Analytics,
            store: link.Resolve<IInAppSystem>(),
            staticData: data,
            grants: new OwedPackGrants(
                link.Resolve<DeviceGrantStore>(),
                new PackContents(() => new ProxyGemsController(new FakePremium(0), effects), link.Log, new FakeManagers { OnHire = id => steps.Add("hire " + id) }),
                data,
                new PurchaseSteps.Saves(steps),
                link.Log));
        var gems = link.Resolve<UserModel>().resources["gems"];
        // The starting amount is read from the live model, so the check is on the difference:
        // gems_small must add exactly 100, once.
        var before = gems.Value;

        Assert.True(purchases.PurchaseInApp(new InAppData("gems_small", "shop"), steps.Callback("success"), steps.Callback("error"), steps.Callback("cancel")));
        link.RunUntil(() => !purchases.IsPurchasing, maxFrames: 2000, realNetwork: true);

        Assert.Equal(["popup up", "forced save", "popup down", "popup hidden", "success"], steps.Steps);
        Assert.Equal(before + 100, gems.Value);
        Assert.Equal(["GEMS burst ui", "GEMS 100 ui 0,0"], effects.Played);
        // All three stores must be empty, as an entry left in any of them would mean the purchase
        // was still unfinished on the server's, the device's or the store's side.
        Assert.Empty(link.Resolve<PendingGrantStore>().All());
        Assert.Empty(link.Resolve<DeviceGrantStore>().All());
        Assert.Empty(link.Resolve<LocalStore>().PendingPurchases);
    }
}
