using Cafe.Core.Messaging;

namespace Cafe.Server.Calls;

/// <summary>A request is about to be sent (once per try).</summary>
public sealed record CallStartedEvent(CallBase Call) : IMessageBusEvent;
