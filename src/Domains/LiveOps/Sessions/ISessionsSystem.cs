namespace Cafe.Domains.LiveOps.Sessions;

/// <summary>The shell's view of the sessions, plus the counting and the days since the player began.</summary>
internal interface ISessionsSystem : Cafe.Game.Ports.LiveOps.ISessionsSystem
{
    void AddActiveSessionToCount();

    int GetDaysSinceFirstSession();
}
