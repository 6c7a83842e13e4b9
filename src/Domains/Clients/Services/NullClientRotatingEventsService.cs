using Cafe.Domains.Clients.Secondary;

namespace Cafe.Domains.Clients.Services;

/// <summary>Until the live operations answer, no event is running and no points are counted.</summary>
internal sealed class NullClientRotatingEventsService : IClientRotatingEventsService
{
    public bool IsValidEventCity => false;

    public void AddBaseEventPoints(int amount)
    {
    }
}
