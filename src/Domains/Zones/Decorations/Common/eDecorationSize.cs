namespace Cafe.Domains.Zones.Decorations.Common;

public enum eDecorationSize
{
    SMALL = 0,
    MEDIUM = 1,
    BIG = 2,
}
