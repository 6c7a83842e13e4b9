/*
 * Holds the script until a named event is sent. Process registers the command as a receiver and
 * polls _eventReached each frame, while OnEvent merely sets that flag. With CHECK_HISTORY an event
 * sent earlier counts as well.
 */
namespace Cafe.Scripting.Commands.Core;

/// <summary>WAIT_EVENT name [True|False: lock taps meanwhile] [CHECK_HISTORY]: ends when the event arrives.</summary>
public sealed class TxtCommandWaitEvent(TxtCommandServices services) : TxtCommandBase, ITxtEventReceiver
{
    public const string CHECK_HISTORY = "CHECK_HISTORY";

    /// <summary>A name no object bears, so that every filtered tap is refused while the command waits.</summary>
    public const string LockFilter = "talqtocZztuzr7384";

    private string _event = string.Empty;
    private bool _lockInput;
    private bool _checkHistory;
    private bool _eventReached;

    /// <summary>
    /// The engine leaves the tap filter as the previous command set it; taps are refused here only
    /// if the line asks for it.
    /// </summary>
    public override eLockType BlockType() => eLockType.None;

    public override void Parse(string line)
    {
        var fields = GetParsedLine(line);
        _event = fields.Length > 1 ? fields[1] : string.Empty;
        if (fields.Length > 2)
        {
            _lockInput = ParseBool(fields[2]);
        }

        _checkHistory = Anywhere(fields, CHECK_HISTORY);
    }

    public override IEnumerator<object?> Process()
    {
        // This comes before the lock and the registration, so an event already sent ends the
        // command without touching the tap filter.
        if (_checkHistory && services.Events.HasBeenFired(_event))
        {
            yield break;
        }

        _eventReached = false;
        services.Events.AddListener(this);
        if (_lockInput)
        {
            // Nothing in this command lifts the lock; it lasts until the filter is set again.
            services.Select.Lock(LockFilter);
        }

        try
        {
            while (!_eventReached)
            {
                yield return null;
            }
        }
        finally
        {
            // Also runs if the enumerator is disposed while waiting, which keeps a stopped command
            // from staying registered.
            services.Events.RemoveListener(this);
        }
    }

    public void OnEvent(string eventName)
    {
        if (string.Equals(eventName, _event, StringComparison.Ordinal))
        {
            _eventReached = true;
        }
    }
}
