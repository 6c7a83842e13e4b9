using Cafe.Core.Messaging;

namespace Cafe.Server.Calls;

public sealed record OnCallBaseOk(CallBase CallObject) : IMessageBusEvent;
