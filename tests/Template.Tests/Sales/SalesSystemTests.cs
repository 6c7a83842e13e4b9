/*
 * Runs the sales system inside a started test game and follows a purchase from the store, through
 * the server call, to the player's gems. StartAsync fixes the order the tests rely on: load the
 * store's products, initialize the sales system, then refresh the sales once. Answers arrive while
 * the game runs, so a test sets a flag in a callback and pumps the game with RunUntil before it
 * asserts. The outcome is then read from the sale registry, the dynamic model, the pending sales,
 * the store's unfinished purchases and the analytics events, which have to agree.
 */
using Cafe.Core.Messaging;
using Cafe.Engine.Storage;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Sprites;
using Cafe.Server.Calls.Catalogue.Sales;
using Cafe.Server.DynamicData;
using Cafe.Server.Store;
using Cafe.Server.Users;
using Cafe.Template.Installers;
using Cafe.Template.Sales;
using Cafe.Template.Samples;
using Cafe.Template.Tests.Support;

namespace Cafe.Template.Tests.Sales;

/// <summary>The sales system against the local server's sales file, whose one sale "starter_sale" sells the store pack "gems_starter".</summary>
public class SalesSystemTests
{
    private const string SaleId = "starter_sale";

    /// <summary>
    /// Hands over a running game whose sales are already refreshed. The caller owns the game and
    /// must dispose it, which the tests do with await using.
    /// </summary>
    private static async Task<(TemplateGame Game, SalesSystem Sales)> StartAsync()
    {
        var game = await TemplateGame.StartAsync(builder =>
        {
            new Cafe.Server.Installers.DIInAppInstaller().Install(builder);
            new DISalesSystemInstaller().Install(builder);
        });
        // The store comes up before the sales system, and the assertion ends the setup here if its
        // products did not load, rather than letting a later purchase fail for an unclear reason.
        await game.Resolve<INativeInAppSystem>().Initialize();
        Assert.True(game.Resolve<INativeInAppSystem>().areNativeInAppsLoaded);
        var sales = game.Resolve<SalesSystem>();
        sales.Initialize();
        var refreshed = false;
        // No failure callback is passed, so a failed refresh shows up as the flag staying false in
        // RunUntil.
        sales.Refresh(() => refreshed = true, null);
        game.RunUntil("the sales are refreshed", () => refreshed);
        return (game, sales);
    }

    [Fact]
    public async Task The_server_sends_the_sales_product_under_its_record_key_and_a_sale_is_bought_once()
    {
        var (game, sales) = await StartAsync();
        await using var _ = game;
        var sale = sales.Sales.Find(SaleId)!;
        // InAppId is the id the sale carries and InApp the store product found for it. The
        // null-conditional turns a missing product into a failed comparison instead of an
        // exception.
        Assert.Equal("gems_starter", sale.InAppId);
        Assert.Equal("gems_starter", sale.InApp?.id);
        Assert.Equal(SaleId, game.Resolve<IKeyValueStore>().GetString(SalesSystem.CurrentSaleKey));

        // Refreshing again with the same sale on offer must not report it as newly assigned: the
        // single "Assigned" event is counted over both refreshes.
        var again = false;
        sales.Refresh(() => again = true, null);
        game.RunUntil("the second refresh", () => again);
        Assert.Single(game.Link.Analytics.Design, e => e.Name == SaleId && e.Categories!.Contains("Assigned"));

        var user = game.Resolve<UserController>();
        // The balance is taken before the purchase, so the check holds whatever amount the player
        // starts with.
        var gems = user.GetResourceAmount("gems");
        CallPurchaseSale? bought = null;
        sales.Purchase(SaleId, call => bought = call, null);
        game.RunUntil("the sale is bought", () => bought is not null);

        Assert.True(user.GetResourceAmount("gems") > gems);
        // The one sale is used up, so the answer says there are none left, and both the model and
        // the registry must have dropped it.
        Assert.True(bought!.noSales);
        Assert.Empty(game.Resolve<IGameDynamicModel>().Sales);
        Assert.Null(sales.Sales.Find(SaleId));
        Assert.Equal(SalesSystem.EError.NONE, sales.LastOperationError);
        // Nothing may stay open on either side: neither a pending sale nor an unfinished store
        // purchase.
        Assert.Empty(game.Resolve<PendingSaleStore>().All());
        Assert.Empty(game.Resolve<LocalStore>().PendingPurchases);
        Assert.Contains(game.Link.Analytics.Design, e => e.Name == SaleId && e.Categories!.Contains("Purchased"));
    }

    [Fact]
    public async Task A_paid_sale_the_server_did_not_hear_is_kept_unfinished_and_completed_at_the_next_start()
    {
        var (game, sales) = await StartAsync();
        await using var _ = game;
        var user = game.Resolve<UserController>();
        var gems = user.GetResourceAmount("gems");
        // Every try of the web layer is lost, so the call ends in failure after the store took the payment.
        game.Network.FailNext("Sales/Purchase", Cafe.Server.Networking.WebCallJsonEngine.Tries);
        var failed = false;
        sales.Purchase(SaleId, null, () => failed = true);
        game.RunUntil("the purchase fails", () => failed);

        // The payment went through but the server granted nothing, so the gems stand still while
        // the sale and the store purchase are both kept. Those two records are what the retry
        // works from.
        Assert.Equal(SalesSystem.EError.SERVER_ERROR, sales.LastOperationError);
        Assert.Equal(gems, user.GetResourceAmount("gems"));
        var kept = Assert.Single(game.Resolve<PendingSaleStore>().All());
        Assert.Equal(SaleId, kept.SaleId);
        Assert.NotEmpty(game.Resolve<LocalStore>().PendingPurchases);

        // The return value is the number of kept sales sent again. The second call comes before
        // the game has run on and must answer 0, so that one payment is not sent twice.
        Assert.Equal(1, sales.RetryPendingSales());
        Assert.Equal(0, sales.RetryPendingSales());
        // The retry takes no callback, so the end is seen by the record leaving the pending store.
        game.RunUntil("the kept sale is granted", () => game.Resolve<PendingSaleStore>().All().Count == 0);
        Assert.True(user.GetResourceAmount("gems") > gems);
        Assert.Empty(game.Resolve<LocalStore>().PendingPurchases);
    }

    [Theory]
    [InlineData(LocalStoreOutcome.Cancel, SalesSystem.EError.NATIVE_CANCELED)]
    [InlineData(LocalStoreOutcome.Fail, SalesSystem.EError.NATIVE_ERROR)]
    public async Task A_store_failure_never_reaches_the_server(LocalStoreOutcome outcome, SalesSystem.EError error)
    {
        var (game, sales) = await StartAsync();
        await using var _ = game;
        // The store layer tries a failed purchase again a few times; every try ends the same way.
        for (var i = 0; i < 10; i++)
        {
            game.Resolve<LocalStore>().EnqueueOutcome(outcome);
        }

        var failed = false;
        sales.Purchase(SaleId, null, () => failed = true);
        game.RunUntil("the store answers", () => failed);

        Assert.Equal(error, sales.LastOperationError);
        Assert.DoesNotContain("Sales/Purchase", game.Web.Commands);
        Assert.Empty(game.Resolve<PendingSaleStore>().All());
        // A purchase that ends in failure must not leave the inactivity check switched off.
        Assert.False(game.Resolve<IRestartChecks>().isInactivityCheckDisabled);
        // Checks both directions in one line: a cancel must log a "Canceled" event, and a failure
        // must not.
        Assert.Equal(outcome == LocalStoreOutcome.Cancel, game.Link.Analytics.Design.Any(e => e.Name == SaleId && e.Categories!.Contains("Canceled")));
    }

    [Fact]
    public async Task Unknown_sales_and_sales_without_a_product_fail_without_the_store()
    {
        var (game, sales) = await StartAsync();
        await using var _ = game;
        var failed = 0;
        // Both refusals in this test call back at once, so no RunUntil is needed. An unknown id
        // leaves the last error at NONE, while a sale without its product sets NATIVE_ERROR.
        sales.Purchase("no_such_sale", null, () => failed++);
        Assert.Equal((1, SalesSystem.EError.NONE), (failed, sales.LastOperationError));

        // The pack id is changed in the dynamic model, and RefreshWarehouses carries the change
        // into the registry that Purchase reads.
        game.Resolve<IGameDynamicModel>().GetSale(SaleId)!.in_app = "no_such_pack";
        sales.RefreshWarehouses();
        sales.Purchase(SaleId, null, () => failed++);
        Assert.Equal((2, SalesSystem.EError.NATIVE_ERROR), (failed, sales.LastOperationError));
        Assert.Equal(0, game.Resolve<LocalStore>().PurchasesStarted);
    }

    [Fact]
    public async Task A_refresh_saying_no_sales_empties_the_registry()
    {
        var (game, sales) = await StartAsync();
        await using var _ = game;
        var bought = false;
        sales.Purchase(SaleId, _ => bought = true, null);
        game.RunUntil("the sale is bought", () => bought);
        // Plants a sale the server does not know. Without it the model would already be empty
        // after the purchase, and the refresh would have nothing to prove.
        game.Resolve<IGameDynamicModel>().SetSale("stale", new Cafe.Server.Template.SaleDynamicModel { id = "stale" });

        var refreshed = false;
        sales.Refresh(() => refreshed = true, null);
        game.RunUntil("the refresh", () => refreshed);
        Assert.Empty(game.Resolve<IGameDynamicModel>().Sales);
        Assert.Empty(sales.Sales);
    }

    [Fact]
    public async Task The_sales_menu_slides_in_with_a_button_per_sale_and_a_tap_buys_it()
    {
        var (game, sales) = await StartAsync();
        await using var _ = game;
        var scene = game.Link.Host.World.AddScene("sales");
        var canvas = scene.CreateObject("Canvas").AddComponent<Canvas>();
        var sprites = new SpriteRegistry(new SpriteAtlas());
        var bus = game.Resolve<IMessageBusGlobalSubscriber>();
        // Declared after the game, so it is disposed before it, while the bus it was given still
        // belongs to a live game.
        using var menu = new ExampleSalesMenu(sales, new SampleWidgets(sprites), bus);
        menu.Build(canvas.RectTransform);
        Assert.Equal(0f, menu.Opacity);

        menu.Show();
        Assert.Equal((0f, ExampleSalesMenu.SlideDistance), (menu.Opacity, menu.Offset));
        // The slide is linear: half the duration gives half the opacity and half the distance.
        menu.Tick(ExampleSalesMenu.Duration / 2);
        Assert.Equal((0.5f, ExampleSalesMenu.SlideDistance / 2), (menu.Opacity, menu.Offset));
        // This tick brings the total to one and a half durations, so the values must stop at 1 and
        // 0 instead of running past them.
        menu.Tick(ExampleSalesMenu.Duration);
        Assert.Equal((1f, 0f), (menu.Opacity, menu.Offset));
        var button = Assert.Single(menu.Buttons);
        Assert.Equal(SaleId, button.Label!.Text);

        var completed = 0;
        // Subscribed before the tap so the completion event cannot be missed.
        bus.Subscribe<SaleCompletedEvent>(_ => completed++);
        button.OnTap();
        game.RunUntil("the tapped sale is bought", () => completed == 1);
        // The registry has lost the sale by now, yet the same button stays on show, disabled and
        // in its success colour, so the player sees the result.
        Assert.False(button.Button!.Interactable);
        Assert.Equal(button.SuccessColor, button.Background!.Color);
        Assert.Same(button, Assert.Single(menu.Buttons));

        // Showing the menu again builds the buttons from the registry, which is empty, so the
        // bought sale's button goes.
        menu.ShowInstant();
        Assert.Empty(menu.Buttons);
        menu.HideInstant();
        Assert.Equal(0f, menu.Opacity);
    }
}
