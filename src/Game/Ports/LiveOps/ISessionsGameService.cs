namespace Cafe.Game.Ports.LiveOps;

/// <summary>Counts the play sessions.</summary>
public interface ISessionsGameService
{
    void AddSession();
}
