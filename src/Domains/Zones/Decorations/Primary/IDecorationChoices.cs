namespace Cafe.Domains.Zones.Decorations.Primary;

/// <summary>What an exhibition point's decoration menu lists, read afresh at each call.</summary>
public interface IDecorationChoices
{
    /// <summary>The point of that id in the cafe's zones, or null when no zone has one.</summary>
    ExhibitionPointFit? FindPoint(string exhibitionPointId);

    /// <summary>
    /// Every kind of decoration of the point's size and style, in the table's order, each with the owned copies the
    /// player may put there: those standing nowhere, and the one standing at this very point.
    /// </summary>
    IReadOnlyList<DecorationChoice> GetChoices(ExhibitionPointFit point);

    /// <summary>The kind of the decoration standing at the point, or null when it is empty.</summary>
    string? GetDecorationExhibitedAt(string exhibitionPointId);
}
