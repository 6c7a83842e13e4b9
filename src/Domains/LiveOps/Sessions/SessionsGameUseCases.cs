/*
 * Lets the game count a session; the call raises the stored count by one and saves it.
 */
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Sessions;

/// <summary>
/// ISessionsSystem here is the interface of this namespace, which hides the imported one of the
/// same name and adds AddActiveSessionToCount.
/// </summary>
internal sealed class SessionsGameUseCases(ISessionsSystem sessions) : ISessionsGameService
{
    public void AddSession() => sessions.AddActiveSessionToCount();
}
