namespace Cafe.Game.Ports.Zones;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullZonesGameService : IZonesGameService
{
    public void Initialize()
    {
    }

    public void Tick(float deltaTime)
    {
    }

    public void Dispose()
    {
    }
}
