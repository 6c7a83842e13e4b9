/*
 * Drops its reference to the events on the first Dispose, so a second one cannot remove the same
 * listener after it has subscribed again.
 */
namespace Cafe.Engine.Device;

/// <summary>Removes one listener when disposed; disposing twice is harmless.</summary>
internal sealed class ApplicationEventsSubscription : IDisposable
{
    private IApplicationEvents? _events;
    private readonly IApplicationEventsListener _listener;

    public ApplicationEventsSubscription(IApplicationEvents events, IApplicationEventsListener listener)
    {
        _events = events;
        _listener = listener;
    }

    public void Dispose()
    {
        _events?.Unsubscribe(_listener);
        _events = null;
    }
}
