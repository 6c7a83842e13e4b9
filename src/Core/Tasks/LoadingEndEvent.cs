using Cafe.Core.Messaging;

namespace Cafe.Core.Tasks;

/// <summary>Every boot task of a run has completed: when, how long the run took, and the active scene then.</summary>
public readonly record struct LoadingEndEvent(float endTime, float delta, string scene) : IMessageBusEvent;
