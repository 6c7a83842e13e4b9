namespace Cafe.Game.Ports.UI;

/// <summary>A controller of one cafe menu or popup.</summary>
public interface ICafeMenuController
{
    /// <summary>The controller's menu view; its <see cref="IMenu.IsVisible"/> tells whether it shows.</summary>
    IMenu Menu { get; }

    void HideMenu();
}
