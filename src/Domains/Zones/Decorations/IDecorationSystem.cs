/*
 * Holds the unlocked decorations and puts them on exhibition points or takes them off, with a
 * preview handled apart. A unique id names one owned decoration, while a static id names its kind,
 * so several owned decorations can share a static id.
 */
namespace Cafe.Domains.Zones.Decorations;

public interface IDecorationSystem
{
    IReadOnlyList<DecorationStaticModel> AllDecorationStatics { get; }

    IReadOnlyCollection<DecorationController> UnlockedDecorations { get; }

    void Initialize();

    void Dispose();

    void AddDecoration(string staticId);

    void AddDecoration(string uniqueId, string staticId);

    void ShowDecorationPreview(string? staticId, string exhibitionPointId);

    void RemoveDecorationPreview();

    void ExixibitFirstDecorationWithStatic(string? staticId, string exhibitionPointId);

    void ExhibitDecoration(string uniqueId, string exhibitionPointId);

    void ExhibitDecoration(string uniqueId, IExhibitionPoint exhibitionPoint);

    void RemoveFromExhibition(string uniqueId);

    void RefreshDecorationsAtPoints(IReadOnlyDictionary<string, IExhibitionPoint> exhibitionPoints);
}
