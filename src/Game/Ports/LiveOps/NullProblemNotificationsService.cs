namespace Cafe.Game.Ports.LiveOps;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullProblemNotificationsService : IProblemNotificationsService
{
    public void RefreshNotifications()
    {
    }
}
