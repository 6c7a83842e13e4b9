using Cafe.Core.Messaging;

namespace Cafe.Server.Calls;

/// <summary>A request is about to be sent (once per try), with its "data" text as sent, so that no listener writes the call again.</summary>
public sealed record CallStartedEvent(CallBase Call, string Data) : IMessageBusEvent;
