namespace Cafe.Engine.Loop;

/// <summary>Holds a routine for a number of seconds of scaled time. An instance may be yielded again.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds)
    {
        if (!float.IsFinite(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A wait needs a finite number of seconds");
        }

        Seconds = seconds;
    }

    public float Seconds { get; }
}
