using Cafe.Game.Ports.UIModels;
using Cafe.UI.CafeMenus;

namespace Cafe.UI.UseCases;

/// <summary>Sets up the HUD over the main view when the game starts.</summary>
public sealed class UIMainMenuUseCases : IUIMainMenuService
{
    private readonly CafeUISystem _uiSystem;

    public UIMainMenuUseCases(CafeUISystem uiSystem) => _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));

    public void RefreshHeader() => _uiSystem.Header?.Refresh();

    public void RefreshButtons() => _uiSystem.RefreshButtons();

    public void ShowHeader() => _uiSystem.Header?.Show(showMoney: true, showBuilders: true, showGems: true);

    public void ShowMainMenu() => _uiSystem.ShowMainMenu(null);

    public void ShowFooter() => _uiSystem.Footer?.Show();

    public void ShowNotifications() => _uiSystem.notificationsBar.Show();

    /// <summary>The six steps of the main-menu start-up, in their order.</summary>
    public void SetUpMainMenu()
    {
        RefreshHeader();
        RefreshButtons();
        ShowHeader();
        ShowMainMenu();
        ShowFooter();
        ShowNotifications();
    }
}
