/*
 * Names the styles that decoration rows and exhibition points use.
 */
namespace Cafe.Domains.Zones.Decorations;

public enum eDecorationStyle
{
    FLOOR = 0,
    WALL = 1,
}
