using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Cities.Tests;

/// <summary>Whether the cafe stands in an event city, as a test sets it; a refresh asks nothing of anyone.</summary>
public sealed class SettableCityEvent : ICityEventService
{
    public bool IsEvent { get; set; }

    public void RefreshCity()
    {
    }
}
