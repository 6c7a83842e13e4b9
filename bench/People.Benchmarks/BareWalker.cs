using System.Numerics;

namespace Cafe.People.Benchmarks;

/// <summary>The least a walker needs for straight-line interpolation: the yardstick the walk job is measured against.</summary>
public struct BareWalker
{
    public Vector3 Start;
    public Vector3 Displacement;
    public double StartTime;
    public double Duration;
}
