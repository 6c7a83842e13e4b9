namespace Cafe.Domains.Zones.Decorations.Primary;

/// <summary>The places decorations are shown on, and the markers over them while the decoration view is on.</summary>
public interface IExhibitionPoints
{
    /// <summary>The markers shown now, by their place.</summary>
    IReadOnlyDictionary<IExhibitionPoint, IDecorationIndicator> Shown { get; }

    void ShowAllDecorationIndicators();

    void HideAllDecorationIndicators();

    List<IExhibitionPoint> GetAllExhibitionPoints();
}
