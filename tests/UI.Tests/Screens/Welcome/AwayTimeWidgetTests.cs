/*
 * Checks what the away-time bar and the shop panel show for a given time away, limit and maximum.
 * The constructor registers marker texts and builds the menu over a scene of its own, since xUnit
 * makes a new instance of the class for each test. A test passes a Model to Show, which opens the
 * menu and runs the scene until it is shown, and only then reads the widget's fields. The marker
 * texts stand where real wording would, so a label's opening words can be checked.
 */
using Cafe.UI.Models.Welcome;
using Cafe.UI.Screens.Welcome;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Screens.Welcome;

/// <summary>The welcome-back menu's away-time bar and shop panel, for the times away a player comes back after.</summary>
public sealed class AwayTimeWidgetTests : IDisposable
{
    private readonly CafeSceneFixture _cafe = new();
    private readonly WelcomeMenuController _controller;

    public AwayTimeWidgetTests()
    {
        // The texts go in before the menu is built and shown. The tests compare only the opening
        // words of a description, so the times formatted into the placeholders may change without
        // breaking them.
        _cafe.World.Texts
            .Add("UI", "UI_AWAY_TIME_LIMIT", "progress {0}|{1}|{2}")
            .Add("UI", "UI_AWAY_TIME_LIMIT_REACHED", "reached {0}|{1}")
            .Add("UI", "UI_AWAY_TIME_LIMIT_FULL", "full {0}|{1}")
            .Add("UI", "UI_AWAY_TIME_LIMIT_REACHED_FULL", "full reached {0}")
            .Add("ROTATING_EVENTS", "RE_AWAY_TIME_LIMIT", "event {0}")
            .Add("ROTATING_EVENTS", "RE_AWAY_TIME_LIMIT_UNLOCKED", "event unlocked {0}")
            .Add("UI", "UI_UNLIMITED", "Unlimited");
        _controller = WelcomeMenus.Build(_cafe);
    }

    private AwayTimeWidget Widget => _controller.View._awayWidget!;

    /// <summary>
    /// The controller goes first because it was built over the scene that is disposed after it.
    /// </summary>
    public void Dispose()
    {
        _controller.Dispose();
        _cafe.Dispose();
    }

    /// <summary>
    /// Two ratios are at work: the left part fills by time away over the current limit, 1800 / 3600
    /// = 0.5, while the split places that limit on the whole bar, 3600 / 14400 = 0.25, and then
    /// passes it through the widget's curve.
    /// </summary>
    [Fact]
    public void Half_an_hour_of_an_hours_limit_fills_half_the_left_part_in_progress_and_tells_what_managers_could_add()
    {
        Show(new Model(Elapsed: 1800, Limit: 3600, Max: 14400));

        Assert.StartsWith("progress ", Widget._awayDescriptionLabel!.Text, StringComparison.Ordinal);
        Assert.Equal(0.5f, Widget._leftSlider!.Value, 3);
        Assert.Equal(Widget._progressColor, Widget._leftSliderFill!.Color);
        Assert.Equal(Widget._progressColor, Widget._triangleIcon!.Color);
        Assert.True(Widget._triangleIcon.SceneObject.ActiveSelf);
        Assert.False(Widget._fullSlider!.SceneObject.ActiveSelf);
        Assert.Equal(Widget._curve(0.25f), Widget.Split, 4);
        // The left part must end at the anchor where the right part begins, otherwise the two
        // would overlap or leave a gap.
        Assert.Equal(Widget.Split, Widget._leftLayout!.AnchorMax.X, 4);
        Assert.Equal(Widget.Split, Widget._rightLayout!.AnchorMin.X, 4);
        Assert.True(Widget._rightTimeLayout!.ActiveSelf);
        Assert.True(_controller.View._offerPanel!.ActiveSelf, "without every manager the shop panel shows");
    }

    /// <summary>
    /// The plain ratio would be 7200 / 3600 = 2, so this also holds the slider to its top value of
    /// 1.
    /// </summary>
    [Fact]
    public void Two_hours_of_an_hours_limit_fill_the_bar_in_the_completed_colour()
    {
        Show(new Model(Elapsed: 7200, Limit: 3600, Max: 14400));

        Assert.StartsWith("reached ", Widget._awayDescriptionLabel!.Text, StringComparison.Ordinal);
        Assert.Equal(1f, Widget._leftSlider!.Value, 3);
        Assert.Equal(Widget._completedColor, Widget._leftSliderFill!.Color);
        Assert.Equal(Widget._completedColor, Widget._triangleIcon!.Color);
    }

    /// <summary>
    /// The limit equals the maximum here, so there is no right part left to show. The single bar
    /// measures against the full 14400, giving 1800 / 14400 = 0.125.
    /// </summary>
    [Fact]
    public void With_every_manager_one_full_bar_replaces_the_split_and_the_shop_panel_goes()
    {
        Show(new Model(Elapsed: 1800, Limit: 14400, Max: 14400, AllManagers: true));

        Assert.StartsWith("full ", Widget._awayDescriptionLabel!.Text, StringComparison.Ordinal);
        Assert.True(Widget._fullSlider!.SceneObject.ActiveSelf);
        Assert.Equal(0.125f, Widget._fullSlider.Value, 3);
        Assert.False(Widget._triangleIcon!.SceneObject.ActiveSelf);
        Assert.False(Widget._leftLayout!.SceneObject.ActiveSelf);
        Assert.False(_controller.View._offerPanel!.ActiveSelf);
    }

    /// <summary>
    /// The slider container is switched off as a whole, so the bars inside it need no checks.
    /// IsEvent is set too, which is why the description comes from the event texts.
    /// </summary>
    [Fact]
    public void With_unlimited_time_only_the_description_shows()
    {
        Show(new Model(Elapsed: 7200, Limit: 3000000, Max: 3000000, IsEvent: true, Unlimited: true));

        Assert.False(Widget._sliderContainer!.ActiveSelf);
        Assert.StartsWith("event unlocked ", Widget._awayDescriptionLabel!.Text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Limit, maximum and missing managers match the half-hour test, where the shop panel shows, so
    /// it is the event flag that hides the panel here.
    /// </summary>
    [Fact]
    public void In_an_event_city_the_right_part_reads_unlimited_and_the_shop_panel_hides()
    {
        Show(new Model(Elapsed: 600, Limit: 3600, Max: 14400, IsEvent: true));

        Assert.Equal("Unlimited", Widget._rightTimeLabel!.Text);
        Assert.StartsWith("event ", Widget._awayDescriptionLabel!.Text, StringComparison.Ordinal);
        Assert.False(_controller.View._offerPanel!.ActiveSelf);
        Assert.False(_controller.View._defaultContent!.ActiveSelf);
        Assert.True(_controller.View._eventContent!.ActiveSelf);
    }

    /// <summary>
    /// The limit is 13000 / 14400, about 0.90 of the maximum before the curve. The first assertion
    /// confirms that the split has passed the widget's threshold, so a changed curve or threshold
    /// fails there and not in the label check.
    /// </summary>
    [Fact]
    public void A_limit_near_the_maximum_hides_the_right_label_that_would_crowd_the_bar()
    {
        Show(new Model(Elapsed: 600, Limit: 13000, Max: 14400));

        Assert.True(Widget.Split > Widget._hideRightTimeLabelThreshold);
        Assert.False(Widget._rightTimeLayout!.ActiveSelf);
    }

    /// <summary>
    /// The result callback is dropped because these tests look only at the display.
    /// </summary>
    private void Show(Model model)
    {
        _controller.Show(model, _ => { });
        _cafe.RunUntilShown("the welcome menu");
    }

    private sealed record Model(int Elapsed, int Limit, int Max, bool AllManagers = false, bool IsEvent = false, bool Unlimited = false) : IWelcomeUIModel
    {
        public double MoneyToObtain => 1000d;

        public double CurrentMoney => 50d;

        public bool HasAllTimeManagers => AllManagers;

        public bool IsInEventCity => IsEvent;

        public float VideoMultiplier => 2f;

        public int TimeElapsed => Elapsed;

        public int TimeLimit => Limit;

        public int MaxTimeLimit => Max;

        public double EventPointsGenerated => 0d;

        public float EventPointsMultiplier => 1f;

        public bool HasUnlimitedTime => Unlimited;
    }
}
