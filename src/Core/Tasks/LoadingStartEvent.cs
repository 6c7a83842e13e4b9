using Cafe.Core.Messaging;

namespace Cafe.Core.Tasks;

/// <summary>A task set was started, at this many real seconds since the game started.</summary>
public readonly record struct LoadingStartEvent(float startTime) : IMessageBusEvent;
