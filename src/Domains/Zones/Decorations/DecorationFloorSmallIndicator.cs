using Cafe.Domains.Zones.Decorations.Common;

namespace Cafe.Domains.Zones.Decorations;

internal sealed class DecorationFloorSmallIndicator : DecorationIndicator
{
    public override eDecorationSize Size => eDecorationSize.SMALL;

    public override eDecorationStyle Style => eDecorationStyle.FLOOR;
}
