using Cafe.Core.Messaging;

namespace Cafe.Server.Calls;

/// <summary>The session was opened on another device; the screens tell the player and the game restarts.</summary>
public sealed record OnCallAnotherDeviceError(CallBase CallObject) : IMessageBusEvent;
