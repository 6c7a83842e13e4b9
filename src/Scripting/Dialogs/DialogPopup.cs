/*
 * Tween sequences carry the popup between hidden and shown, and their end callbacks set the
 * visibility flags, raise the events and run the caller's callback. Initialize has to come first:
 * it readies the widgets and picks the current one, without which no message is shown. Show and
 * Hide share one sequence field, so each finishes off the other's running animation, while
 * ShowMessage runs a sequence of its own that swaps the text while the line is faded out. Show
 * starts listening to the background button at its end and Hide stops at its end.
 */
using System.Numerics;
using Cafe.Core.Localization;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Scripting.Commands;
using Cafe.Scripting.Dialogs.Characters;
using Cafe.UI.Buttons;

namespace Cafe.Scripting.Dialogs;

/// <summary>
/// The dialog laid over the game: a message box whose line types itself out, the speaker's title, the characters
/// on stage and an extra picture. A tap on the full-screen background first completes a line still typing, then
/// dismisses it; taps while the popup or its line changes are ignored.
/// </summary>
public sealed class DialogPopup : Component, IDialogPopup
{
    public const string BackgroundButtonName = "DialogBackgroundButton";
    public const string NoWidgets = "Error.No character message widgets defined. Assign a least one in DialogPopup.";

    private readonly TweenManager _tweens;
    private readonly ILocalizationService? _texts;
    private readonly ILog _log;
    private Sequence? _showSequence;
    /// <summary>
    /// Tells a popup fading out from one fully shown, since IsVisible stays true until the fade-out
    /// ends.
    /// </summary>
    private bool _isHiding;
    private bool _isSubscribedToEvents;
    /// <summary>
    /// True from ShowMessage until the new line has faded in; OnContinue drops taps meanwhile, so a
    /// tap meant for the old line cannot complete or dismiss the new one.
    /// </summary>
    private bool _lineChanging;
    /// <summary>
    /// One stored delegate, so that onClick.Add and onClick.Remove are given the same instance.
    /// </summary>
    private readonly Action _onContinue;

    public DialogPopup(TweenManager tweens, ILocalizationService? texts, ILog log)
    {
        _onContinue = OnContinue;
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        _texts = texts;
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// Raised by a tap that finds the line fully typed, not by the tap that completes it.
    /// </summary>
    public event Action? OnLineDismissed;

    /// <summary>
    /// Raised at the end of Hide, just before its callback; the immediate HideNow does not raise
    /// it.
    /// </summary>
    public event Action? OnClose;

    public event Action? OnLineFinishedDisplaying;

    public CanvasGroup? _canvasGroup { get; set; }

    public CanvasGroup? _lineContainer { get; set; }

    public ButtonBase? _backgroundButton { get; set; }

    public List<DialogMessageWidget> _messageWidgets { get; } = [];

    public DialogPopupCharactersContent? _charactersContent { get; set; }

    public DialogPopupExtraImageContent? _extraImageContent { get; set; }

    /// <summary>
    /// Index into _messageWidgets for the box that Initialize selects, clamped to the list.
    /// </summary>
    public int _defaultBoxType { get; set; }

    /// <summary>
    /// Stays null while no widgets are defined; messages, offsets, colours and taps then do
    /// nothing.
    /// </summary>
    public DialogMessageWidget? CurrentMessageWidget { get; private set; }

    /// <summary>
    /// Turns true only when the fade-in has ended and false only when the fade-out has, so during
    /// either change it still holds the old state.
    /// </summary>
    public bool IsVisible { get; private set; }

    public bool IsChangingVisibility { get; private set; }

    public void Initialize()
    {
        for (var i = 0; i < _messageWidgets.Count; i++)
        {
            _messageWidgets[i].Initialize();
        }

        // The widget is chosen before HideNow, which hides the current widget along with the
        // popup.
        SetMessageWidget(_defaultBoxType);
        HideNow();
    }

    public void Dispose()
    {
        UnSubscribeToEvents();
        _showSequence?.Kill();
        _charactersContent?.ClearAll();
        _extraImageContent?.Clear();
        for (var i = 0; i < _messageWidgets.Count; i++)
        {
            _messageWidgets[i].CompleteLine();
        }
    }

    public void SubscribeToEvents()
    {
        if (!_isSubscribedToEvents && _backgroundButton is not null)
        {
            _backgroundButton.onClick.Add(_onContinue);
            _isSubscribedToEvents = true;
        }
    }

    public void UnSubscribeToEvents()
    {
        if (_isSubscribedToEvents && _backgroundButton is not null)
        {
            _backgroundButton.onClick.Remove(_onContinue);
            _isSubscribedToEvents = false;
        }
    }

    public void Show(Action? callback)
    {
        // A popup on its way out still counts as visible, so _isHiding is checked too; otherwise a
        // Show during the fade-out would call back at once and the popup would still vanish.
        if (IsVisible && !_isHiding)
        {
            callback?.Invoke();
            return;
        }

        // The old sequence is ended before the flags are written, so that nothing its callback
        // sets can override the state of this show.
        RestartSequence();
        _isHiding = false;
        IsChangingVisibility = true;
        SceneObject.SetActive(true);
        var sequence = _tweens.Sequence();
        if (_canvasGroup is { } group)
        {
            group.Alpha = 0f;
            sequence.Append(_tweens.To(() => group.Alpha, v => group.Alpha = v, 1f, 0.15f));
        }

        if (CurrentMessageWidget is { } widget)
        {
            sequence.Append(widget.Show());
        }

        sequence.AppendCallback(() =>
        {
            IsVisible = true;
            IsChangingVisibility = false;
            SubscribeToEvents();
            callback?.Invoke();
        });
        _showSequence = sequence;
    }

    public void Hide(Action? callback)
    {
        RestartSequence();
        _isHiding = true;
        IsChangingVisibility = true;
        var sequence = _tweens.Sequence();
        if (CurrentMessageWidget is { } widget)
        {
            sequence.Append(widget.Hide());
        }

        if (_canvasGroup is { } group)
        {
            // Joined rather than appended, so the popup fades together with the widget's own hide
            // animation.
            sequence.Join(_tweens.To(() => group.Alpha, v => group.Alpha = v, 0f, 0.15f));
        }

        sequence.AppendCallback(() =>
        {
            // State is reset and the stage cleared before OnClose and the callback run, so a
            // handler that calls Show again meets a popup already hidden and its new content is
            // not wiped.
            _isHiding = false;
            IsVisible = false;
            IsChangingVisibility = false;
            CurrentMessageWidget?.ResetPosition();
            _charactersContent?.ClearAll();
            _extraImageContent?.Clear();
            SceneObject.SetActive(false);
            UnSubscribeToEvents();
            OnClose?.Invoke();
            callback?.Invoke();
        });
        _showSequence = sequence;
    }

    public void ShowMessage(DialogMessageData message, DialogTitleData? title)
    {
        ArgumentNullException.ThrowIfNull(message);
        if (CurrentMessageWidget is not { } widget)
        {
            return;
        }

        widget.SetColors(message.colorCode);
        _lineChanging = true;
        // Texts are looked up now and captured together with the widget, so a box change during
        // the fade does not redirect this line.
        var text = message.Message(_texts);
        var titleText = title?.Title(_texts);
        var titleColor = title?.colorCode ?? DialogMessageData.DEFAULT_COLOR_CODE;
        var sequence = _tweens.Sequence();
        // A line already on screen fades out for 0.2 s before the text changes, then in for 0.2 s;
        // with alpha 0 the first step is skipped and only the fade-in remains.
        if (_lineContainer is { } line && line.Alpha > 0f)
        {
            sequence.Append(_tweens.To(() => line.Alpha, v => line.Alpha = v, 0f, 0.2f));
        }

        sequence.AppendCallback(() =>
        {
            widget.StartLine(text, titleText, titleColor, message.colorCode, message.textSpeed, () => OnLineFinishedDisplaying?.Invoke());
        });
        if (_lineContainer is { } container)
        {
            sequence.Append(_tweens.To(() => container.Alpha, v => container.Alpha = v, 1f, 0.2f));
        }

        sequence.AppendCallback(() => _lineChanging = false);
    }

    public void ShowMessage(DialogMessageData message, DialogTitleData? title, DialogBoxData boxData)
    {
        // The box comes first because ShowMessage writes to whichever widget is current when it is
        // called.
        SetDialogBoxData(boxData);
        ShowMessage(message, title);
    }

    public void ShowCharacter(DialogCharacterData data) => _charactersContent?.ShowCharacter(data);

    public void HideCharacter(string characterId, eCharacterAlignment exitAlignment) => _charactersContent?.HideCharacter(characterId, exitAlignment);

    public void ShowExtraImage(string imageName) => _extraImageContent?.ShowExtraImage(imageName);

    public void HideExtraImage() => _extraImageContent?.HideExtraImage();

    public void SetDialogBoxData(DialogBoxData boxData)
    {
        ArgumentNullException.ThrowIfNull(boxData);
        // The full-screen tap area is active for box type 0 alone; for any other type the
        // background button's object is switched off.
        _backgroundButton?.SceneObject.SetActive(boxData.boxType == 0);
        SetMessageWidget(boxData.boxType);
    }

    public void SetDialogBoxOffset(Vector2 offset) => CurrentMessageWidget?.SetOffset(offset);

    public void SetColors(string colorCode) => CurrentMessageWidget?.SetColors(colorCode);

    /// <summary>The background's tap, as the player makes it.</summary>
    public void OnContinue()
    {
        if (IsChangingVisibility || _lineChanging || CurrentMessageWidget is not { } widget)
        {
            return;
        }

        // With a line half typed, the first tap ends here after completing it; the next one finds
        // IsPlayingLine false and goes on to OnLineDismissed.
        if (widget.IsPlayingLine)
        {
            widget.CompleteLine();
            return;
        }

        OnLineDismissed?.Invoke();
    }

    private void SetMessageWidget(int boxType)
    {
        if (_messageWidgets.Count == 0)
        {
            _log.Error(ScriptLog.DialogTag, NoWidgets);
            return;
        }

        // An index outside the list picks the nearest widget: with three widgets, type 5 gives
        // index 2.
        var index = Math.Clamp(boxType, 0, _messageWidgets.Count - 1);
        var widget = _messageWidgets[index];
        // The swap is made by hand only while the popup is visible. When it is hidden, changing
        // the reference is enough, because Show plays the widget's own entrance.
        if (!ReferenceEquals(widget, CurrentMessageWidget) && CurrentMessageWidget is { } previous && IsVisible)
        {
            previous.HideNow();
            widget.SceneObject.SetActive(true);
            widget.Transform.LocalScale = Vector3.One;
            if (widget.canvasGroup is not null)
            {
                widget.canvasGroup.Alpha = 1f;
            }
        }

        CurrentMessageWidget = widget;
        if (_canvasGroup is not null)
        {
            _canvasGroup.Interactable = widget._isInteractable;
            _canvasGroup.BlocksRaycasts = widget._isInteractable;
        }
    }

    private void HideNow()
    {
        _charactersContent?.ClearAll();
        _extraImageContent?.Clear();
        SceneObject.SetActive(false);
        CurrentMessageWidget?.HideNow();
        IsVisible = false;
        IsChangingVisibility = false;
        _isHiding = false;
    }

    private void RestartSequence()
    {
        // Only a sequence still under way is completed and killed; a finished one is just
        // forgotten.
        if (_showSequence is { IsActive: true, IsComplete: false } running)
        {
            running.Complete();
            running.Kill();
        }

        _showSequence = null;
    }
}
