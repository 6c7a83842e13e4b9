namespace Cafe.Domains.Clients.Secondary;

/// <summary>The clients' narrow access to the rotating events.</summary>
public interface IClientRotatingEventsService
{
    /// <summary>An event is active and the current city is its event city.</summary>
    bool IsValidEventCity { get; }

    void AddBaseEventPoints(int amount);
}
