namespace Cafe.Domains.Production.Oven.Secondary;

/// <summary>The oven's way to its cook, answered by the staff side.</summary>
public interface IOvenWorkersService
{
    /// <summary>Sends the oven's spawned cook back to its idle state; nothing when there is none.</summary>
    void SetOvenCookAsIdle(string ovenZoneId);
}
