using Cafe.Domains.Zones.Decorations.Common;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>A spot of a zone where one decoration of its style and size can stand.</summary>
public interface IExhibitionPoint
{
    eDecorationSize DecorationSize { get; }

    eDecorationStyle DecorationStyle { get; }

    string OwnerZoneId { get; set; }

    string Id { get; set; }

    Transform Transform { get; }
}
