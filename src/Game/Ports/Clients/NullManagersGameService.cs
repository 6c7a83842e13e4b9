namespace Cafe.Game.Ports.Clients;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullManagersGameService : IManagersGameService
{
    public void Initialize()
    {
    }

    public void InitializeScene()
    {
    }

    public void Dispose()
    {
    }
}
