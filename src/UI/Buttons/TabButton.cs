/*
 * Runs one tab's selected state, its events and the animation between its two looks. A click
 * passes the checks in OnClickDetected and calls Select, which sets IsSelected, starts the
 * transition and raises onSelected; Deselect mirrors it and is left to the tab's owner, since a
 * click never deselects. IsTransitioning blocks clicks while the animation plays, but not direct
 * calls to Select or Deselect.
 */
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Layout;
using Cafe.UI.Animations;
using Cafe.UI.Common;

namespace Cafe.UI.Buttons;

/// <summary>One tab of a row of tabs: selecting it fades its selected look in and widens it.</summary>
public class TabButton : ButtonBase
{
    public const float TransitionDuration = 0.2f;

    private readonly UIAnimations _animations;
    private Sequence? _sequence;

    public TabButton(UIServices services)
        : base(services)
    {
        _animations = new UIAnimations(services.Tweens);
    }

    public UIEvent<TabButton> onSelected { get; private set; } = new();

    public UIEvent<TabButton> onDeselected { get; private set; } = new();

    public CanvasGroup? _nonSelectedArea { get; set; }

    public CanvasGroup? _selectedArea { get; set; }

    public CanvasGroup? _resizableArea { get; set; }

    public float _nonSelectedWidth { get; set; }

    public float _selectedWidth { get; set; }

    public bool IsSelected { get; private set; }

    public bool IsTransitioning { get; private set; }

    /// <summary>
    /// Has no check of its own: calling it on a selected tab replays the animation from the narrow
    /// width and raises onSelected again.
    /// </summary>
    public void Select()
    {
        IsSelected = true;
        ShowSelected();
        onSelected.Invoke(this);
    }

    public void Deselect()
    {
        IsSelected = false;
        ShowDeselected();
        onDeselected.Invoke(this);
    }

    protected override void InitializeInternal()
    {
        // New events drop the listeners added so far, so owners must subscribe after Initialize.
        onSelected = new UIEvent<TabButton>();
        onDeselected = new UIEvent<TabButton>();
        IsSelected = false;
    }

    protected override void DisposeInternal()
    {
        onSelected.RemoveAll();
        onDeselected.RemoveAll();
    }

    protected override void OnClickDetected()
    {
        if (IsTransitioning || !Interactable || IsSelected)
        {
            return;
        }

        // Only a real click on the tab selects it: a release outside, or a drag, leaves it as it was.
        if (!IsPointerInside || IsDragging)
        {
            return;
        }

        // Selects before the base handles the click, so click listeners already see IsSelected as
        // true.
        Select();
        base.OnClickDetected();
    }

    private void ShowSelected() => Transition(_selectedArea, _nonSelectedArea, _nonSelectedWidth, _selectedWidth);

    private void ShowDeselected() => Transition(_nonSelectedArea, _selectedArea, _selectedWidth, _nonSelectedWidth);

    private void Transition(CanvasGroup? fadeIn, CanvasGroup? fadeOut, float fromWidth, float toWidth)
    {
        // Finishes the old animation at its end values, so that two sequences never pull the same
        // fades and width at once.
        if (_sequence is { IsActive: true, IsComplete: false })
        {
            _sequence.Complete();
        }

        var sequence = Services.Tweens.Sequence();
        // Set after the old sequence is completed, so that its closing callback cannot clear the
        // flag for the new one.
        IsTransitioning = true;
        if (fadeIn is not null)
        {
            sequence.Insert(0f, _animations.FadeIn(fadeIn, TransitionDuration));
        }

        if (fadeOut is not null)
        {
            sequence.Insert(0f, _animations.FadeOut(fadeOut, TransitionDuration));
        }

        if (_resizableArea is { } area)
        {
            // With a LayoutElement the width is changed by the layout variant, otherwise by the
            // plain one. Like the fades it is inserted at 0, so all parts run together and the
            // callback appended below comes after them, at 0.2 seconds.
            sequence.Insert(0f, area.SceneObject.GetComponent<LayoutElement>() is not null
                ? _animations.ResizeHorizontalLayout(area, fromWidth, toWidth, TransitionDuration)
                : _animations.ResizeHorizontal(area, fromWidth, toWidth, TransitionDuration));
        }

        sequence.AppendCallback(() => IsTransitioning = false);
        _sequence = sequence;
    }
}
