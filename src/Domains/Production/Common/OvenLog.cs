/*
 * Holds the log tag that marks messages about the oven.
 */
namespace Cafe.Domains.Production.Common;

public static class OvenLog
{
    public const string TAG = "#OVEN#";
}
