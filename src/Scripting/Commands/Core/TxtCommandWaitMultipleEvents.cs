/*
 * Holds the script until one of several named events is sent: Parse collects the names, Process
 * registers and polls a flag each frame, and OnEvent sets the flag.
 */
namespace Cafe.Scripting.Commands.Core;

/// <summary>WAIT_MULTI_EVENT name...: ends when any of the events arrives.</summary>
public sealed class TxtCommandWaitMultipleEvents(TxtCommandServices services) : TxtCommandBase, ITxtEventReceiver
{
    private readonly List<string> _events = [];
    private bool _eventReached;

    /// <summary>
    /// The tap filter stays as the previous command left it, so the player can still cause the
    /// events if it allowed that.
    /// </summary>
    public override eLockType BlockType() => eLockType.None;

    public override void Parse(string line)
    {
        var fields = GetParsedLine(line);
        for (var i = 1; i < fields.Length; i++)
        {
            _events.Add(fields[i]);
        }
    }

    public override IEnumerator<object?> Process()
    {
        _eventReached = false;
        services.Events.AddListener(this);
        try
        {
            while (!_eventReached)
            {
                yield return null;
            }
        }
        finally
        {
            services.Events.RemoveListener(this);
        }
    }

    public void OnEvent(string eventName)
    {
        // One match is enough, compared by exact case: after "WAIT_MULTI_EVENT won lost", either
        // "won" or "lost" ends the wait.
        if (_events.Contains(eventName))
        {
            _eventReached = true;
        }
    }
}
