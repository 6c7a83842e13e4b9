namespace Cafe.Server.Authentication;

/// <summary>One achievement as the platform lists it.</summary>
public sealed record PlatformAchievement(string Id, bool Completed, double PercentCompleted);
