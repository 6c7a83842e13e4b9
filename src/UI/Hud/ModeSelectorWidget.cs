/*
 * Folds and unfolds a list of view modes and passes the chosen mode to the view-mode service.
 * Initialization measures the list, folds it without animation and selects the normal mode; after
 * that, clicks on the main button alternate between Expand and Shrink, and a click on a mode runs
 * SelectMode and then Shrink. Both moves share one tween sequence, and the previous one is killed
 * before the next is built, so two of them do not pull on the same size and alpha.
 */
using System.Numerics;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Game.ViewModes;
using Cafe.UI.Buttons;
using Cafe.UI.Widgets;

namespace Cafe.UI.Hud;

/// <summary>
/// The HUD control that switches the cafe between the normal and the decoration view: its main button shows the
/// current mode and unfolds the list of modes; choosing one switches the view and folds the list again.
/// </summary>
public sealed class ModeSelectorWidget : BaseWidget
{
    public const float ClickFoldDuration = 0.2f;

    private readonly TweenManager _tweens;
    private readonly IViewModesService? _viewModes;
    private readonly Action _onMainClicked;
    private Sequence? _sequence;
    /// <summary>
    /// Stays true until the list's full size has been read, which needs a list to be present.
    /// </summary>
    private bool _firstTime = true;
    private Vector2 _fullSize;

    public ModeSelectorWidget(TweenManager tweens, IViewModesService? viewModes = null)
    {
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        _viewModes = viewModes;
        _onMainClicked = OnMainButtonClicked;
    }

    public ButtonBase? _mainButton { get; set; }

    /// <summary>Shows the selected mode's picture.</summary>
    public Image? _selectedModeImage { get; set; }

    /// <summary>The list of buttons, resized as it unfolds.</summary>
    public CanvasGroup? _buttonsGroup { get; set; }

    /// <summary>The list's container, faded in while unfolded.</summary>
    public CanvasGroup? _listGroup { get; set; }

    public List<ModeSetup> _modes { get; } = new();

    /// <summary>
    /// Flips when a move starts, not when it ends, so a click in the middle of unfolding already
    /// counts as a click to fold.
    /// </summary>
    public bool isExpanded { get; private set; }

    public bool isTransitioning { get; private set; }

    public Vector2 FullSize => _fullSize;

    /// <summary>
    /// A mode with no entry in the list is ignored entirely: the picture, the service and the
    /// buttons keep their state.
    /// </summary>
    public void SelectMode(eViewMode mode)
    {
        var setup = Find(mode);
        if (setup is null)
        {
            return;
        }

        if (_selectedModeImage is { } image)
        {
            image.Sprite = setup.icon;
        }

        _viewModes?.TransitionTo(mode);

        // The shell's listener refreshes the list too; refreshing here keeps the list right without it.
        RefreshListOfButtons(_viewModes?.CurrentMode ?? mode);
    }

    /// <summary>
    /// Disables the button of the current mode and enables the others, so the mode already shown
    /// cannot be chosen again.
    /// </summary>
    public void RefreshListOfButtons(eViewMode currentMode)
    {
        for (var i = 0; i < _modes.Count; i++)
        {
            if (_modes[i].button is { } button)
            {
                button.Interactable = _modes[i].mode != currentMode;
            }
        }
    }

    public void Expand(float duration)
    {
        if (isExpanded)
        {
            return;
        }

        // The running move must go first: its tweens would otherwise keep writing the size and
        // alpha that the new ones animate. The new tweens start from the values reached so far, so
        // a reversed move does not jump.
        KillSequence();
        isExpanded = true;
        isTransitioning = true;
        var sequence = _tweens.Sequence().SetTarget(SceneObject);
        if (ListRect() is { } rect)
        {
            sequence.Append(_tweens.To(() => rect.SizeDelta, s => rect.SizeDelta = s, _fullSize, duration).SetEase(Ease.OutBack));
        }

        if (_listGroup is { } group)
        {
            // Folding switches this object off when it ends, so it has to be active again before
            // the fade can be seen.
            group.SceneObject.SetActive(true);
            // The fade starts halfway through the resize and lasts just as long: with a duration
            // of 0.2 it runs from 0.1 to 0.3 seconds, ending after the list has reached its size.
            sequence.Insert(duration / 2f, _tweens.To(() => group.Alpha, a => group.Alpha = a, 1f, duration));
        }

        sequence.AppendCallback(() => isTransitioning = false);
        Play(sequence, duration);
    }

    public void Shrink(float duration)
    {
        if (!isExpanded)
        {
            return;
        }

        KillSequence();
        isExpanded = false;
        isTransitioning = true;
        var sequence = _tweens.Sequence().SetTarget(SceneObject);
        if (_listGroup is { } group)
        {
            sequence.Append(_tweens.To(() => group.Alpha, a => group.Alpha = a, 0f, duration).SetEase(Ease.OutExpo));
        }

        if (ListRect() is { } rect)
        {
            // Only the width goes to 0 while the height is kept; the resize runs alongside the
            // fade rather than after it.
            sequence.Join(_tweens.To(() => rect.SizeDelta, s => rect.SizeDelta = s, new Vector2(0f, _fullSize.Y), duration).SetEase(Ease.OutQuad));
        }

        sequence.AppendCallback(() =>
        {
            isTransitioning = false;
            // Switched off only at the end of the sequence, since doing it earlier would cut the
            // fade short.
            _listGroup?.SceneObject.SetActive(false);
        });
        Play(sequence, duration);
    }

    protected override void InitializeInternal()
    {
        // Claims to be expanded so that the Shrink below does not return early and really folds
        // the list.
        isExpanded = true;
        if (_firstTime && ListRect() is { } rect)
        {
            // Read once, before the first fold. On a later initialization the list may already
            // have width 0, and storing that would make Expand unfold to nothing.
            _fullSize = rect.SizeDelta;
            _firstTime = false;
        }

        _mainButton?.Initialize();
        for (var i = 0; i < _modes.Count; i++)
        {
            _modes[i].button?.Initialize();
        }

        Shrink(0f);
        // Goes through the full selection, so each initialization also asks the service for the
        // normal view.
        SelectMode(eViewMode.Normal);
    }

    protected override void DisposeInternal()
    {
        _mainButton?.Dispose();
        for (var i = 0; i < _modes.Count; i++)
        {
            _modes[i].button?.Dispose();
        }

        KillSequence();
    }

    protected override void SubscribeToEventsInternal()
    {
        _mainButton?.onClick.Add(_onMainClicked);
        for (var i = 0; i < _modes.Count; i++)
        {
            var setup = _modes[i];
            var mode = setup.mode;
            // Built on the first subscription and kept in the setup, because removal needs the
            // same delegate that was added. It holds the mode the setup had at that moment.
            setup.OnClicked ??= () =>
            {
                SelectMode(mode);
                Shrink(ClickFoldDuration);
            };
            setup.button?.onClick.Add(setup.OnClicked);
        }
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _mainButton?.onClick.Remove(_onMainClicked);
        for (var i = 0; i < _modes.Count; i++)
        {
            if (_modes[i].OnClicked is { } handler)
            {
                _modes[i].button?.onClick.Remove(handler);
            }
        }
    }

    private void OnMainButtonClicked()
    {
        if (isExpanded)
        {
            Shrink(ClickFoldDuration);
        }
        else
        {
            Expand(ClickFoldDuration);
        }
    }

    private ModeSetup? Find(eViewMode mode)
    {
        for (var i = 0; i < _modes.Count; i++)
        {
            if (_modes[i].mode == mode)
            {
                return _modes[i];
            }
        }

        return null;
    }

    private RectTransform? ListRect() => _buttonsGroup?.SceneObject.GetComponent<RectTransform>();

    private void KillSequence()
    {
        if (_sequence is { IsActive: true })
        {
            _sequence.Kill();
        }
    }

    /// <summary>
    /// Remembers the sequence so the next move can kill it. A duration of zero or less is completed
    /// on the spot instead of waiting for a frame, which is how initialization folds the list.
    /// </summary>
    private void Play(Sequence sequence, float duration)
    {
        _sequence = sequence;
        if (duration <= 0f)
        {
            sequence.Complete();
        }
    }
}
