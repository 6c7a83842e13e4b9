using Cafe.Core.Messaging;

namespace Cafe.Server.Calls;

/// <summary>
/// A request is about to be sent (once per try), with its "data" text as sent, so that no listener writes the call
/// again, and that text as a report may hold it (secrets masked, the player's data left out), as the log has it, so
/// that no listener masks it again.
/// </summary>
public sealed record CallStartedEvent(CallBase Call, string Data, string Report) : IMessageBusEvent;
