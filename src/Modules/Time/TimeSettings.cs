/*
 * Holds the values that set the clock's speed and choose between 12-hour and 24-hour texts.
 */
namespace Cafe.Modules.Time;

/// <summary>The day clock's settings, bound from the game's general settings.</summary>
public sealed class TimeSettings
{
    /// <summary>
    /// Must be above 0, or the TimeService constructor throws.
    /// </summary>
    public int realSecondsForGameHour = 15;

    public int sunriseUnifiedTime = 600;

    public int midnightUnifiedTime;

    public string[] countryCodesWithAMPMFormat = [];

    /// <summary>
    /// The comparison is case-sensitive, and a code that is not listed gets the 24-hour format.
    /// </summary>
    public bool Is24HoursFormatCountry(string code)
    {
        foreach (var c in countryCodesWithAMPMFormat)
        {
            if (string.Equals(c, code, StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }
}
