/*
 * Holds the text tag that marks production log lines.
 */
namespace Cafe.Domains.Production;

internal static class ProductionLog
{
    public const string TAG = "#COUNTER#";
}
