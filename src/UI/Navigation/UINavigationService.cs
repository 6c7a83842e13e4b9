using Cafe.UI.Ports;

namespace Cafe.UI.Navigation;

/// <summary>Tells the menu stack whether a navigation is closing its menus.</summary>
public sealed class UINavigationService : IUINavigationService
{
    private readonly Lazy<INavigationService> _navigation;

    public UINavigationService(Lazy<INavigationService> navigation) => _navigation = navigation ?? throw new ArgumentNullException(nameof(navigation));

    public bool IsNavigating => _navigation.IsValueCreated && _navigation.Value.IsNavigating;
}
