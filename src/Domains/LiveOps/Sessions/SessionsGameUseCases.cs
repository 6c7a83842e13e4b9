using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Sessions;

public sealed class SessionsGameUseCases(ISessionsSystem sessions) : ISessionsGameService
{
    public void AddSession() => sessions.AddActiveSessionToCount();
}
