namespace Cafe.Domains.People.Walk;

/// <summary>One cached segment as the device store keeps it: its ends, its pivot and whether it curves.</summary>
internal sealed class UnitWalkCacheSegment
{
    public float[] start = [0f, 0f, 0f];

    public float[] end = [0f, 0f, 0f];

    public float[] pivot = [0f, 0f, 0f];

    public int isCurve;
}
