using Cafe.Core.Messaging;

namespace Cafe.Server.Calls;

/// <summary>The client and the server no longer agree; the restart manager restarts the game and reloads from the server.</summary>
public readonly record struct SyncErrorEvent(int ErrorCode) : IMessageBusEvent;
