/*
 * Keeps one on/off flag that clicks and code both change through Set, which shows the new state
 * before raising the event.
 */
using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Engine.UI.Widgets;

/// <summary>An on/off control: a click flips it; its checkmark graphic shows while it is on.</summary>
public sealed class Toggle : UIComponent, IPointerClickHandler
{
    private bool _isOn;

    public bool Interactable { get; set; } = true;

    public Graphic? Checkmark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public event Action<bool>? ValueChanged;

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (Interactable && CanvasGroup.IsInteractableInHierarchy(RectTransform))
        {
            eventData.Use();
            IsOn = !_isOn;
        }
    }

    /// <summary>
    /// Assigning Checkmark does not update it, so its visibility is matched to the flag here.
    /// </summary>
    protected internal override void OnEnable() => ShowState();

    private void Set(bool value, bool notify)
    {
        // Setting the current state again raises nothing, which also lets a handler write the same
        // value back without looping.
        if (_isOn == value)
        {
            return;
        }

        _isOn = value;
        ShowState();
        if (notify)
        {
            ValueChanged?.Invoke(value);
        }
    }

    private void ShowState()
    {
        if (Checkmark is not null)
        {
            // Switches the graphic component, not its node, so the node stays active and keeps its
            // place in the layout.
            Checkmark.Enabled = _isOn;
        }
    }
}
