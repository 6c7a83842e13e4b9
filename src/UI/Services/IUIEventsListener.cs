namespace Cafe.UI.Services;

/// <summary>Hears each menu that has finished showing or hiding, by its object's name.</summary>
public interface IUIEventsListener
{
    void OnMenuOpen(string menuName);

    void OnMenuClosed(string menuName);
}
