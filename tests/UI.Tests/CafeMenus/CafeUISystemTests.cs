/*
 * Runs the café menu stack against fake services and checks what opening and closing menus does to
 * the header, footer, main view, saves and tutorial requests. Each test builds its own CafeUIWorld
 * and, where it needs menus, adds them before Start. The showHeader and showFooter flags given to
 * Add decide which parts of the HUD stay while that menu is on top. Transitions take simulated
 * time, so a test has to run the world forward before it reads a settled state.
 */
using Cafe.Engine.Input;
using Cafe.Game.Ports.Scripting;
using Cafe.Game.Ports.UI;
using Cafe.UI.CafeMenus;
using Cafe.UI.Hud;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.CafeMenus;

public class CafeUISystemTests
{
    [Fact]
    public void A_first_menu_fades_the_main_view_out_then_itself_in_with_taps_locked_throughout()
    {
        using var cafe = new CafeUIWorld();
        var shop = cafe.Add("ShopMenu", showHeader: true, showFooter: false);
        cafe.Start();

        shop.ShowMenu();
        // ShowMenu only starts the change. At 0.3 seconds the main view has gone but the shop is
        // still transitioning, so this sample must fall between the two fades; other fade lengths
        // would need another moment.
        cafe.World.RunFor(0.3);
        Assert.False(cafe.System._mainMenu!.IsVisible);
        Assert.True(shop.View.IsTransitioning);
        Assert.True(cafe.World.Filter.IsLocked);
        cafe.World.RunUntil("shop shown", () => shop.View.IsVisible && !shop.View.IsTransitioning, 1);

        Assert.False(cafe.World.Filter.IsLocked);
        Assert.True(cafe.System.Header!.IsShown);
        Assert.False(cafe.System.Footer!.IsVisible);
        Assert.Equal(["open ShopMenu"], cafe.Events.Names);
    }

    [Fact]
    public void A_menu_that_keeps_the_footer_collapses_it_and_a_second_menu_over_it_turns_close_into_back()
    {
        using var cafe = new CafeUIWorld();
        var zone = cafe.Add("ZoneMenu", showHeader: true, showFooter: true);
        var detail = cafe.Add("DetailMenu", showHeader: false, showFooter: true);
        var full = cafe.Add("FullMenu", showHeader: false, showFooter: false);
        cafe.Start();

        // With one menu open the footer is collapsed and IsBack is false; a second menu over it
        // turns IsBack on. The flags are read again after the close because they must follow the
        // new top menu.
        cafe.Open(zone);
        Assert.True(cafe.System.Footer!.IsVisible);
        Assert.True(cafe.System.Footer.IsCollapsed);
        Assert.False(cafe.System.Footer.IsBack);
        cafe.Open(detail);
        Assert.True(cafe.System.Footer.IsBack);
        Assert.False(cafe.System.Header!.IsShown);

        cafe.Close(detail);
        Assert.False(cafe.System.Footer.IsBack);
        Assert.True(cafe.System.Header.IsShown);
        // FullMenu also lies over ZoneMenu, so the stack is two deep, yet IsBack stays false
        // because this menu hides the footer.
        cafe.Open(full);
        Assert.False(cafe.System.Footer.IsVisible);
        Assert.False(cafe.System.Footer.IsBack);
    }

    [Fact]
    public void Closing_the_last_menu_brings_back_the_main_view_saves_and_asks_for_a_tutorial_half_a_second_later()
    {
        using var cafe = new CafeUIWorld();
        var quests = cafe.Add("QuestsMenu", showHeader: true, showFooter: false);
        cafe.Start();
        // Read after Start, so that a save made during start-up isn't counted with the one that
        // closing adds.
        var savesAtStart = cafe.Save.Saves;

        cafe.Open(quests);
        cafe.Close(quests);
        cafe.World.RunUntil("main view back", () => cafe.System._mainMenu!.IsVisible && cafe.System._mainMenu.HasFocus, 1);

        Assert.Equal(savesAtStart + 1, cafe.Save.Saves);
        Assert.True(cafe.System.Footer!.IsVisible);
        Assert.False(cafe.System.Footer.IsCollapsed);
        // The request mustn't come together with the main view. It is due half a second later,
        // which the 0.6 second run covers, and the extra second shows that it isn't repeated.
        Assert.Equal(0, cafe.Tutorials.StartRequests);
        cafe.World.RunFor(0.6);
        Assert.Equal(1, cafe.Tutorials.StartRequests);
        cafe.World.RunFor(1);
        Assert.Equal(1, cafe.Tutorials.StartRequests);
        Assert.Equal(["open QuestsMenu", "close QuestsMenu"], cafe.Events.Names);
    }

    [Fact]
    public void The_main_view_refreshes_problems_only_after_the_first_tutorial()
    {
        using var cafe = new CafeUIWorld();
        var menu = cafe.Add("Menu", showHeader: true, showFooter: false);
        cafe.Start();
        Assert.Equal(0, cafe.Problems.Refreshes);

        cafe.Tutorials.Completed.Add(TutorialIds.TUT1E_End);
        cafe.Open(menu);
        cafe.Close(menu);
        cafe.World.RunUntil("main view back", () => cafe.System._mainMenu!.IsVisible, 1);

        Assert.Equal(1, cafe.Problems.Refreshes);
    }

    [Fact]
    public void A_menu_that_keeps_the_header_draws_it_above_itself_again_when_it_regains_focus()
    {
        using var cafe = new CafeUIWorld();
        var zone = cafe.Add("ZoneMenu", showHeader: true, showFooter: true);
        var popup = cafe.Add("Popup", showHeader: true, showFooter: false);
        cafe.Start();

        cafe.Open(zone);
        Assert.Equal(zone.View.SortingOrder + 1, cafe.System.Header!.SortingOrder);
        Assert.Equal(zone.View.SortingOrder + 1, cafe.System.Footer!.SortingOrder);
        cafe.Open(popup);
        Assert.Equal(popup.View.SortingOrder + 1, cafe.System.Header.SortingOrder);
        cafe.Close(popup);

        // Closing the popup must move the header back down to the zone menu. With the rule of menu
        // order plus one, 101 puts that menu at 100.
        Assert.Equal(101, cafe.System.Header.SortingOrder);
    }

    [Fact]
    public void While_navigating_closing_menus_updates_the_header_but_leaves_the_footer()
    {
        using var cafe = new CafeUIWorld();
        var full = cafe.Add("FullMenu", showHeader: false, showFooter: false);
        cafe.Start();
        cafe.Open(full);
        Assert.False(cafe.System.Header!.IsShown);

        // Set after the menu has opened, so it affects only the close. The header returns, but the
        // footer stays hidden even though the stack is now empty, unlike after an ordinary last
        // close.
        cafe.Navigation.IsNavigating = true;
        cafe.Close(full);

        Assert.True(cafe.System.Header.IsShown);
        Assert.False(cafe.System.Footer!.IsVisible);
    }

    [Fact]
    public void The_footer_close_button_pressed_twice_hides_one_menu_and_section_buttons_wait_for_it()
    {
        using var cafe = new CafeUIWorld();
        var under = cafe.Add("Under", showHeader: true, showFooter: true);
        var top = cafe.Add("Top", showHeader: true, showFooter: true);
        cafe.Start();
        cafe.Open(under);
        cafe.Open(top);
        var footer = cafe.System.Footer!;

        // The first press starts the hide and sets transitioning; the second must be ignored
        // meanwhile, or Under would close as well. The section button pressed next is dropped
        // rather than queued, so Opened is still empty after the close.
        footer.OnCloseButtonClicked();
        footer.OnCloseButtonClicked();
        Assert.True(footer.transitioning);
        footer.Buttons[0]._button!.onClick.Invoke();
        cafe.World.RunUntil("close ended", () => !footer.transitioning, 2);

        Assert.False(footer.transitioning);
        Assert.True(under.View.IsVisible);
        Assert.False(top.View.IsVisible);
        Assert.Empty(cafe.Sections.Opened);
    }

    [Fact]
    public void A_failed_hide_behind_the_close_button_leaves_the_footer_usable()
    {
        using var cafe = new CafeUIWorld();
        // This footer gets a hide callback that throws at once. The exception has to reach the
        // caller, and transitioning has to be cleared on the way out, since a flag left set would
        // block later presses.
        var footer = cafe.Views.Footer(cafe.System.SceneObject, _ => throw new InvalidOperationException("interrupted"));
        footer.Initialize();

        Assert.Throws<InvalidOperationException>(footer.OnCloseButtonClicked);

        Assert.False(footer.transitioning);
    }

    [Theory]
    [InlineData(FooterContexts.INVESTIGATIONS, FooterContexts.INVESTIGATIONS)]
    [InlineData(FooterContexts.EMPLOYEES, FooterContexts.EMPLOYEES)]
    [InlineData(FooterContexts.QUESTS, FooterContexts.QUESTS)]
    [InlineData(FooterContexts.SHOP, FooterContexts.SHOP)]
    [InlineData("GARDEN", FooterContexts.INVESTIGATIONS)]
    public void Each_section_button_opens_its_menu_and_an_unknown_one_falls_back_to_research(string context, string opened)
    {
        using var cafe = new CafeUIWorld();
        cafe.Start();
        var button = cafe.System.Footer!.Buttons[0];
        // The context changes after Start, so the button must read it at the click. GARDEN matches
        // none of the known contexts and therefore opens INVESTIGATIONS.
        button.Context = context;

        button._button!.onClick.Invoke();

        Assert.Equal([opened], cafe.Sections.Opened);
    }

    [Fact]
    public void A_hide_cut_short_still_ends_the_footer_close()
    {
        using var cafe = new CafeUIWorld();
        var menu = cafe.Add("Menu", showHeader: true, showFooter: true);
        cafe.Start();
        cafe.Open(menu);
        var footer = cafe.System.Footer!;

        footer.OnCloseButtonClicked();
        Assert.True(footer.transitioning);
        // Killing the tweens without completing them keeps the hide from reaching its normal end.
        // The footer must still leave its transitioning state, or its buttons would stay blocked.
        cafe.World.Tweens.Kill(cafe.System.SceneObject, complete: false);
        cafe.World.RunFor(0.5);

        Assert.False(footer.transitioning);
    }

    [Fact]
    public void Hiding_the_top_menu_with_nothing_stacked_completes_at_once()
    {
        using var cafe = new CafeUIWorld();
        cafe.Start();

        // With an empty stack the returned task is already complete, so a caller that awaits it
        // goes straight on.
        Assert.True(cafe.System.HideTopMostMenuAsync().IsCompleted);
    }

    [Fact]
    public void The_view_mode_selector_stays_hidden_until_the_decorations_tutorial_runs()
    {
        using var cafe = new CafeUIWorld();
        cafe.Start();
        var selector = cafe.System.ModeSelectoWidget!.SceneObject;

        cafe.System.RefreshButtons();
        Assert.False(selector.ActiveSelf);
        cafe.Tutorials.Running = CafeUISystem.DecorationsTutorial;
        cafe.System.RefreshButtons();
        Assert.True(selector.ActiveSelf);
        // Running is cleared before the tutorial is marked as completed, so the last check proves
        // that completion alone keeps the selector active.
        cafe.Tutorials.Running = null;
        cafe.Tutorials.Completed.Add(CafeUISystem.DecorationsTutorial);
        cafe.System.RefreshButtons();
        Assert.True(selector.ActiveSelf);
    }

    [Fact]
    public void Showing_an_open_menu_again_is_refused_by_the_stack_but_keeps_the_controller_subscribed()
    {
        using var cafe = new CafeUIWorld();
        var menu = cafe.Add("Menu", showHeader: true, showFooter: false);
        cafe.Start();
        cafe.Open(menu);

        menu.ShowMenu();
        cafe.World.Step();

        Assert.True(menu.IsSubscribedToEvents);
        Assert.True(cafe.World.Log.Has(Cafe.Engine.Logging.LogLevel.Info, "#UI# Menu is already somewhere in the menus stack. It can't be shown again."));
    }

    [Fact]
    public void The_back_key_closes_the_top_menu_and_the_stack_reads_top_first_for_the_domains()
    {
        using var cafe = new CafeUIWorld();
        var under = cafe.Add("Under", showHeader: true, showFooter: true);
        var top = cafe.Add("Top", showHeader: true, showFooter: true);
        cafe.Start();
        cafe.Open(under);
        cafe.Open(top);
        ICafeUISystem port = cafe.System;

        // Index 0 is the menu opened last. After Escape the older one takes that place and becomes
        // TopMostMenu.
        Assert.Same(top.View, port.MenusStack[0]);
        Assert.Same(under.View, port.MenusStack[1]);
        cafe.World.PressKey(Key.Escape);
        cafe.World.RunUntil("top closed", () => !top.View.IsVisible && !top.View.IsTransitioning, 2);

        Assert.Same(under.View, port.TopMostMenu);
        Assert.Single(port.MenusStack);
    }
}
