namespace Cafe.Domains.Zones.Secondary;

/// <summary>The unlock and upgrade rules a cafe zone asks of the requirements and the money balance.</summary>
public interface IZonesRequirementsService
{
    /// <summary>True without a parent, or when no pending level requirement names the parent zone, or when it is met.</summary>
    bool IsParentZoneRequirementFullfilled(string zoneId, int level);

    bool HasPendingRequirements(string zoneId, int level);

    bool HasEnoughMoneyToLevelUp(string zoneId);
}
