using Cafe.UI.Ports;

namespace Cafe.UI.Navigation;

/// <summary>
/// Tells the menu stack whether a navigation is closing its menus. The navigation is asked each time.
/// </summary>
public sealed class UINavigationService : IUINavigationService
{
    private readonly INavigationService _navigation;

    public UINavigationService(INavigationService navigation) => _navigation = navigation ?? throw new ArgumentNullException(nameof(navigation));

    public bool IsNavigating => _navigation.IsNavigating;
}
