/*
 * Lists reward sub types; UNKNOWN is 0, the result for unrecognised text.
 */
namespace Cafe.Game.StaticData;

public enum eRotatingEventRewardSubType
{
    UNKNOWN = 0,
    SKIN = 1,
    DECORATION = 2,
}
