namespace Cafe.Engine.Loop;

/// <summary>Holds a routine for a number of seconds that the time scale does not stretch (pauses, menus).</summary>
public sealed class WaitForUnscaledSeconds
{
    public WaitForUnscaledSeconds(float seconds)
    {
        if (!float.IsFinite(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A wait needs a finite number of seconds");
        }

        Seconds = seconds;
    }

    public float Seconds { get; }
}
