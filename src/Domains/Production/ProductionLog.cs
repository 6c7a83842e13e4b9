namespace Cafe.Domains.Production;

public static class ProductionLog
{
    public const string TAG = "#COUNTER#";
}
