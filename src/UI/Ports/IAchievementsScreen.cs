namespace Cafe.UI.Ports;

/// <summary>The platform's achievements screen; it calls back once it has been closed, whatever its outcome.</summary>
public interface IAchievementsScreen
{
    void ShowAchievementsUI(Action onClosed);
}
