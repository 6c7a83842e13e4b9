namespace Cafe.UI.Ports;

/// <summary>The in-game navigation as the menu stack sees it: while it runs, closing menus leaves the footer alone.</summary>
public interface IUINavigationService
{
    bool IsNavigating { get; }
}
