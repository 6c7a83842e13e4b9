namespace Cafe.Template.Analytics.Services;

/// <summary>Whether a resource event adds to the player's stock or takes from it.</summary>
public enum ResourceFlow
{
    Source = 1,
    Sink = 2,
}
