/*
 * Holds the tag that the oven's classes pass to the log and also put into their message text.
 */
namespace Cafe.Domains.Production.Oven;

public static class OvenLog
{
    public const string TAG = "#OVEN#";
}
