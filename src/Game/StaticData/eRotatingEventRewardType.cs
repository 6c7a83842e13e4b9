/*
 * Lists reward types; LenientEnumConverter turns unknown names or numbers into UNKNOWN.
 */
namespace Cafe.Game.StaticData;

public enum eRotatingEventRewardType
{
    UNKNOWN = 0,
    RESOURCE = 1,
    CUSTOM = 2,
}
