/*
 * Holds the tag that the garden's classes pass to the log.
 */
namespace Cafe.Domains.Production.Garden;

internal static class GardenLog
{
    public const string TAG = "#GARDEN#";
}
