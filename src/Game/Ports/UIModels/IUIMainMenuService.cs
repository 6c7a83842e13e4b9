namespace Cafe.Game.Ports.UIModels;

/// <summary>The header, footer, main menu and notifications bar.</summary>
public interface IUIMainMenuService
{
    void RefreshHeader();

    void RefreshButtons();

    void ShowHeader();

    void ShowMainMenu();

    void ShowFooter();

    void ShowNotifications();
}
