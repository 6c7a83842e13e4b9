namespace Cafe.Game.Ports.Cities;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullVehiclesGameService : IVehiclesGameService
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
