/*
 * Lists event themes; a number such as 7 reads as UNKNOWN.
 */
namespace Cafe.Game.StaticData;

public enum eRotatingEventThematic
{
    UNKNOWN = 0,
    CHRISTMAS = 1,
}
