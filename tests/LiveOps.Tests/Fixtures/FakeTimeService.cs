/*
 * Gives tests a clock that stands still until they assign it, so time-dependent checks give the
 * same result on each run.
 */
using Cafe.Modules.Time;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

/// <summary>Only the real-time seconds matter to the live operations; the game-time members are inert.</summary>
public sealed class FakeTimeService : ITimeService
{
    public long RealTime { get; set; } = 1_700_000_000;

    public int GameTime { get; set; }

    /// <summary>
    /// Leaves RealTime alone; a test moves it by assignment.
    /// </summary>
    public void Tick(float deltaTime)
    {
    }

    public void SetGameTime(int unifiedTime) => GameTime = unifiedTime;

    public void AdvanceGameTime(int gameMinutes) => GameTime += gameMinutes;

    public string ToReadableGameTime(int gameTime) => gameTime.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void Register(ITimeScheduled element)
    {
    }

    public void Unregister(ITimeScheduled element)
    {
    }

    /// <summary>
    /// One real second counts as one unified unit, and the fraction is cut off: 1.9 becomes 1.
    /// </summary>
    public int ConvertFromRealDurationToUnifiedDuration(double realSeconds) => (int)realSeconds;

    public float ConvertUnifiedDurationToRealSeconds(int unifiedDuration) => unifiedDuration;
}
