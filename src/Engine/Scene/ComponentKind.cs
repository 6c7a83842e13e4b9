namespace Cafe.Engine.Scene;

/// <summary>Which per-frame methods a component type overrides, so that the world ticks only those.</summary>
internal readonly record struct ComponentKind(bool HasUpdate, bool HasLateUpdate);
