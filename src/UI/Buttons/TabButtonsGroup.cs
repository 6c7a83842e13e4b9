/*
 * Keeps a row of child tabs in step so that choosing one releases the rest. Initialize gathers the
 * tabs, subscribes to each and selects the first; from then on a click or Select makes a tab raise
 * onSelected, which lands in OnTabSelected. That method deselects and blocks the other tabs
 * through a tween sequence, and records and reports the new index directly.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.UI.Common;

namespace Cafe.UI.Buttons;

/// <summary>A row of tabs of which exactly one is selected; the others are blocked while the change plays.</summary>
public sealed class TabButtonsGroup : Component
{
    public const float BlockDuration = 0.2f;

    private readonly UIServices _services;
    private readonly List<TabButton> _buttons = [];
    private readonly Action<TabButton> _onSelected;

    public TabButtonsGroup(UIServices services)
    {
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _onSelected = OnTabSelected;
    }

    public UIEvent<int> onTabSelected { get; private set; } = new();

    public int SelectedTabButtonIndex { get; private set; } = -1;

    public IReadOnlyList<TabButton> Buttons => _buttons;

    public void Initialize()
    {
        _buttons.Clear();
        SceneObject.GetComponentsInChildren(_buttons, includeInactive: true);
        // Replaced before Select(0) below, so no listener added from outside hears that first
        // selection; read SelectedTabButtonIndex for it.
        onTabSelected = new UIEvent<int>();
        foreach (var button in _buttons)
        {
            button.Initialize();
            // Must follow the tab's Initialize, which replaces onSelected and would drop this
            // listener.
            button.onSelected.Add(_onSelected);
        }

        Select(0);
    }

    public void Select(int index)
    {
        // An index out of range is ignored, so a group without tabs initializes quietly and keeps
        // its index, -1 at first.
        if (index >= 0 && index < _buttons.Count)
        {
            _buttons[index].Select();
        }
    }

    public void Dispose()
    {
        foreach (var button in _buttons)
        {
            button.Dispose();
        }
    }

    private void OnTabSelected(TabButton tab)
    {
        var sequence = _services.Tweens.Sequence();
        sequence.AppendCallback(() =>
        {
            foreach (var other in _buttons)
            {
                if (!ReferenceEquals(other, tab))
                {
                    // Blocked tabs ignore clicks for BlockDuration, which equals a tab's own
                    // transition time, so no second choice by click overlaps the change.
                    other.Interactable = false;
                    if (other.IsSelected)
                    {
                        other.Deselect();
                    }
                }
            }
        });
        sequence.AppendInterval(BlockDuration);
        sequence.AppendCallback(() =>
        {
            foreach (var other in _buttons)
            {
                if (!ReferenceEquals(other, tab))
                {
                    // Turns on all tabs but the chosen one, including any that were disabled
                    // before the change.
                    other.Interactable = true;
                }
            }
        });

        SelectedTabButtonIndex = _buttons.IndexOf(tab);
        if (SelectedTabButtonIndex >= 0)
        {
            onTabSelected.Invoke(SelectedTabButtonIndex);
        }
    }
}
