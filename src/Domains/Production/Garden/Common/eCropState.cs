/*
 * Names the states of a crop; since the numbers are stored, renumbering a member would change what
 * existing saves mean.
 */
namespace Cafe.Domains.Production.Garden.Common;

/// <summary>Saved as its number.</summary>
public enum eCropState
{
    UNKNOWN = 0,
    EMPTY = 1,
    SEEDING = 2,
    GROWING_DELAY = 3,
    GROWING = 4,
    HARVESTABLE = 5,
}
