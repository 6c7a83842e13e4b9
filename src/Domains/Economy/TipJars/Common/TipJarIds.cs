namespace Cafe.Domains.Economy.TipJars.Common;

/// <summary>The cafe's tip jars: the dining room's and the parking's.</summary>
public static class TipJarIds
{
    public const string ROOM_TIP_ID = "ROOM";
    public const string PARKING_TIP_ID = "PARKING";
}
