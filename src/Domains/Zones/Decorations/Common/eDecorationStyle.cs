namespace Cafe.Domains.Zones.Decorations.Common;

public enum eDecorationStyle
{
    FLOOR = 0,
    WALL = 1,
}
