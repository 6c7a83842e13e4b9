/*
 * Ignores both refresh requests, so the event code can run without any event screens.
 */
using Cafe.Domains.LiveOps.RotatingEvents.Secondary;

namespace Cafe.Domains.LiveOps.RotatingEvents;

internal sealed class NullRotatingEventsUIService : IRotatingEventsUIService
{
    public void RefreshRotatingEventWidget()
    {
    }

    public void TryRefreshRotatingEventsMenu()
    {
    }
}
