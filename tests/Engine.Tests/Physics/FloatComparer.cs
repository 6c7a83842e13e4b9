namespace Cafe.Engine.Tests.Physics;

/// <summary>Equality within a tolerance, for comparing lists of distances.</summary>
public sealed class FloatComparer(float tolerance) : IEqualityComparer<float>
{
    public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

    public int GetHashCode(float obj) => 0;
}
