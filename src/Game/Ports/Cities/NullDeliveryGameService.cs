namespace Cafe.Game.Ports.Cities;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullDeliveryGameService : IDeliveryGameService
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }
}
