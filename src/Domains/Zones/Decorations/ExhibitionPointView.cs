using Cafe.Domains.Zones.Decorations.Common;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>An exhibition point placed in a zone's level template; its id is given when the zone numbers its points.</summary>
internal sealed class ExhibitionPointView : Component, IExhibitionPoint
{
    public eDecorationSize DecorationSize { get; set; }

    public eDecorationStyle DecorationStyle { get; set; }

    public string OwnerZoneId { get; set; } = string.Empty;

    public string Id { get; set; } = string.Empty;
}
