using Cafe.Domains.Zones.Decorations.Common;

namespace Cafe.Domains.Zones.Decorations;

internal sealed class DecorationFloorMediumIndicator : DecorationIndicator
{
    public override eDecorationSize Size => eDecorationSize.MEDIUM;

    public override eDecorationStyle Style => eDecorationStyle.FLOOR;
}
