namespace Cafe.Game.Ports.Production;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullGardenGameService : IGardenGameService
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }
}
