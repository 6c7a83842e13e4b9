namespace Cafe.Engine.Physics;

/// <summary>Whether a query sees trigger volumes as well as solid colliders.</summary>
public enum TriggerInteraction
{
    Collide,
    Ignore,
}
