namespace Cafe.Game.Ports.Cities;

/// <summary>Whether the loaded city is an event city.</summary>
public interface ICityEventService
{
    bool IsEvent { get; }

    void RefreshCity();
}
