namespace Cafe.Engine.Gestures;

/// <summary>How far a press must travel to become a swipe, and how much spread one wheel notch stands for.</summary>
public sealed class GestureSettings
{
    public const float DefaultSwipeThresholdInches = 0.1f;

    public const float DefaultPinchPixelsPerNotch = 100f;

    /// <param name="swipeThresholdInches">Travel from the press point, in inches, beyond which a press is a swipe and no longer a tap.</param>
    /// <param name="pinchPixelsPerNotch">The change of finger spread, in pixels, that one wheel notch stands for.</param>
    public GestureSettings(float swipeThresholdInches = DefaultSwipeThresholdInches, float pinchPixelsPerNotch = DefaultPinchPixelsPerNotch)
    {
        if (!float.IsFinite(swipeThresholdInches) || swipeThresholdInches < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(swipeThresholdInches), swipeThresholdInches, "The swipe threshold must be a finite number of inches, at least 0");
        }

        if (!float.IsFinite(pinchPixelsPerNotch) || pinchPixelsPerNotch <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(pinchPixelsPerNotch), pinchPixelsPerNotch, "A wheel notch must stand for a positive, finite number of pixels");
        }

        SwipeThresholdInches = swipeThresholdInches;
        PinchPixelsPerNotch = pinchPixelsPerNotch;
    }

    public float SwipeThresholdInches { get; }

    public float PinchPixelsPerNotch { get; }
}
