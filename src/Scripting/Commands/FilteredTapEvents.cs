using Cafe.UI.Input;

namespace Cafe.Scripting.Commands;

/// <summary>
/// A tap that the input filter lets through as the expected one is a script event named after the object the
/// filter opened for, which is what a CLICK without an event field waits for.
/// </summary>
public sealed class FilteredTapEvents
{
    private readonly FilteredInputModule _filter;
    private readonly ITxtEventService _events;

    public FilteredTapEvents(FilteredInputModule filter, ITxtEventService events)
    {
        _filter = filter ?? throw new ArgumentNullException(nameof(filter));
        _events = events ?? throw new ArgumentNullException(nameof(events));
        _filter.onTouchHandled += OnTouchHandled;
    }

    private void OnTouchHandled()
    {
        if (_filter.clickableObject is { Length: > 0 } name)
        {
            _events.SendEvent(name);
        }
    }
}
