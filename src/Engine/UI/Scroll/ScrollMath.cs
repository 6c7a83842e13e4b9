namespace Cafe.Engine.UI.Scroll;

/// <summary>The one-axis arithmetic of scrolling: how far content is out of bounds, the rubber band, the spring back.</summary>
public static class ScrollMath
{
    /// <summary>
    /// How far the content must move along one axis to be back in bounds: content smaller than the view keeps its
    /// start edge at the view's start; larger content may not leave a gap at either edge.
    /// </summary>
    /// <param name="viewMin">Low edge of the viewport.</param>
    /// <param name="viewSize">Size of the viewport.</param>
    /// <param name="contentMin">Low edge of the content.</param>
    /// <param name="contentSize">Size of the content.</param>
    /// <param name="anchorToHigh">Content smaller than the view sits at the high edge (the top, for vertical lists).</param>
    public static float OutOfBounds(float viewMin, float viewSize, float contentMin, float contentSize, bool anchorToHigh)
    {
        var viewMax = viewMin + viewSize;
        var contentMax = contentMin + contentSize;
        if (contentSize <= viewSize)
        {
            return anchorToHigh ? viewMax - contentMax : viewMin - contentMin;
        }

        if (contentMin > viewMin)
        {
            return viewMin - contentMin;
        }

        if (contentMax < viewMax)
        {
            return viewMax - contentMax;
        }

        return 0f;
    }

    /// <summary>The distance shown when the pointer pulls <paramref name="overStretch"/> past an edge: it approaches, never reaches, the view's size.</summary>
    public static float RubberDelta(float overStretch, float viewSize)
    {
        if (viewSize <= 0f)
        {
            return 0f;
        }

        return (1f - (1f / ((MathF.Abs(overStretch) * 0.55f / viewSize) + 1f))) * viewSize * MathF.Sign(overStretch);
    }

    /// <summary>
    /// A critically damped spring from <paramref name="current"/> to <paramref name="target"/> that arrives in about
    /// <paramref name="smoothTime"/> seconds; <paramref name="velocity"/> carries over between frames.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        var change = current - target;
        var temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        var result = target + ((change + temp) * decay);

        // Never overshoot the target: a spring back that crosses the edge would bounce.
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = deltaTime > 0f ? (result - target) / deltaTime : 0f;
        }

        return result;
    }
}
