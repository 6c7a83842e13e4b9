namespace Cafe.UI.Navigation;

/// <summary>Takes the player to what a notification, quest or chip names; starts at once and goes on over the next frames.</summary>
public interface INavigationService
{
    bool IsNavigating { get; }

    void Navigate(string srcId, string targetId, string srcType, string targetType);
}
