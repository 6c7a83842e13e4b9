namespace Cafe.UI.Models.Zones.Improvements;

/// <summary>How an entry of a zone's improvement list stands for the player.</summary>
public enum eZoneImprovementState
{
    UNLOCKEABLE = 0,
    UNLOCKEABLE_NOT_AVAILABLE = 1,
    UPGRADEABLE = 2,
    UPGRADEABLE_NOT_AVAILABLE = 3,
    LOCKED = 4,
    MAXED = 5,
}
