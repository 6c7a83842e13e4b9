/*
 * Drives the oven's menus by taps in a running cafe and checks the model, the money and the
 * counters behind them. Both tests follow one path: tap the oven zone, press the prepare button of
 * the empty recipe widget, pick the first recipe in the popup and pay for it. The first then
 * leaves the menu open and watches the widget until the bake is in a counter; the second closes
 * the menu and waits for the alert. The steps depend on each other, since each menu is looked up
 * as the topmost one after the tap that opens it.
 */
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Clients.Workers.Primary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Domains.Production.Oven;
using Cafe.Game.Ports.UI;
using Cafe.UI.Models.Oven;
using Cafe.UI.Screens.Oven;
using Whole = Cafe.Desktop.Tests.WholeCafe.WholeCafe;

namespace Cafe.Desktop.Tests.Screens;

/// <summary>
/// The oven's screens in the whole cafe: the oven is tapped, a bake is chosen and paid in its recipe choice, and
/// the oven cook bakes it into the counter's displays while the oven's panel follows.
/// </summary>
public sealed class OvenScreensInTheGameTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test, so the two tests don't share a
    /// cafe, its money or its oven.
    /// </summary>
    private readonly Whole _cafe = new(playerStepsEverySeconds: double.MaxValue);

    public void Dispose() => _cafe.Dispose();

    private ICafeUISystem Ui => _cafe.Cafe.Resolve<ICafeUISystem>();

    [Fact]
    public void A_bake_paid_in_the_recipe_choice_is_baked_and_reaches_the_counter()
    {
        var money = _cafe.Cafe.Resolve<ICurrencyService>().MoneyController;
        var taps = _cafe.Taps;
        Assert.Null(_cafe.Oven.ActiveRecipe);

        taps.TapZone(_cafe.OvenZone);

        var menu = Assert.IsType<OvenMenu>(Ui.TopMostMenu);
        var noRecipe = Assert.IsType<OvenRecipeWidgetNoRecipeState>(menu._recipeWidget!.CurrentState);
        taps.TapButton(noRecipe._prepareButton!.SceneObject);

        var popup = Assert.IsType<OvenChangeRecipePopup>(Ui.TopMostMenu);
        Assert.True(popup._deselectedPanel!.ActiveSelf);
        Assert.False(popup._selectedPanel!.ActiveSelf);
        Assert.NotEmpty(popup.Buttons);
        var chosen = popup.Buttons[0].Model!.Id;
        taps.TapButton(popup.Buttons[0]._button!.SceneObject, 10);
        Assert.True(popup._selectedPanel.ActiveSelf);
        var info = popup._selectedRecipeInfoWidget!;
        Assert.Equal(4, info._attributeWidgetsPool!.Widgets.Count);
        var cost = _cafe.Oven.GetRecipe(chosen)!.ProduceCost;
        // Read after the recipe is chosen and just before the paying tap, so the difference
        // checked below covers the payment and not the earlier taps.
        var before = money.GetAmount();
        taps.TapButton(info._prepareButton!.SceneObject);

        Assert.Equal(chosen, _cafe.Oven.ActiveRecipe?.Id);
        Assert.Equal(before - cost, money.GetAmount(), 6);
        Assert.False(popup.IsVisible);
        Assert.Same(menu, Ui.TopMostMenu);
        Assert.NotEqual(eOvenActiveRecipeWidgetState.NO_RECIPE.ToString(), menu._recipeWidget.CurrentState!.StateID);

        // Taken while the bake is still active, because ActiveRecipe is null once it has finished
        // and the item could no longer be asked for.
        var item = _cafe.Oven.ActiveRecipe!.Item.Id;
        var states = new HashSet<string>();
        // The condition also records the widget's state each time it is evaluated. COOKING is a
        // passing state: by the end the widget is back at NO_RECIPE, so a check made only
        // afterwards would miss it. Both halves of the result matter, as an idle oven alone
        // doesn't show that the goods arrived.
        _cafe.Cafe.RunUntil("the bake reaches the counter", () =>
        {
            states.Add(menu._recipeWidget.CurrentState!.StateID);
            return _cafe.Oven.ActiveRecipe == null && CounterHolds(item);
        }, 600);

        Assert.True(states.Contains(nameof(eOvenActiveRecipeWidgetState.COOKING)), string.Join(",", states));
        Assert.Equal(nameof(eOvenActiveRecipeWidgetState.NO_RECIPE), menu._recipeWidget.CurrentState!.StateID);
        Assert.Empty(_cafe.Cafe.Log.Entries
            .Where(static e => e.Level == Cafe.Engine.Logging.LogLevel.Error && e.Message != WorkerTraces.NoIdleSlotLog)
            .Select(static e => e.Message));
    }

    [Fact]
    public void A_bake_finished_while_the_oven_is_closed_leaves_an_alert_that_names_its_product()
    {
        var taps = _cafe.Taps;
        var bar = _cafe.Cafe.Resolve<Cafe.UI.Composition.CafeUIScene>().NotificationsBar;
        taps.TapZone(_cafe.OvenZone);
        var menu = Assert.IsType<OvenMenu>(Ui.TopMostMenu);
        taps.TapButton(Assert.IsType<OvenRecipeWidgetNoRecipeState>(menu._recipeWidget!.CurrentState)._prepareButton!.SceneObject);
        var popup = Assert.IsType<OvenChangeRecipePopup>(Ui.TopMostMenu);
        taps.TapButton(popup.Buttons[0]._button!.SceneObject, 10);
        taps.TapButton(popup._selectedRecipeInfoWidget!._prepareButton!.SceneObject);
        // Keeps the recipe object itself, since the alert is compared with it after the oven has
        // let go of it.
        var recipe = _cafe.Oven.ActiveRecipe!;
        var product = _cafe.Cafe.Resolve<Cafe.Core.Localization.ILocalizationService>().GetText(recipe.Item.LocalizationKey + "_NAME", "PRODUCTS");
        // The menu has to be gone before the bake ends, as the test is about a bake that finishes
        // with the oven closed.
        taps.TapButton(menu.closeButton!.SceneObject);
        _cafe.Cafe.RunUntil("the oven closed", () => Ui.TopMostMenu is null, 5);

        // Picks out the oven's alerts by the kind of their source, so alerts of other kinds on the
        // bar neither end the wait nor get compared.
        static bool IsBake(Cafe.UI.Hud.NotificationAlertWidget a) => a.Notification?.SourceKind == Cafe.Game.Ports.LiveOps.eNotificationSubject.OVEN_RECIPE;
        _cafe.Cafe.RunUntil("the bake's alert is on the bar", () => bar.Shown.Any(IsBake), 600);
        var alert = bar.Shown.First(IsBake);
        Assert.Equal(recipe.Id, alert.Notification!.SourceId);
        Assert.Equal(product, alert.Notification.SourceName);
        Assert.Equal("icon_alert_oven", alert.IconName);

    }

    /// <summary>
    /// Looks through the counter zones and stops at the first stored entry with a positive amount
    /// whose key starts with the item's id. A counter without an output storage counts as empty,
    /// and an entry left at zero doesn't count as held.
    /// </summary>
    private bool CounterHolds(string item)
    {
        foreach (var counter in _cafe.Zones.Find<ICounterZone>(static _ => true))
        {
            foreach (var pair in counter.OutputStorage?.RawData.Items ?? [])
            {
                // A bake reaches the counter under an id of its own that starts with its item's.
                if (pair.Value > 0 && pair.Key.StartsWith(item, StringComparison.Ordinal))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
