/*
 * Ties a Toggle component to the look, sound and events of a control that takes one size when on
 * and another when off. Subscribe puts a handler on the toggle's ValueChanged; a change then runs
 * OnSelected or OnDeselected, which starts the animation, plays the sound and raises the event, in
 * that order. The animation methods build a tween sequence from the parts that are set and skip
 * those that are null. The on/off state itself lives in the Toggle, not here.
 */
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Sprites;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Common;

namespace Cafe.UI.Buttons;

/// <summary>Decorates an on/off control with an expand and a collapse animation, a sound and its two events.</summary>
public class ButtonToggle : Component
{
    public const string SequenceId = "UI";

    private readonly UIServices _services;
    /// <summary>
    /// Made once in the constructor, so that adding and removing the handler use the same delegate
    /// and create no new one.
    /// </summary>
    private readonly Action<bool> _onValueChanged;
    private Toggle? _toggle;

    public ButtonToggle(UIServices services)
    {
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _onValueChanged = OnValueChanged;
    }

    public UIEvent<bool> onSelected { get; } = new();

    public UIEvent<bool> onDeselected { get; } = new();

    public LayoutElement? _element { get; set; }

    public Label? _label { get; set; }

    public Image? _icon { get; set; }

    public Image? _background { get; set; }

    public CanvasGroup? _nameGroup { get; set; }

    public System.Numerics.Vector2 _normalSize { get; set; }

    public Sprite? _normalBackground { get; set; }

    public Color _normalBackgroundColor { get; set; } = Color.White;

    public Color _normalLabelColor { get; set; } = Color.White;

    public System.Numerics.Vector2 _expandedSize { get; set; }

    public Sprite? _expandedBackground { get; set; }

    public Color _expandedBackgroundColor { get; set; } = Color.White;

    public Color _expandedLabelColor { get; set; } = Color.White;

    /// <summary>The sound played on each change; none plays when empty.</summary>
    public string? _audioSource { get; set; }

    public bool IsSubscribedToEvents { get; private set; }

    /// <summary>
    /// Looked up on first use and added to the scene object if it has none, so even reading
    /// IsSelected or interactable can create the component.
    /// </summary>
    public Toggle Toggle => _toggle ??= SceneObject.GetOrAddComponent<Toggle>();

    public bool interactable
    {
        get => Toggle.Interactable;
        set => Toggle.Interactable = value;
    }

    public bool IsSelected
    {
        get => Toggle.IsOn;
        set => Toggle.IsOn = value;
    }

    public void Initialize() => Subscribe();

    /// <summary>
    /// Sets the toggle and nothing more: the animation, sound and event follow from its
    /// ValueChanged, so they need Subscribe to have run.
    /// </summary>
    public void Select() => Toggle.IsOn = true;

    public void Deselect() => Toggle.IsOn = false;

    /// <summary>
    /// Both Initialize and Start come here, so the handler is taken off before it is added again;
    /// otherwise one change would animate, sound and report twice.
    /// </summary>
    public void Subscribe()
    {
        if (IsSubscribedToEvents)
        {
            Toggle.ValueChanged -= _onValueChanged;
        }

        Toggle.ValueChanged += _onValueChanged;
        IsSubscribedToEvents = true;
    }

    public void UnSubscribe()
    {
        if (IsSubscribedToEvents)
        {
            Toggle.ValueChanged -= _onValueChanged;
            IsSubscribedToEvents = false;
        }
    }

    public Sequence ShowSelectedAnimation(float duration)
    {
        var tweens = _services.Tweens;
        var sequence = tweens.Sequence().SetId(SequenceId);
        if (_element is { } element)
        {
            sequence.Insert(0f, tweens.To(() => Preferred(element), v => SetPreferred(element, v), _expandedSize, duration).SetEase(Ease.OutQuad));
        }

        // The expanded picture is set at the start, so the growth is seen on it. The callback
        // reads _background when it runs, not when the sequence is built, hence its own null
        // check.
        sequence.InsertCallback(0f, () =>
        {
            if (_background is not null)
            {
                _background.Sprite = _expandedBackground;
            }
        });
        AddColors(sequence, _expandedBackgroundColor, _expandedLabelColor, 0f, duration);
        if (_nameGroup is { } group)
        {
            // The name waits until the element has mostly grown: with a duration of 0.2 s it
            // starts fading in at 0.15 s and takes the last 0.05 s.
            sequence.Insert(0.75f * duration, tweens.To(() => group.Alpha, v => group.Alpha = v, 1f, 0.25f * duration));
        }

        return sequence;
    }

    public Sequence ShowDeselectedAnimation(float duration)
    {
        var tweens = _services.Tweens;
        var sequence = tweens.Sequence().SetId(SequenceId);
        if (_nameGroup is { } group)
        {
            // The name goes first, within the opening 0.05 s of a 0.2 s collapse, so it is gone
            // before the element gets small.
            sequence.Insert(0f, tweens.To(() => group.Alpha, v => group.Alpha = v, 0f, 0.25f * duration));
        }

        AddColors(sequence, _normalBackgroundColor, _normalLabelColor, 0f, duration);
        if (_element is { } element)
        {
            // Start and length add up to the full duration: with 0.2 s the shrink starts at 0.02 s
            // and runs for 0.18 s.
            sequence.Insert(0.1f * duration, tweens.To(() => Preferred(element), v => SetPreferred(element, v), _normalSize, 0.9f * duration).SetEase(Ease.OutQuad));
        }

        // The expanded picture stays until the shrink is nearly over, at 0.18 s of 0.2 s, the
        // reverse of the expansion, which swaps it first.
        sequence.InsertCallback(0.9f * duration, () =>
        {
            if (_background is not null)
            {
                _background.Sprite = _normalBackground;
            }
        });
        return sequence;
    }

    /// <summary>
    /// A press has no motion of its own; the caller still gets a sequence, an empty one, and the
    /// duration has no effect.
    /// </summary>
    public Sequence ShowPressedAnimation(float duration) => _services.Tweens.Sequence().SetId(SequenceId);

    protected virtual void OnSelected()
    {
        ShowSelectedAnimation(0.2f);
        PlaySound();
        // Raised as soon as the animation has been started, so listeners run before it has
        // finished.
        onSelected.Invoke(true);
    }

    /// <summary>Turning off reports false: the off event must tell listeners the control is off.</summary>
    protected virtual void OnDeselected()
    {
        ShowDeselectedAnimation(0.2f);
        PlaySound();
        onDeselected.Invoke(false);
    }

    protected override void Start() => Subscribe();

    /// <summary>
    /// The element keeps width and height apart; this pair of helpers lets one vector tween drive
    /// both in step.
    /// </summary>
    private static System.Numerics.Vector2 Preferred(LayoutElement element) => new(element.PreferredWidth, element.PreferredHeight);

    private static void SetPreferred(LayoutElement element, System.Numerics.Vector2 size)
    {
        element.PreferredWidth = size.X;
        element.PreferredHeight = size.Y;
    }

    private void AddColors(Sequence sequence, Color background, Color label, float at, float duration)
    {
        var tweens = _services.Tweens;
        if (_background is { } image)
        {
            sequence.Insert(at, tweens.To(() => image.Color, v => image.Color = v, background, duration));
        }

        if (_label is { } text)
        {
            sequence.Insert(at, tweens.To(() => text.Color, v => text.Color = v, label, duration));
        }

        // The icon has no colour of its own and follows the label's.
        if (_icon is { } icon)
        {
            sequence.Insert(at, tweens.To(() => icon.Color, v => icon.Color = v, label, duration));
        }
    }

    private void PlaySound()
    {
        if (!string.IsNullOrEmpty(_audioSource))
        {
            _services.Sound?.PlaySound(_audioSource);
        }
    }

    private void OnValueChanged(bool on)
    {
        if (on)
        {
            OnSelected();
        }
        else
        {
            OnDeselected();
        }
    }
}
