namespace Cafe.Game.Ports.Cities;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullCityEventService : ICityEventService
{
    public bool IsEvent => false;

    public void RefreshCity()
    {
    }
}
