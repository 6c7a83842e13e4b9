namespace Cafe.Engine.Rendering;

/// <summary>The limits a camera's lens must respect; checked where the values are set.</summary>
public static class CameraSettings
{
    public static void ValidateFieldOfView(float degrees)
    {
        if (!(degrees > 0f && degrees < 180f))
        {
            throw new ArgumentOutOfRangeException(nameof(degrees), degrees, "A field of view is between 0 and 180 degrees, both excluded.");
        }
    }

    public static void ValidateOrthographicSize(float size)
    {
        if (!(size > 0f) || !float.IsFinite(size))
        {
            throw new ArgumentOutOfRangeException(nameof(size), size, "An orthographic size is a positive number.");
        }
    }

    /// <summary>Both planes lie in front of the camera, the far one beyond the near one.</summary>
    public static void ValidateClipPlanes(float near, float far)
    {
        if (!(near > 0f) || !float.IsFinite(near))
        {
            throw new ArgumentOutOfRangeException(nameof(near), near, "The near clip plane must be a positive distance in front of the camera.");
        }

        if (!(far > near) || !float.IsFinite(far))
        {
            throw new ArgumentOutOfRangeException(nameof(far), far, $"The far clip plane ({far}) must lie beyond the near one ({near}).");
        }
    }
}
