using Cafe.Core.Messaging;

namespace Cafe.Server.Calls;

/// <summary>Reading the reply into the call failed, or the call's completion step threw.</summary>
public sealed record CallClientErrorEvent(CallBase Call, Exception Exception, string Reply) : IMessageBusEvent;
