namespace Cafe.Domains.Zones.Decorations;

public sealed class DecorationFloorSmallIndicator : DecorationIndicator
{
    public override eDecorationSize Size => eDecorationSize.SMALL;

    public override eDecorationStyle Style => eDecorationStyle.FLOOR;
}
