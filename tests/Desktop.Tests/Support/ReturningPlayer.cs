using Cafe.Engine.UI;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Sales;
using Cafe.UI.Screens.Welcome;

namespace Cafe.Desktop.Tests.Support;

/// <summary>
/// What a player back at a saved cafe taps through before playing: the welcome-back screen's pay, shown after a long
/// enough time away, and the sale offered at the start of a later session.
/// </summary>
public static class ReturningPlayer
{
    /// <summary>A day into the content's event week (it starts on 22 December 2026, 00:00 UTC, and lasts a week).</summary>
    public static readonly DateTimeOffset DuringTheEvent = new(2026, 12, 23, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// A player who first played five days before <see cref="DuringTheEvent"/> (the events open only from the third
    /// day of play), back in the cafe with the welcome-back pay collected and the start-up sale closed.
    /// </summary>
    public static InProcessCafe BackDuringTheEvent(string dataDirectory)
    {
        using (var firstDay = new InProcessCafe(dataDirectory, start: DuringTheEvent.AddDays(-5)))
        {
            firstDay.RunUntilPlaying();
        }

        var cafe = new InProcessCafe(dataDirectory, start: DuringTheEvent);
        CollectTheWelcomeBackPay(cafe);
        CloseTheStartUpSale(cafe);
        return cafe;
    }

    /// <summary>Collects the welcome-back pay when the screen shows, then runs until the cafe plays.</summary>
    public static void CollectTheWelcomeBackPay(InProcessCafe cafe)
    {
        ArgumentNullException.ThrowIfNull(cafe);
        cafe.RunUntil("the welcome-back screen shows", () => cafe.Game is { IsPlaying: true } || WelcomeOf(cafe) is { IsVisible: true }, 120);
        if (WelcomeOf(cafe) is { IsVisible: true } welcome)
        {
            cafe.Tap(RectTransform.Require(welcome._claimButton!.SceneObject).WorldRect.Center);
        }

        cafe.RunUntilPlaying();
    }

    /// <summary>Closes the sale offered at the start of the session, when it is offered.</summary>
    public static void CloseTheStartUpSale(InProcessCafe cafe)
    {
        ArgumentNullException.ThrowIfNull(cafe);
        var ui = cafe.Resolve<CafeUISystem>();
        if (ui.Controllers.salesMenuController is SalesMenuController { View.IsVisible: true } sale)
        {
            cafe.RunUntil("the start-up sale settles", () => !sale.View.IsTransitioning, 10);
            cafe.TapOn(UITree.Require(sale.View.SceneObject, SalesScreenViews.CloseButtonName), 30);
            Assert.False(sale.View.IsVisible, "The start-up sale's close button should close it");
        }
    }

    private static WelcomeMenu? WelcomeOf(InProcessCafe cafe)
    {
        try
        {
            return cafe.Resolve<CafeUISystem>().TopMostMenu as WelcomeMenu;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
