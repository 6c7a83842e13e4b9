using Cafe.UI.Menus;
using Cafe.UI.Ports;

namespace Cafe.UI.Services;

/// <summary>Tells the scripts when a menu has opened or closed and when a button was clicked, which is what tutorials wait on.</summary>
public sealed class UIEventsListener : IUIEventsListener
{
    private readonly ITxtEventService _events;

    public UIEventsListener(ITxtEventService events) => _events = events ?? throw new ArgumentNullException(nameof(events));

    public void OnMenuOpen(string menuName) => _events.SendEvent(MenuScriptEvents.Open(menuName));

    public void OnMenuClosed(string menuName) => _events.SendEvent(MenuScriptEvents.Close(menuName));

    public void OnSubMenuSelected(int subMenuIndex)
    {
    }

    public void OnSubMenusHidden()
    {
    }

    /// <summary>Tutorials wait for any click, so the button's name is not part of the event.</summary>
    public void OnButtonClicked(string buttonName) => _events.SendEvent(MenuScriptEvents.ButtonClicked);
}
