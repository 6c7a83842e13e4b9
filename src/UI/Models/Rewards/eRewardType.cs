/*
 * Sorts rewards by how they are revealed; DEFAULT also covers unmapped kinds.
 */
namespace Cafe.UI.Models.Rewards;

public enum eRewardType
{
    DEFAULT = 0,
    SKIN = 1,
    DECORATION = 2,
}
