namespace Cafe.Game.Ports.LiveOps;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullSessionsGameService : ISessionsGameService
{
    public void AddSession()
    {
    }
}
