/*
 * Selects the window SeasonSystem computes; unrecognised text becomes DAILY.
 */
namespace Cafe.Template.Seasons;

public enum ESeasonPeriod
{
    DAILY = 0,
    WEEKLY = 1,
    MONTHLY = 2,
}
