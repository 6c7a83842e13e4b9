namespace Cafe.UI.Listeners;

/// <summary>A menu's controller that refreshes its menu only while it is visible.</summary>
public interface ITryRefreshController
{
    void TryRefresh();
}
