namespace Cafe.Domains.Production.Garden;

public static class GardenLog
{
    public const string TAG = "#GARDEN#";
}
