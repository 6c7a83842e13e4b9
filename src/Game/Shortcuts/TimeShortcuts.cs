/*
 * Sets the time scale of the world's loop to a whole number and logs the change.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Game.Shortcuts;

/// <summary>A developer's time-scale switch, for a shortcut handler to call.</summary>
public sealed class TimeShortcuts : Component
{
    public void SetTimeScale(int timeScale)
    {
        var loop = SceneObject.World.Loop;
        // Asking for the scale already in force ends here, with no assignment and no log entry.
        if ((int)loop.TimeScale == timeScale)
        {
            return;
        }

        loop.TimeScale = timeScale;
        SceneObject.World.Log.Info(string.Empty, "TimeScale = " + timeScale.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
