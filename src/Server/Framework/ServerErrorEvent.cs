using Cafe.Engine.StateMachines;

namespace Cafe.Server.Framework;

/// <summary>
/// The graphs' event for a server error: a graph that listens for "ServerError" (a transition on it) and declares an
/// integer variable "ErrorCode" gets the code in that variable before the event is handled.
/// </summary>
public static class ServerErrorEvent
{
    public const string EventName = "ServerError";
    public const string ErrorCode = "ErrorCode";

    /// <summary>Raises the event on the machine with its code; a graph without the variable still hears the event.</summary>
    public static void Raise(StateMachine machine, int errorCode)
    {
        ArgumentNullException.ThrowIfNull(machine);
        machine.Variables.TrySet(ErrorCode, errorCode);
        machine.SendEvent(EventName);
    }
}
