/*
 * Checks the footer's section buttons and its rotating event badge against a scripted event
 * service. Each test builds its own CafeUIWorld, passes an Events double to the footer and calls
 * Initialize before reading any widget. It then changes the double, calls Refresh, Tick or Expand,
 * and looks at what the widgets show. The double hands out one FooterModel for its whole life, so
 * a test writes to the same object the footer is given.
 */
using Cafe.UI.Hud;
using Cafe.UI.Ports;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Hud;

public class FooterTests
{
    [Fact]
    public void In_an_event_city_the_quests_button_is_not_usable_after_a_refresh_and_is_again_after_travelling_back()
    {
        using var cafe = new CafeUIWorld();
        var events = new Events { IsEventCity = true };
        var footer = cafe.Views.Footer(cafe.System.SceneObject, _ => { }, events);
        footer.Initialize();

        footer.Refresh();
        Assert.False(Button(footer, FooterContexts.QUESTS).Interactable);
        Assert.True(Button(footer, FooterContexts.SHOP).Interactable);

        events.IsEventCity = false;
        // Leaving the event city changes nothing on screen by itself: the button keeps the state
        // of the last refresh until Refresh runs again.
        Assert.False(Button(footer, FooterContexts.QUESTS).Interactable);
        footer.Refresh();
        Assert.True(Button(footer, FooterContexts.QUESTS).Interactable);
    }

    // The days of an event as the badge sees them: none yet, announced, running, over with rewards, all claimed.
    [Theory]
    [InlineData("none", false, false, false, false)]
    [InlineData("announced", true, true, false, false)]
    [InlineData("running", true, false, true, false)]
    [InlineData("over with rewards", true, false, false, true)]
    [InlineData("over and claimed", false, false, false, false)]
    public void The_event_badge_shows_from_the_announcement_until_the_last_reward_is_claimed(string day, bool shown, bool ready, bool active, bool finished)
    {
        using var cafe = new CafeUIWorld();
        var events = new Events();
        var footer = cafe.Views.Footer(cafe.System.SceneObject, _ => { }, events);
        footer.Initialize();
        var badge = footer._rotatingEventWidget!;

        // Set after Initialize, so the badge can only learn of the day through the Tick below.
        events.Footer.Set(day);
        footer.Tick(0.016f);

        Assert.Equal(shown, badge.IsShown);
        Assert.Equal(shown, badge._badge!.ActiveSelf);
        // The three visuals are compared only for a shown badge; on a hidden one their state is
        // left open.
        if (shown)
        {
            Assert.Equal(ready, badge._readyToShowVisuals!.ActiveSelf);
            Assert.Equal(active, badge._activeVisuals!.ActiveSelf);
            Assert.Equal(finished, badge._finishedVisuals!.ActiveSelf);
        }
    }

    [Fact]
    public void A_tap_on_the_badge_opens_the_menu_while_rewards_wait_after_the_event_and_the_badge_goes_once_they_are_claimed()
    {
        using var cafe = new CafeUIWorld();
        var events = new Events();
        var footer = cafe.Views.Footer(cafe.System.SceneObject, _ => { }, events);
        footer.Initialize();
        var badge = footer._rotatingEventWidget!;
        var opened = 0;
        // Replaces the menu opening with a counter, so the tap is checked without a real menu.
        badge.OpenMenu = () => opened++;
        events.Footer.Set("over with rewards");
        footer.Tick(0.016f);

        badge._button!.onClick.Invoke();
        Assert.Equal(1, opened);

        events.Footer.Set("over and claimed");
        footer.Tick(0.016f);
        Assert.False(badge._badge!.ActiveSelf);
    }

    [Fact]
    public void The_running_events_time_left_is_written_as_its_seconds_change_only()
    {
        using var cafe = new CafeUIWorld();
        var events = new Events();
        var footer = cafe.Views.Footer(cafe.System.SceneObject, _ => { }, events);
        footer.Initialize();
        var label = footer._rotatingEventWidget!._eventRemainingTimeLabel!;
        events.Footer.Set("running");
        // Must follow Set, which writes 3600 seconds for a running event and would overwrite this
        // value.
        events.Footer.RemainingTime = 125.9f;
        footer.Tick(0.016f);
        var first = label.Text;

        // 125.9 and 125.2 lie in the same whole second, so the text must stay; 124.9 further down
        // crosses into the next and must change it.
        events.Footer.RemainingTime = 125.2f;
        footer.Tick(0.016f);
        Assert.Equal(first, label.Text);
        // Without this, two empty texts would pass the equality above.
        Assert.False(string.IsNullOrEmpty(first));

        events.Footer.RemainingTime = 124.9f;
        footer.Tick(0.016f);
        Assert.NotEqual(first, label.Text);
    }

    [Fact]
    public void Expand_refreshes_the_section_buttons_before_the_footer_shows()
    {
        using var cafe = new CafeUIWorld();
        var events = new Events { IsEventCity = true };
        var footer = cafe.Views.Footer(cafe.System.SceneObject, _ => { }, events);
        footer.Initialize();
        // Hidden first, so the visibility asserted below is the work of Expand.
        footer.Hide();

        footer.Expand();

        Assert.True(footer.IsVisible);
        Assert.False(footer.IsCollapsed);
        Assert.False(Button(footer, FooterContexts.QUESTS).Interactable);
    }

    /// <summary>
    /// Finds the first button with the given context. A context with no button throws with its
    /// name, so a test fails there and not on a null further on.
    /// </summary>
    private static Cafe.UI.Buttons.ButtonBase Button(CafeFooter footer, string context)
    {
        for (var i = 0; i < footer.Buttons.Count; i++)
        {
            if (footer.Buttons[i].Context == context)
            {
                return footer.Buttons[i]._button!;
            }
        }

        throw new InvalidOperationException("no button " + context);
    }

    private sealed class Events : IRotatingEventsUIModelService
    {
        /// <summary>
        /// Derived from the footer model, so the two cannot disagree. IsEventCity is separate and
        /// has to be set by the test.
        /// </summary>
        public bool HasAnyActiveEvent => Footer.IsEventActive;

        public bool IsEventCity { get; set; }

        public FooterModel Footer { get; } = new();

        public IRotatingEventFooterWidgetUIModel GetFooterUIModel() => Footer;
    }

    private sealed class FooterModel : IRotatingEventFooterWidgetUIModel
    {
        public bool HasEvent { get; set; }

        public bool IsEventActive { get; set; }

        public bool IsEventReadyToShow { get; set; }

        public bool IsEventFinished { get; set; }

        public float RemainingTime { get; set; }

        public bool HasRewardsPendingToClaim { get; set; }

        /// <summary>
        /// Turns a day's name into a full set of flags, overwriting whatever a test set before.
        /// "over and claimed" still gives HasEvent and IsEventFinished true with no rewards
        /// pending, so the badge has to hide although an event exists.
        /// </summary>
        public void Set(string day)
        {
            HasEvent = day != "none";
            IsEventReadyToShow = day == "announced";
            IsEventActive = day == "running";
            // The prefix covers both "over" days; only the rewards flag tells them apart.
            IsEventFinished = day.StartsWith("over", StringComparison.Ordinal);
            HasRewardsPendingToClaim = day == "over with rewards";
            RemainingTime = IsEventActive ? 3600f : 0f;
        }
    }
}
