/*
 * Prices a wait by finding the curve points on either side of it and interpolating between them.
 * The constructor validates the settings, so GetGemsCost indexes both lists with no checks of its
 * own.
 */
using Cafe.Domains.Economy.Sales.Common;
using Cafe.Domains.Economy.Sales.Primary;

namespace Cafe.Domains.Economy.Sales;

/// <summary>A piecewise-linear price curve over the waiting time, flat before its first point and after its last.</summary>
internal sealed class TimeToGemsService : ITimeToGemsService
{
    private readonly TimeToGemsSettings _settings;

    public TimeToGemsService(TimeToGemsSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        settings.Validate("The content file '" + TimeToGemsSettings.SettingsPath + "'");
        _settings = settings;
    }

    public int GetGemsCost(float seconds)
    {
        var times = _settings.secondsIntervals;
        var gems = _settings.gemsPerSecondsIntervals;
        var low = 0;
        for (var i = times.Count - 1; i >= 0; i--)
        {
            if (times[i] <= seconds)
            {
                low = i;
                break;
            }
        }

        var high = times.Count - 1;
        for (var i = 0; i < times.Count; i++)
        {
            if (times[i] >= seconds)
            {
                high = i;
                break;
            }
        }

        float dx = times[high] - times[low];
        float dy = gems[high] - gems[low];
        // Different points lie at least one second apart, so this holds when low and high are the
        // same point: the wait hits it exactly or lies outside the curve. Returning here avoids a
        // division by zero below.
        if ((dx * dx) + (dy * dy) < 1e-10f)
        {
            return gems[low];
        }

        // With points (60, 2) and (120, 3), 90 seconds gives 2 + 30 * 1 / 60 = 2.5, and the tie
        // rounds to the even 2.
        var cost = gems[low] + ((seconds - times[low]) * (gems[high] - gems[low]) / (times[high] - times[low]));
        return (int)MathF.Round(cost, MidpointRounding.ToEven);
    }
}
