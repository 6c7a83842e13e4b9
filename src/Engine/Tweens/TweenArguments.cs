/*
 * Throws on unusable delays, wait times and tick deltas before callers store them.
 */
namespace Cafe.Engine.Tweens;

/// <summary>Checks shared by the tween builders.</summary>
internal static class TweenArguments
{
    public static void CheckSeconds(float seconds, string name)
    {
        // NaN < 0f is false, so only IsFinite rejects NaN; zero passes.
        if (!float.IsFinite(seconds) || seconds < 0f)
        {
            throw new ArgumentOutOfRangeException(name, seconds, "Seconds must be a finite number of at least 0");
        }
    }
}
