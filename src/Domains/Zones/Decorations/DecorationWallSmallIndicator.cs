/*
 * Fixes the size and style its base class reports to small and wall.
 */
namespace Cafe.Domains.Zones.Decorations;

public sealed class DecorationWallSmallIndicator : DecorationIndicator
{
    public override eDecorationSize Size => eDecorationSize.SMALL;

    public override eDecorationStyle Style => eDecorationStyle.WALL;
}
