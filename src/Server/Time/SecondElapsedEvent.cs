using Cafe.Core.Messaging;

namespace Cafe.Server.Time;

/// <summary>Posted about once a second with the server time in Unix seconds.</summary>
public readonly record struct SecondElapsedEvent(long Time) : IMessageBusEvent;
