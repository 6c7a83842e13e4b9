namespace Cafe.Domains.Cities.Travel;

public static class TravelLog
{
    public const string Tag = "#TRAVEL#";
}
