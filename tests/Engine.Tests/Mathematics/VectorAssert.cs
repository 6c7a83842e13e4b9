/*
 * Fails a test when two vectors lie further apart than the tolerance in straight-line distance, or
 * when the actual vector is not finite.
 */
using System.Numerics;

namespace Cafe.Engine.Tests.Mathematics;

/// <summary>Component-wise comparisons with a tolerance, with both vectors in the failure message.</summary>
public static class VectorAssert
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f)
    {
        // A NaN distance compares as not greater than the tolerance, so the finiteness test is
        // what rejects NaN.
        if (Vector3.Distance(expected, actual) > tolerance || !float.IsFinite(actual.LengthSquared()))
        {
            Assert.Fail($"Expected {expected}, got {actual} (tolerance {tolerance}).");
        }
    }

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-4f)
    {
        if (Vector2.Distance(expected, actual) > tolerance || !float.IsFinite(actual.LengthSquared()))
        {
            Assert.Fail($"Expected {expected}, got {actual} (tolerance {tolerance}).");
        }
    }

}
