namespace Cafe.UI.Navigation;

/// <summary>The kinds of source and target a navigation request names.</summary>
public static class NavigationTargets
{
    public const string Notification = "NOTIFICATION";
    public const string Quest = "QUEST";
    public const string Build = "BUILD";
    public const string Investigation = "INVESTIGATION";
    public const string Improvement = "IMPROVEMENT";
    public const string Influencer = "INFLUENCER";

    public const string InfluencerTarget = "Influencer";
    public const string Zone = "Zone";
    public const string Research = "Research";
    public const string ZoneFocus = "ZoneFocus";
    public const string HireEmployee = "HireEmployee";
    public const string Oven = "Oven";
    public const string Employee = "Employee";
    public const string ImprovementTarget = "Improvement";
    public const string TipJar = "TipJar";
    public const string ParkingJar = "ParkingJar";
    public const string Reviews = "Reviews";

    public const string ROOM_TIP_JAR_ID = "ROOM";
    public const string PARKING_TIP_JAR_ID = "PARKING";

    /// <summary>No object of the scene or the UI bears this name: while it is the tap filter, every tap is ignored.</summary>
    public const string TapBlockingName = "nftxexcfdpqbt";
}
