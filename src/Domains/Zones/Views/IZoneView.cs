namespace Cafe.Domains.Zones.Views;

/// <summary>What a zone needs of its scene view: its ids, its place in the scene hierarchy, its slots and its looks.</summary>
public interface IZoneView
{
    string Id { get; }

    string TemplateId { get; }

    int InitialLevel { get; }

    IZoneView? ParentZoneView { get; }

    IReadOnlyList<ISlotView>? Slots { get; }

    void Initialize();

    void Dispose();

    void ShowLevel(int level);

    void ShowBuilding();

    void ShowBuildingProgress(float progress);

    void Show();

    void Hide();

    void OnUseStarted();

    void OnUseFinished();

    void SetVisualOverrides(int[]? levels);

    void ClearVisualOverrides();

    void RefreshSlots();
}
