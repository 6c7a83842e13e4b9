namespace Cafe.Domains.Production.Oven;

internal static class OvenLog
{
    public const string TAG = "#OVEN#";
}
