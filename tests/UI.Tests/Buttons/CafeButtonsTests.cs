/*
 * Covers the café's own buttons: money and gem prices, click reporting, drags inside paged
 * scrolls, switches, video rewards, shop tabs and purchases. Each test builds a TestUIWorld and
 * creates its button through the builder with a factory that passes in shared fakes for events,
 * the drag rule and, where needed, currency or videos. The test then sets the button's panels,
 * icons or labels by hand, calls the button or taps it, and reads back its look and what the fakes
 * recorded. Fades and page movement need the world to be run forward before their results are
 * checked.
 */
using System.Numerics;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Scroll;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Input;
using Cafe.UI.Pages;
using Cafe.UI.Services;
using Cafe.UI.Tests.Fixtures;
using Cafe.UI.Views;

namespace Cafe.UI.Tests.Buttons;

public class CafeButtonsTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test and each theory row, so these fakes
    /// start fresh and recorded clicks do not leak between tests.
    /// </summary>
    private readonly CafeUIWorld.RecordingEvents _events = new();
    private readonly CafeButtonFakes.DragRule _rule = new();
    private readonly CafeUIWorld.FakeCurrency _currency = new();

    private static T Place<T>(T button, float x, float y, float width = 150f, float height = 60f)
        where T : Cafe.UI.Buttons.ButtonBase
    {
        RectTransform.Require(button.SceneObject).Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(x, y), new Vector2(width, height));
        return button;
    }

    /// <summary>
    /// Hangs a free panel and a cost panel with a label under the button and assigns them to its
    /// fields, giving SetCost something to switch and write to. The objects are returned so that a
    /// test can check them directly.
    /// </summary>
    private static (SceneObject Free, SceneObject Cost, Label Label) Panels(TestUIWorld world, CurrencyButton button)
    {
        var free = new SceneObject(button.SceneObject, "Free");
        var cost = new SceneObject(button.SceneObject, "Cost");
        var label = UIBuilder.Label(cost, "Value", string.Empty, 20f, Color.White, TextAnchor.MiddleCenter);
        button._freePanel = free;
        button._costPanel = cost;
        button._costLabel = label;
        return (free, cost, label);
    }

    /// <summary>
    /// The button gets the same _currency object the test holds, so a balance changed later is what
    /// the next Refresh reads.
    /// </summary>
    private MoneyButton Money(TestUIWorld world) =>
        world.Builder.Button(world.Root, "Build", "Build", UIPalette.Leaf, s => new MoneyButton(s, _events, _rule, new PrettifierService(TestNumberSymbols.Thousands), _currency));

    private GemsButton Gems(TestUIWorld world) =>
        world.Builder.Button(world.Root, "Finish", "Finish", UIPalette.Leaf, s => new GemsButton(s, _events, _rule));

    /// <summary>
    /// The line runs at zero: 0 and -5 are free, while 0.01 already counts as a cost. Exactly one
    /// of the two panels is active in each row.
    /// </summary>
    [Theory]
    [InlineData(0d, true)]
    [InlineData(-5d, true)]
    [InlineData(0.01d, false)]
    [InlineData(250d, false)]
    public void A_cost_of_nothing_or_less_shows_the_free_panel_on_either_kind(double cost, bool free)
    {
        using var world = new TestUIWorld();
        var money = Money(world);
        var gems = Gems(world);
        var moneyPanels = Panels(world, money);
        var gemsPanels = Panels(world, gems);

        money.SetCost(cost);
        gems.SetCost(cost);

        Assert.Equal(free, moneyPanels.Free.ActiveSelf);
        Assert.Equal(!free, moneyPanels.Cost.ActiveSelf);
        Assert.Equal(free, gemsPanels.Free.ActiveSelf);
        Assert.Equal(!free, gemsPanels.Cost.ActiveSelf);
    }

    /// <summary>
    /// The fraction is dropped and not rounded, so 12.9 reads "12" and not "13". A thousand gets no
    /// separator, so 1234 stays "1234".
    /// </summary>
    [Theory]
    [InlineData(12.9d, "12")]
    [InlineData(1234d, "1234")]
    [InlineData(0d, "0")]
    public void A_gems_cost_reads_in_whole_gems_without_grouping(double cost, string text)
    {
        using var world = new TestUIWorld();
        var gems = Gems(world);
        var (_, _, label) = Panels(world, gems);

        gems.SetCost(cost);

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void A_money_button_follows_the_balance_on_each_refresh_and_shows_its_short_price()
    {
        using var world = new TestUIWorld();
        var money = Money(world);
        var (_, _, label) = Panels(world, money);
        _currency.Money = 1000;

        money.SetCost(1500);
        // The expected text comes from a second prettifier with the same number symbols. The test
        // ties the button to that service's short format and not to a fixed string.
        Assert.Equal(new PrettifierService(TestNumberSymbols.Thousands).ToShortNumber(1500d), label.Text);
        // Interactable is checked only after Refresh, here and after each balance change below,
        // because setting the fake's balance does not notify the button.
        money.Refresh();
        Assert.False(money.Interactable);

        _currency.Money = 1500;
        money.Refresh();
        Assert.True(money.Interactable);

        // A balance equal to the price of 1500 is enough, but 1499.99 is not, so the balance may
        // not be rounded before it is compared.
        _currency.Money = 1499.99;
        money.Refresh();
        Assert.False(money.Interactable);
    }

    [Fact]
    public void A_money_button_that_shows_its_state_greys_out_while_too_dear_and_takes_its_colour_back_when_paid_for()
    {
        using var world = new TestUIWorld();
        var money = Money(world);
        money.ShowStateByColor(UIPalette.Leaf, UIPalette.Disabled);
        _currency.Money = 100;

        money.SetCost(1500);
        money.Refresh();
        // The colour changes through a fade, so the world runs for 0.3 seconds before the
        // background is compared.
        world.RunFor(0.3);
        AssertNear(UIPalette.Disabled, money._background!.Color);

        _currency.Money = 1500;
        money.Refresh();
        world.RunFor(0.3);
        AssertNear(UIPalette.Leaf, money._background.Color);
    }

    /// <summary>
    /// Compares red, green and blue with a tolerance of 0.01, so that small rounding in a finished
    /// fade does not fail the test. Alpha is not compared.
    /// </summary>
    private static void AssertNear(Color expected, Color actual)
    {
        Assert.InRange(actual.R, expected.R - 0.01f, expected.R + 0.01f);
        Assert.InRange(actual.G, expected.G - 0.01f, expected.G + 0.01f);
        Assert.InRange(actual.B, expected.B - 0.01f, expected.B + 0.01f);
    }

    [Fact]
    public void A_repeated_equal_cost_leaves_the_label_text_alone()
    {
        using var world = new TestUIWorld();
        var money = Money(world);
        var (_, _, label) = Panels(world, money);
        money.SetCost(42);
        var first = label.Text;

        money.SetCost(42);

        // This compares references and not text. Formatting the same cost again would normally
        // give an equal but new string, which would fail here.
        Assert.Same(first, label.Text);
    }

    [Fact]
    public void Every_cafe_button_click_is_reported_by_its_object_name_before_the_owner_hears_it()
    {
        using var world = new TestUIWorld();
        var button = Place(world.Builder.Button(world.Root, "HireButton", "Hire", UIPalette.Leaf, s => new CafeButtonBase(s, _events, _rule)), 100f, 100f);
        var order = new List<string>();
        // The owner's handler notes how many clicks had been reported when it ran. "owner saw 1"
        // therefore shows that the report came first.
        button.onClick.Add(() => order.Add("owner saw " + _events.Clicks.Count));
        world.Layout();

        world.Tap(button.SceneObject);
        button.Dispose();
        // Invoking the event after Dispose must not add a second report. Whatever the owner's own
        // handler adds at this point is not checked, which is why only order[0] is read.
        button.onClick.Invoke();

        Assert.Equal(["HireButton"], _events.Clicks);
        Assert.Equal("owner saw 1", order[0]);
    }

    [Fact]
    public void The_scripts_hear_one_event_for_any_button_click()
    {
        var sent = new List<string>();
        var listener = new UIEventsListener(new Recording(sent));

        listener.OnButtonClicked("A");
        listener.OnButtonClicked("B");

        // The two button names differ but the event sent is the same, so the name does not reach
        // the scripts.
        Assert.Equal(["ON_BUTTON_CLICKED", "ON_BUTTON_CLICKED"], sent);
    }

    [Fact]
    public void Only_the_button_a_tutorial_points_at_keeps_its_drags()
    {
        using var world = new TestUIWorld();
        var a = world.Builder.Button(world.Root, "A", "A", UIPalette.Leaf, s => new CafeButtonBase(s, _events, _rule));
        var b = world.Builder.Button(world.Root, "B", "B", UIPalette.Leaf, s => new CafeButtonBase(s, _events, _rule));
        var filter = new FilteredInputModule();
        var service = new CafeButtonShouldSendEventsService(filter);

        Assert.True(service.ShouldSendEvents(a));
        Assert.True(service.ShouldSendEvents(b));
        filter.clickableObject = "A";
        // True sends the drag on to the scroll around the button, and false lets the button keep
        // it. With the filter on "A" only that button keeps its drags. The service reads the
        // filter on each call, so the same instance gives the new answer.
        Assert.False(service.ShouldSendEvents(a));
        Assert.True(service.ShouldSendEvents(b));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_drag_on_a_button_inside_a_page_scroll_moves_the_pages_unless_the_rule_keeps_it(bool allowed, int page)
    {
        using var world = new TestUIWorld();
        _rule.Allows = allowed;
        var view = UIBuilder.Node(world.Root, "PageView").Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f), new Vector2(400f, 300f));
        world.Builder.Rectangle(view.SceneObject, "Hit", Color.White, raycastTarget: true).RectTransform.Stretch();
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.Inertia = false;
        // The content is 1200 wide, which is three pages of 400, each as wide as the view.
        var content = UIBuilder.Node(view.SceneObject, "Content").Place(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(1200f, 0f));
        scroll.Content = content;
        var pages = new SceneObject[3];
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i] = UIBuilder.Node(content.SceneObject, "Page" + i).Place(Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, new Vector2(400f * i, 0f), new Vector2(400f, 0f)).SceneObject;
            // The component makes the object a page element that the paging can work with, so it
            // is added before Refresh is called.
            pages[i].AddComponent<PageElement>();
        }

        var paging = new PaginationScroll(world.Services) { Scroll = scroll };
        view.SceneObject.AddComponent(paging);
        paging.Refresh(0);
        world.RunFor(0.3);
        var button = world.Builder.Button(pages[0], "Card", "Card", UIPalette.Leaf, s => new CafeButtonBase(s, _events, _rule));
        RectTransform.Require(button.SceneObject).Stretch(20f, 20f, 20f, 20f);
        // The button already sits under a page, and the paging is already on the view, when it is
        // initialised. The assertion below shows that the button has found that paging.
        button.Initialize();
        var clicks = 0;
        button.onClick.Add(() => clicks++);
        world.Layout();
        Assert.Same(paging, button._paginationScroll);
        var at = world.CentreOf(button.SceneObject);

        world.Press(at);
        for (var i = 1; i <= 25; i++)
        {
            // Twenty-five moves of 10 carry the finger 250 to the left, more than half of a
            // 400-wide page, so a forwarded drag ends on page 1. When the rule keeps the drag, the
            // pages stay put. The button reaches only 180 from its centre, so the finger then
            // lifts outside it and no click is expected either.
            world.MoveTo(at - new Vector2(10f * i, 0f));
        }

        world.Release(at - new Vector2(250f, 0f));
        world.RunFor(0.5);

        Assert.Equal(page, paging.CurrentIndex);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_toggle_without_sound_names_plays_the_click_sound_and_with_them_its_own()
    {
        using var world = new TestUIWorld();
        var toggle = Place(world.Builder.Button(world.Root, "Music", "Music", UIPalette.Leaf, s => new ToggleButton(s, _events, _rule)), 100f, 100f);
        var values = new List<bool>();
        toggle.OnValueChanged.Add(values.Add);
        world.Layout();

        world.Tap(toggle.SceneObject);
        world.Tap(toggle.SceneObject);
        // The names are set between taps, so the toggle has to look them up on each one. It starts
        // switched on: the third tap turns it off and plays "switch_off", and the fourth plays
        // "switch_on".
        toggle._soundOnName = "switch_on";
        toggle._soundOffName = "switch_off";
        world.Tap(toggle.SceneObject);
        world.Tap(toggle.SceneObject);

        Assert.Equal([false, true, false, true], values);
        Assert.Equal(["ui_button_click", "ui_button_click", "switch_off", "switch_on"], world.Sound.Played);
    }

    [Fact]
    public void Showing_a_stored_setting_moves_the_switch_without_event_or_sound()
    {
        using var world = new TestUIWorld();
        var toggle = world.Builder.Button(world.Root, "Sound", "Sound", UIPalette.Leaf, s => new ToggleButton(s, _events, _rule));
        var off = world.Builder.Rectangle(toggle.SceneObject, "Off", Color.White, raycastTarget: false);
        var handle = UIBuilder.Node(toggle.SceneObject, "Handle");
        toggle._backgroundOff = off;
        toggle._handle = handle;
        // The two rest nodes only mark positions. The handle is expected to end where the node for
        // the current state stands, at 40 for on and -40 for off.
        toggle._handleOn = UIBuilder.Node(toggle.SceneObject, "On").Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(40f, 0f), Vector2.One);
        toggle._handleOff = UIBuilder.Node(toggle.SceneObject, "OffRest").Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(-40f, 0f), Vector2.One);
        toggle.Initialize();
        var events = 0;
        toggle.OnValueChanged.Add(_ => events++);
        // The toggle starts switched on, so after Initialize the off background is fully
        // transparent.
        Assert.Equal(0f, off.Color.A);

        // The world is not stepped after this call, so the asserts below see only what the instant
        // path applied at once.
        toggle.UpdateSwitch(false, instant: true);

        Assert.False(toggle.IsOn);
        Assert.Equal(1f, off.Color.A);
        Assert.Equal(new Vector2(-40f, 0f), handle.AnchoredPosition);
        Assert.Equal(0, events);
        Assert.Empty(world.Sound.Played);
    }

    [Fact]
    public void A_video_button_without_a_watched_state_stays_usable_after_a_video()
    {
        using var world = new TestUIWorld();
        var videos = new CafeButtonFakes.Videos { HasVideo = true };
        var button = world.Builder.Button(world.Root, "Video", "Video", UIPalette.Leaf, s => new VideoButton(s, _events, _rule, videos));

        button.Refresh();
        button.OnVideoWatched();

        // _hasVideoWatchedState is not set here, so a finished video does not lock the button and
        // it can be used for another one.
        Assert.Equal(VideoButton.eState.VIDEO_AVAILABLE, button._state);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void A_video_button_with_a_watched_state_stays_unusable_until_told_it_is_not_watched()
    {
        using var world = new TestUIWorld();
        var videos = new CafeButtonFakes.Videos { HasVideo = true };
        var button = world.Builder.Button(world.Root, "Video", "Video", UIPalette.Leaf, s => new VideoButton(s, _events, _rule, videos));
        var watched = new SceneObject(button.SceneObject, "Watched");
        button._hasVideoWatchedState = true;
        button._videoWatchedGroup = watched;
        button.Initialize();
        button.SubscribeToEvents();
        button.SetContext("SHOP");
        var rewards = 0;
        button.onVideoWatched.Add(() => rewards++);
        button.Refresh();

        // Invoking the event directly leaves out the touch path, so no placement or layout is
        // needed. The click must produce exactly one request, carrying the context set above and a
        // listener for the outcome.
        button.onClick.Invoke();
        var (context, listener) = Assert.Single(videos.Requests);
        Assert.Equal("SHOP", context);
        // The test answers in place of the video service by calling the listener that came with
        // the request.
        listener.OnVideoWatched();
        // The frame update is called by hand, and the state and look are checked only after it.
        button.Tick(0.016f);

        Assert.Equal(1, rewards);
        Assert.Equal(VideoButton.eState.VIDEO_WATCHED, button._state);
        Assert.False(button.Interactable);
        Assert.True(watched.ActiveSelf);

        // Clearing the watched mark is followed by a Refresh before the button is expected to be
        // usable again and the watched group hidden.
        button.SetVideoAsNoWatchedYet();
        button.Refresh();
        Assert.True(button.Interactable);
        Assert.False(watched.ActiveSelf);
    }

    [Fact]
    public void A_video_that_goes_away_turns_the_button_to_loading_on_the_next_frame_and_a_steady_state_applies_its_look_once()
    {
        using var world = new TestUIWorld();
        var videos = new CafeButtonFakes.Videos { HasVideo = true };
        var button = world.Builder.Button(world.Root, "Video", "Video", UIPalette.Leaf, s => new VideoButton(s, _events, _rule, videos));
        var icon = new SceneObject(button.SceneObject, "Icon");
        var loading = new SceneObject(button.SceneObject, "Loading");
        button._videoIcon = icon;
        button._loadingIcon = loading;
        button.Tick(0.016f);
        button.Tick(0.016f);
        // Two frames in the same state apply the look once. The switch to loading further down
        // brings the count to 2, so the look is redone on a change of state and not on each frame.
        Assert.Equal(1, button.LooksApplied);

        videos.HasVideo = false;
        button.Tick(0.016f);

        Assert.Equal(VideoButton.eState.NO_VIDEO_AVAILABLE, button._state);
        Assert.False(button.Interactable);
        Assert.True(loading.ActiveSelf);
        Assert.False(icon.ActiveSelf);
        Assert.Equal(2, button.LooksApplied);
    }

    [Fact]
    public void A_cancelled_or_failed_video_only_tells_the_owner()
    {
        using var world = new TestUIWorld();
        // With HasNoAds set, Refresh settles on NO_ADS_UNLOCKED although HasVideo is not set.
        var videos = new CafeButtonFakes.Videos { HasNoAds = true };
        var button = world.Builder.Button(world.Root, "Video", "Video", UIPalette.Leaf, s => new VideoButton(s, _events, _rule, videos));
        var told = new List<string>();
        button.onVideoCanceled.Add(() => told.Add("cancel"));
        button.onVideoError.Add(() => told.Add("error"));
        button.onVideoWatched.Add(() => told.Add("watched"));

        button.OnVideoCanceled();
        button.OnVideoError();
        button.Refresh();

        // The list holds no "watched" entry, so neither outcome may raise the reward event or mark
        // the video as watched.
        Assert.Equal(["cancel", "error"], told);
        Assert.False(button.VideoWatched);
        Assert.Equal(VideoButton.eState.NO_ADS_UNLOCKED, button._state);
    }

    [Fact]
    public void A_shop_tab_tells_its_category_and_fades_only_when_its_selection_changes()
    {
        using var world = new TestUIWorld();
        var tab = Place(world.Builder.Button(world.Root, "GemsTab", "Gems", UIPalette.Leaf, s => new CafeShopButton(s, _events, _rule)), 100f, 100f);
        var icon = world.Builder.Rectangle(tab.SceneObject, "Icon", Color.White, raycastTarget: false);
        tab._category = eShopCategoryType.GEMS;
        tab._unselectedColor = new Color(0.5f, 0.5f, 0.5f, 1f);
        tab._selectedColor = new Color(1f, 0.8f, 0f, 1f);
        tab._colorSensitiveIcons = [icon];
        tab.Initialize();
        var shop = new Shop();
        tab.SetListener(shop);
        world.Layout();
        // The icon was built white, so this shows that the tab put its unselected colour on it
        // before any selection.
        Assert.Equal(tab._unselectedColor, icon.Color);

        world.Tap(tab.SceneObject);
        tab.SetSelected(true);
        world.RunFor(0.1);
        var halfway = icon.Color;
        // The repeated selection arrives 0.1 seconds into the fade, when the colour has not yet
        // reached its end. The full colour is still due 0.25 seconds after the first call, so the
        // repeat must not hold the fade back.
        tab.SetSelected(true);
        world.RunFor(0.15);

        Assert.Equal([eShopCategoryType.GEMS], shop.Pressed);
        Assert.NotEqual(tab._selectedColor, halfway);
        Assert.Equal(tab._selectedColor, icon.Color);
    }

    [Fact]
    public void A_purchase_button_shows_the_discount_group_with_the_old_price_or_the_plain_group()
    {
        using var world = new TestUIWorld();
        var button = world.Builder.Button(world.Root, "Buy", "Buy", UIPalette.Leaf, s => new PurchaseButton(s, _events, _rule));
        var discount = new SceneObject(button.SceneObject, "Discount");
        var plain = new SceneObject(button.SceneObject, "Plain");
        // There is one price label in each group, and the button must write the price to both
        // whichever group is showing. The old price has a label of its own in the discount group.
        var prices = new[]
        {
            UIBuilder.Label(discount, "Price", string.Empty, 20f, Color.White, TextAnchor.MiddleCenter),
            UIBuilder.Label(plain, "Price", string.Empty, 20f, Color.White, TextAnchor.MiddleCenter),
        };
        var old = UIBuilder.Label(discount, "Old", string.Empty, 20f, Color.White, TextAnchor.MiddleCenter);
        button._discountContainer = discount;
        button._noDiscountContainer = plain;
        button._priceLabels = prices;
        button._noDiscountPriceLabel = old;

        button.SetInApp(new InApp(true, "9.99", "4.99"));
        Assert.True(discount.ActiveSelf);
        Assert.False(plain.ActiveSelf);
        Assert.Equal("9.99", old.Text);
        Assert.All(prices, p => Assert.Equal("4.99", p.Text));

        // The second offer goes to the same button, so the groups have to swap back and not merely
        // start out right. The old price is not checked this time, as its group is hidden.
        button.SetInApp(new InApp(false, "9.99", "7.99"));
        Assert.False(discount.ActiveSelf);
        Assert.True(plain.ActiveSelf);
        Assert.All(prices, p => Assert.Equal("7.99", p.Text));
    }

    /// <summary>
    /// The record's positional properties supply the three members the purchase button reads, so an
    /// offer can be written on one line.
    /// </summary>
    private sealed record InApp(bool HasDiscount, string OriginalPrice, string Price) : IInAppUIModel;

    /// <summary>
    /// Keeps each category it is told in order, so a test can check both which tab reported and how
    /// many times.
    /// </summary>
    private sealed class Shop : CafeShopButtonEventsListener
    {
        public List<eShopCategoryType> Pressed { get; } = new();

        public void OnShopButtonPressed(eShopCategoryType category) => Pressed.Add(category);
    }

    /// <summary>
    /// A page with no behaviour of its own: the paging can select it and scroll it, and both
    /// callbacks do nothing.
    /// </summary>
    private sealed class PageElement : Component, IPaginationScrollElementHandler
    {
        public Color CustomSelectedDotColor => Color.White;

        public void OnScroll()
        {
        }

        public void OnSelect()
        {
        }
    }

    /// <summary>
    /// Adds to the list passed in by the test, which keeps its own reference and reads the sent
    /// names from there.
    /// </summary>
    private sealed class Recording(List<string> sent) : Ports.ITxtEventService
    {
        public void SendEvent(string name) => sent.Add(name);
    }
}
