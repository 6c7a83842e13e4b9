namespace Cafe.Domains.LiveOps.RotatingEvents;

public sealed class NullRotatingEventsUIService : IRotatingEventsUIService
{
    public void RefreshRotatingEventWidget()
    {
    }

    public void TryRefreshRotatingEventsMenu()
    {
    }
}
