/*
 * Gives the bus tests a struct event and a base and derived record pair.
 */
using Cafe.Core.Messaging;

namespace Cafe.Core.Tests.Messaging;

public readonly record struct Ping(int Value) : IMessageBusEvent;

public record BaseNotice(string Text) : IMessageBusEvent;

public record DerivedNotice(string Text) : BaseNotice(Text);
