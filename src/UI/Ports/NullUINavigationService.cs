namespace Cafe.UI.Ports;

/// <summary>No navigation ever runs.</summary>
public sealed class NullUINavigationService : IUINavigationService
{
    public bool IsNavigating => false;
}
