namespace Cafe.Domains.Economy.Requirements.Primary;

/// <summary>The kinds of condition, each judged by the calculator registered under the same text; the requirement queries take them.</summary>
public static class RequirementTypes
{
    public const string ZONE = "Zone";

    public const string RESEARCH = "Research";

    public const string CITY = "City";

    public const string INFLUENCER = "Influencer";

    /// <summary>The first main city: an owner without City rows belongs to it and every main city after it.</summary>
    public const string DEFAULT_CITY_ID = "CAFE_01";
}
