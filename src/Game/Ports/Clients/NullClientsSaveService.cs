namespace Cafe.Game.Ports.Clients;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullClientsSaveService : IClientsSaveService
{
    public void PostLoad()
    {
    }
}
