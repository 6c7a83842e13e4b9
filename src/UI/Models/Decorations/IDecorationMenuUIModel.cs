using Cafe.Domains.Zones.Decorations.Common;

namespace Cafe.UI.Models.Decorations;

/// <summary>The decoration menu of one exhibition point: what fits it and what stands there.</summary>
public interface IDecorationMenuUIModel
{
    IEnumerable<IDecorationUIModel> GetAvailableDecorations();

    string? GetDecorationExhibitedAt(string exhibitionPointId);

    string ExhibitionPoint { get; }

    string? SelectedDecoration { get; set; }

    eDecorationSize SupportedSize { get; }

    eDecorationStyle SupportedStyle { get; }
}
