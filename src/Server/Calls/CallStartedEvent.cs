using Cafe.Core.Messaging;

namespace Cafe.Server.Calls;

/// <summary>
/// A request is about to be sent (once per try), with its "data" text as a report may hold it (secrets masked, the
/// player's data left out), as the log has it, so that no listener writes or masks the call again.
/// </summary>
public sealed record CallStartedEvent(CallBase Call, string Report) : IMessageBusEvent;
