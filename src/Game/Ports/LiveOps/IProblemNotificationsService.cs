namespace Cafe.Game.Ports.LiveOps;

/// <summary>Re-checks the problems that the notifications bar shows.</summary>
public interface IProblemNotificationsService
{
    void RefreshNotifications();
}
