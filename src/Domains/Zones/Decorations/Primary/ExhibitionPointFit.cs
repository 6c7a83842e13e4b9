using Cafe.Domains.Zones.Decorations.Common;

namespace Cafe.Domains.Zones.Decorations.Primary;

/// <summary>An exhibition point and the size and style of decoration it takes.</summary>
public sealed record ExhibitionPointFit(string Id, eDecorationSize Size, eDecorationStyle Style);
