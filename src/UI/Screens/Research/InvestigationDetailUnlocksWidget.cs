/*
 * Fills two lists for the same investigation through one helper, the calls differing only in the
 * onlyUnlockedByMe flag, and shows or hides each list's container by the number of entries it ends
 * up with.
 */
using Cafe.Engine.Scene;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Research;

/// <summary>
/// What a research opens: what it unlocks by itself, and what it helps to unlock with other requirements. Each
/// list shows only when it holds something.
/// </summary>
public sealed class InvestigationDetailUnlocksWidget : BaseWidget
{
    public const string Context = "INVESTIGATION";

    public SceneObject? _unlocksListContainer { get; set; }

    public SceneObject? _helpsUnlockListContainer { get; set; }

    public UnlocksListWidget? _unlocksListWidget { get; set; }

    public UnlocksListWidget? _helpsUnlockListWidget { get; set; }

    public void SetData(string investigationId)
    {
        Fill(_unlocksListWidget, _unlocksListContainer, investigationId, onlyUnlockedByMe: true);
        Fill(_helpsUnlockListWidget, _helpsUnlockListContainer, investigationId, onlyUnlockedByMe: false);
    }

    protected override void InitializeInternal()
    {
        _unlocksListWidget?.Initialize();
        _helpsUnlockListWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _unlocksListWidget?.Dispose();
        _helpsUnlockListWidget?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    private static void Fill(UnlocksListWidget? list, SceneObject? container, string investigationId, bool onlyUnlockedByMe)
    {
        // With no list there is nothing to count, so the container is hidden rather than left
        // visible with nothing filled in.
        if (list is null)
        {
            container?.SetActive(false);
            return;
        }

        list.SetData(investigationId, 0, Context, onlyUnlockedByMe);
        // Counted after SetData so that the number belongs to this investigation: zero entries
        // hide the container, one or more show it again after an earlier investigation hid it.
        container?.SetActive(list.Widgets.Count > 0);
    }
}
