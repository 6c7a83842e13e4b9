using System.Numerics;

namespace Cafe.Engine.Mathematics;

/// <summary>
/// A critically damped spring toward a moving target, stepped per frame: the value eases in without
/// oscillating, its speed is capped, and it never passes the target. The caller keeps the velocity
/// between frames. The decay uses the usual polynomial approximation of e^-x, stable at any step length.
/// </summary>
public static class SmoothDamp
{
    /// <summary>Shortest smoothing time accepted; shorter ones would divide by nearly nothing.</summary>
    public const float MinSmoothTime = 0.0001f;

    /// <param name="current">The value now.</param>
    /// <param name="target">Where it should end.</param>
    /// <param name="velocity">Units per second; read and updated.</param>
    /// <param name="smoothTime">About the time to reach the target, in seconds.</param>
    /// <param name="maxSpeed">Cap on the speed, units per second (infinity for none).</param>
    /// <param name="deltaTime">Seconds since the last step; 0 leaves everything as it is.</param>
    public static float Step(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        CheckArguments(maxSpeed, deltaTime);
        if (deltaTime == 0f)
        {
            return current;
        }

        smoothTime = MathF.Max(MinSmoothTime, smoothTime);
        var omega = 2f / smoothTime;
        var decay = Decay(omega * deltaTime);
        var maxChange = maxSpeed * smoothTime;
        var change = Math.Clamp(current - target, -maxChange, maxChange);
        var limitedTarget = current - change;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        var output = limitedTarget + ((change + temp) * decay);
        if ((target - current) * (output - target) > 0f)
        {
            output = target;
            velocity = 0f;
        }

        return output;
    }

    /// <inheritdoc cref="Step(float, float, ref float, float, float, float)"/>
    public static Vector3 Step(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        CheckArguments(maxSpeed, deltaTime);
        if (deltaTime == 0f)
        {
            return current;
        }

        smoothTime = MathF.Max(MinSmoothTime, smoothTime);
        var omega = 2f / smoothTime;
        var decay = Decay(omega * deltaTime);
        var maxChange = maxSpeed * smoothTime;
        var change = current - target;
        var length = change.Length();
        if (length > maxChange)
        {
            change *= maxChange / length;
        }

        var limitedTarget = current - change;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        var output = limitedTarget + ((change + temp) * decay);
        if (Vector3.Dot(target - current, output - target) > 0f)
        {
            output = target;
            velocity = Vector3.Zero;
        }

        return output;
    }

    private static float Decay(float x) => 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));

    private static void CheckArguments(float maxSpeed, float deltaTime)
    {
        if (float.IsNaN(maxSpeed) || maxSpeed < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(maxSpeed), maxSpeed, "The maximum speed must be at least 0 (infinity for none)");
        }

        if (!float.IsFinite(deltaTime) || deltaTime < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(deltaTime), deltaTime, "A step's delta time must be a finite number of at least 0");
        }
    }
}
