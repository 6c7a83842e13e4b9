using System.Numerics;

namespace Cafe.People.Benchmarks;

/// <summary>The least a walker needs for straight-line interpolation: the yardstick the walk job is measured against.</summary>
public struct BareWalker
{
    public Vector3 Start;
    public Vector3 Displacement;
    public double StartTime;
    public double Duration;

    /// <summary>The yardstick's frame: every walker's point at <paramref name="time"/>, from flat arrays and nothing else.</summary>
    public static void Advance(BareWalker[] walkers, Vector3[] output, double time)
    {
        for (var i = 0; i < walkers.Length; i++)
        {
            ref var w = ref walkers[i];
            var u = (float)Math.Clamp((time - w.StartTime) / w.Duration, 0, 1);
            output[i] = w.Start + (w.Displacement * u);
        }
    }
}
