/*
 * Stands in for a zone's view where no scene exists. Calls that change what is shown append a line
 * to one list in the order they arrive, and the last level and the visibility are also kept as
 * state. Building progress, visual overrides and slot refreshes leave no line, so a test cannot
 * see them here.
 */
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Zones.Tests.Fixtures;

/// <summary>A zone view that records what the zone asked it to show.</summary>
public sealed class FakeZoneView(string id, string templateId = "T", int initialLevel = 0, IZoneView? parent = null) : IZoneView
{
    public List<string> Calls { get; } = [];

    public List<ISlotView> SlotList { get; set; } = [];

    public string Id { get; } = id;

    public string TemplateId { get; } = templateId;

    public int InitialLevel { get; } = initialLevel;

    public IZoneView? ParentZoneView { get; } = parent;

    /// <summary>
    /// Hands out the settable list itself, so slots a test adds later show at the next read.
    /// </summary>
    public IReadOnlyList<ISlotView>? Slots => SlotList;

    public bool Visible { get; private set; } = true;

    public int? LastLevel { get; private set; }

    public void Initialize() => Calls.Add("Initialize");

    public void Dispose() => Calls.Add("Dispose");

    public void ShowLevel(int level)
    {
        LastLevel = level;
        // Level 2 is recorded as "ShowLevel 2".
        Calls.Add("ShowLevel " + level);
    }

    public void ShowBuilding() => Calls.Add("ShowBuilding");

    public void ShowBuildingProgress(float progress)
    {
    }

    public void Show()
    {
        Visible = true;
        Calls.Add("Show");
    }

    public void Hide()
    {
        Visible = false;
        Calls.Add("Hide");
    }

    public void OnUseStarted() => Calls.Add("OnUseStarted");

    public void OnUseFinished() => Calls.Add("OnUseFinished");

    public void SetVisualOverrides(int[]? levels)
    {
    }

    public void ClearVisualOverrides()
    {
    }

    public void RefreshSlots()
    {
    }
}
