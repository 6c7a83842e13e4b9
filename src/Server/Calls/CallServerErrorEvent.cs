using Cafe.Core.Messaging;

namespace Cafe.Server.Calls;

/// <summary>A server error, no response after every try, or an unreadable response that is neither JSON nor a proxy page.</summary>
public sealed record CallServerErrorEvent(CallBase Call, string ErrorId, int ErrorCode, string Reply) : IMessageBusEvent;
