using Cafe.UI.Ports;

namespace Cafe.UI.Navigation;

/// <summary>
/// Tells the menu stack whether a navigation is closing its menus. The navigation is asked each time: the lazy
/// handed in is this service's own, so whether it was made says nothing of whether a navigation runs.
/// </summary>
public sealed class UINavigationService : IUINavigationService
{
    private readonly Lazy<INavigationService> _navigation;

    public UINavigationService(Lazy<INavigationService> navigation) => _navigation = navigation ?? throw new ArgumentNullException(nameof(navigation));

    public bool IsNavigating => _navigation.Value.IsNavigating;
}
