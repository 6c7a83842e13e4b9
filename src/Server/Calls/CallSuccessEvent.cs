using Cafe.Core.Messaging;

namespace Cafe.Server.Calls;

/// <summary>A reply was read and is not a server error.</summary>
public sealed record CallSuccessEvent(CallBase Call, string Reply) : IMessageBusEvent;
