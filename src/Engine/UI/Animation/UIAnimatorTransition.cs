namespace Cafe.Engine.UI.Animation;

/// <summary>
/// A move from one state (or from any, when <see cref="From"/> is null) to another, taken when its trigger is set
/// and its flag has the wanted value; a transition without a trigger or flag waits for the current timeline to end.
/// </summary>
public sealed record UIAnimatorTransition(string? From, string To, string? Trigger = null, string? Flag = null, bool FlagValue = true);
