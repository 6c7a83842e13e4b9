/*
 * Holds the tag constant for the log entries of travel.
 */
namespace Cafe.Domains.Cities.Travel;

internal static class TravelLog
{
    public const string Tag = "#TRAVEL#";
}
