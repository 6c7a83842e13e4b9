/*
 * A bus event without data: its arrival is the whole message.
 */
using Cafe.Core.Messaging;

namespace Cafe.Server.Login;

public readonly record struct LoginOkEvent : IMessageBusEvent;
