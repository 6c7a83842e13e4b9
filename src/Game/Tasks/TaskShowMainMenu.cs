using Cafe.Engine.Composition;
using Cafe.Game.Ports.UIModels;

namespace Cafe.Game.Tasks;

/// <summary>Brings up the HUD over the cafe: header, buttons, main menu, footer and notifications, in that order.</summary>
public sealed class TaskShowMainMenu : CafeTask
{
    /// <summary>Injected.</summary>
    [Inject]
    public IUIMainMenuService? MainMenu { get; set; }

    protected override void Run()
    {
        if (MainMenu is { } menu)
        {
            menu.RefreshHeader();
            menu.RefreshButtons();
            menu.ShowHeader();
            menu.ShowMainMenu();
            menu.ShowFooter();
            menu.ShowNotifications();
        }

        Complete();
    }
}
