using System.Runtime.CompilerServices;

namespace Cafe.Engine.Physics;

/// <summary>Two colliders that overlap, without an order: (a, b) and (b, a) are the same pair.</summary>
internal readonly struct ColliderPair : IEquatable<ColliderPair>
{
    public ColliderPair(Collider first, Collider second)
    {
        First = first;
        Second = second;
    }

    public Collider First { get; }

    public Collider Second { get; }

    public bool Equals(ColliderPair other) =>
        (ReferenceEquals(First, other.First) && ReferenceEquals(Second, other.Second))
        || (ReferenceEquals(First, other.Second) && ReferenceEquals(Second, other.First));

    public override bool Equals(object? obj) => obj is ColliderPair other && Equals(other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(First) ^ RuntimeHelpers.GetHashCode(Second);
}
