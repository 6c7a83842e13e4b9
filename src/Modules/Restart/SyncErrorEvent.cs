using Cafe.Core.Messaging;

namespace Cafe.Modules.Restart;

/// <summary>The game and the server disagree about the player's state; the game restarts.</summary>
public sealed record SyncErrorEvent : IMessageBusEvent;
