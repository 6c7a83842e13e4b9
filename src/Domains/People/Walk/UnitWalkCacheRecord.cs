namespace Cafe.Domains.People.Walk;

/// <summary>One cached walk as the device store keeps it.</summary>
internal sealed class UnitWalkCacheRecord
{
    public bool useCurves;

    public List<UnitWalkCacheSegment> segments = [];
}
