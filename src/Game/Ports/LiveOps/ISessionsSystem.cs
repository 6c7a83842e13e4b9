namespace Cafe.Game.Ports.LiveOps;

/// <summary>The play sessions counted so far.</summary>
public interface ISessionsSystem
{
    int GetSessionCount();
}
