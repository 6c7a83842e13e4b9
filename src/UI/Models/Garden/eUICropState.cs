namespace Cafe.UI.Models.Garden;

/// <summary>The stage a plot's crop widget shows.</summary>
public enum eUICropState
{
    EMPTY = 0,
    WAITING = 1,
    SEEDING = 2,
    GROWING = 3,
    HARVESTING = 4,
}
