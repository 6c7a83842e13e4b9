/*
 * Checks that the consent menu stays hidden while its callback still runs, and that a click counts
 * only while the menu is shown.
 */
using Cafe.Server.Consent;

namespace Cafe.Server.Tests.Consent;

public class IdfaSystemTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_is_never_shown_and_the_callback_runs_once(bool showPrevious)
    {
        var menu = new IdfaConfirmationMenu();
        var system = new IdfaSystem(menu);
        var calls = 0;
        system.ShowMenu(showPrevious, () => calls++);
        Assert.False(system.ShouldShowMenu());
        Assert.False(menu.IsVisible);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_hidden_menu_button_calls_nothing_and_a_new_show_listens_once()
    {
        var menu = new IdfaConfirmationMenu();
        var clicks = 0;
        menu.SetCallback(() => clicks++);
        menu.Show();
        menu.Hide();
        menu.ClickButton();
        Assert.Equal(0, clicks);

        // Hide must have removed the first listener: if it stayed beside the one this Show adds, a
        // single click would count twice.
        menu.Show();
        menu.ClickButton();
        Assert.Equal(1, clicks);
        Assert.Equal(1, menu.ButtonListenerCount);
    }
}
