/*
 * Names the sizes that decoration rows and exhibition points use.
 */
namespace Cafe.Domains.Zones.Decorations;

public enum eDecorationSize
{
    SMALL = 0,
    MEDIUM = 1,
    BIG = 2,
}
