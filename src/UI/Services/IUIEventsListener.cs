namespace Cafe.UI.Services;

/// <summary>Hears each menu that has finished showing or hiding, by its object's name, and every cafe button's click.</summary>
public interface IUIEventsListener
{
    void OnMenuOpen(string menuName);

    void OnMenuClosed(string menuName);

    void OnSubMenuSelected(int subMenuIndex)
    {
    }

    void OnSubMenusHidden()
    {
    }

    void OnButtonClicked(string buttonName)
    {
    }
}
