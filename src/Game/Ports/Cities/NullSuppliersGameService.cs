namespace Cafe.Game.Ports.Cities;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullSuppliersGameService : ISuppliersGameService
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
