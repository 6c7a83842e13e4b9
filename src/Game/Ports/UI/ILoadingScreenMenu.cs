namespace Cafe.Game.Ports.UI;

/// <summary>A menu with a progress bar, shown while a scene loads.</summary>
public interface ILoadingScreenMenu : IMenu
{
    /// <summary>The bar, 0 to 1.</summary>
    float Progress { get; set; }
}
