namespace Cafe.Game.TimedJobs;

/// <summary>The kinds of world progress view a cafe job can have; each has its own pool.</summary>
public static class CafeTimedJobTypes
{
    public const string Default = "default";
    public const string Managed = "managed";
    public const string BoostKitchen = "boostKitchen";
}
