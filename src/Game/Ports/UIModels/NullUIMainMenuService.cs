namespace Cafe.Game.Ports.UIModels;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullUIMainMenuService : IUIMainMenuService
{
    public void RefreshHeader()
    {
    }

    public void RefreshButtons()
    {
    }

    public void ShowHeader()
    {
    }

    public void ShowMainMenu()
    {
    }

    public void ShowFooter()
    {
    }

    public void ShowNotifications()
    {
    }
}
