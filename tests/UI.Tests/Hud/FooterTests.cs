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
        Assert.False(Button(footer, FooterContexts.QUESTS).Interactable);
        footer.Refresh();
        Assert.True(Button(footer, FooterContexts.QUESTS).Interactable);
    }

    [Fact]
    public void The_event_badge_follows_a_running_event_on_expand_and_on_the_frame_an_event_window_opens()
    {
        using var cafe = new CafeUIWorld();
        var events = new Events();
        var footer = cafe.Views.Footer(cafe.System.SceneObject, _ => { }, events);
        footer.Initialize();
        var badge = footer._rotatingEventWidget!;
        Assert.False(badge._badge!.ActiveSelf);

        events.HasAnyActiveEvent = true;
        footer.Tick(0.016f);
        Assert.True(badge._badge.ActiveSelf);

        events.HasAnyActiveEvent = false;
        footer.Expand();
        Assert.False(badge.IsShown);
    }

    [Fact]
    public void Expand_refreshes_the_section_buttons_before_the_footer_shows()
    {
        using var cafe = new CafeUIWorld();
        var events = new Events { IsEventCity = true };
        var footer = cafe.Views.Footer(cafe.System.SceneObject, _ => { }, events);
        footer.Initialize();
        footer.Hide();

        footer.Expand();

        Assert.True(footer.IsVisible);
        Assert.False(footer.IsCollapsed);
        Assert.False(Button(footer, FooterContexts.QUESTS).Interactable);
    }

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
        public bool HasAnyActiveEvent { get; set; }

        public bool IsEventCity { get; set; }
    }
}
