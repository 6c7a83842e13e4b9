namespace Cafe.UI.Models.Research;

/// <summary>How a research card looks; the state name picks the card's child state.</summary>
public enum eInvestigationCardState
{
    LOCKED = 0,
    UNLOCKED_NO_MONEY = 1,
    UNLOCKED_IDLE = 2,
    UNLOCKED_UNLOCKEABLE = 3,
    UNLOCKED_UPGRADEABLE = 4,
    UNLOCKED_RESEARCHING = 5,
}
