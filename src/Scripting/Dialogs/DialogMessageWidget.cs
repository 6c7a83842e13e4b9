/*
 * Animates one message box and types its lines. Initialize comes first: it records the resting
 * position and hides the box. Show and Hide return sequences for the whole box, while StartLine
 * returns one for a single line, kept in _lineSequence so that CompleteLine can finish it early.
 * Typing raises the label's limit of visible characters over text that is already set in full. The
 * visual parts, the colour library and the sound source are optional, and steps for absent ones
 * are skipped.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Cafe.Core.Utilities;
using Cafe.Engine.Audio;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Modules.Audio;

namespace Cafe.Scripting.Dialogs;

/// <summary>
/// One message-box variant: a title, a line that types itself out at the line's speed (tags count in the time,
/// not in the visible characters), and a continue arrow for every speaker but the narrator.
/// </summary>
public sealed partial class DialogMessageWidget : Component
{
    public const string COLOR_BACKGROUND_FORMAT = "dialog_background_{0}";
    public const string COLOR_MESSAGE_FORMAT = "dialog_message_{0}";
    public const string COLOR_BORDER_FORMAT = "dialog_border_{0}";
    public const string COLOR_TITLE_FORMAT = "dialog_title_{0}";
    public const string NarratorColorCode = "NARRATOR";
    public const string TextLoopSound = "dialog_text_loop";

    private readonly TweenManager _tweens;
    private readonly IColorLibrary? _colorLibrary;
    private readonly IAudioService? _soundPlayer;
    /// <summary>
    /// The line last started; CompleteLine sets it to null, so a line is finished early at most
    /// once.
    /// </summary>
    private Sequence? _lineSequence;
    /// <summary>
    /// The resting place, from which SetOffset and ResetPosition work; zero until Initialize has
    /// run.
    /// </summary>
    private Vector2 _originalPosition;

    /// <param name="soundPlayer">The widget's sound source; none keeps it silent.</param>
    public DialogMessageWidget(TweenManager tweens, IColorLibrary? colorLibrary, IAudioService? soundPlayer = null)
    {
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        _colorLibrary = colorLibrary;
        _soundPlayer = soundPlayer;
    }

    public string _appearSoundClip { get; set; } = Sounds.DialogAppear;

    public string _disappearSoundClip { get; set; } = Sounds.DialogDisappear;

    /// <summary>Heard while a line types; stopped when the line is whole.</summary>
    public string _textLoopClip { get; set; } = TextLoopSound;

    public CanvasGroup? canvasGroup { get; set; }

    public RectTransform? _rectTransform { get; set; }

    public Label? _messageLabel { get; set; }

    public Image? _backgroundImage { get; set; }

    public CanvasGroup? _titleGroup { get; set; }

    public Label? _titleLabel { get; set; }

    public Image? _titleBackground { get; set; }

    public CanvasGroup? _arrowCanvasGroup { get; set; }

    public bool _isInteractable { get; set; } = true;

    /// <summary>
    /// True only while characters appear; it is already false while the arrow fades in.
    /// </summary>
    public bool IsPlayingLine { get; private set; }

    public string CurrentText => _messageLabel?.Text ?? string.Empty;

    /// <summary>
    /// Minus one once a line is whole, so this is not a count to compare with the text's length.
    /// </summary>
    public int VisibleCharacters => _messageLabel?.MaxVisibleCharacters ?? 0;

    public Vector2 OriginalPosition => _originalPosition;

    /// <summary>
    /// Needs _rectTransform and _titleGroup set beforehand, and must run before any SetOffset, or
    /// the shifted position would be recorded as the resting one.
    /// </summary>
    public void Initialize()
    {
        _originalPosition = _rectTransform?.AnchoredPosition ?? Vector2.Zero;
        if (_titleGroup is not null)
        {
            _titleGroup.Alpha = 0f;
        }

        HideNow();
    }

    public void HideNow()
    {
        SceneObject.SetActive(false);
        // Half size is where Show starts growing from and where Hide shrinks to.
        Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        if (canvasGroup is not null)
        {
            canvasGroup.Alpha = 0f;
        }
    }

    /// <summary>
    /// The old text is cleared and the sound played at the call itself; the box becomes active only
    /// when the returned sequence runs its first callback.
    /// </summary>
    public Sequence Show()
    {
        if (_messageLabel is not null)
        {
            _messageLabel.Text = string.Empty;
        }

        Play(_appearSoundClip);
        var sequence = _tweens.Sequence();
        sequence.AppendCallback(() =>
        {
            SceneObject.SetActive(true);
            Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        });
        if (canvasGroup is { } group)
        {
            sequence.Append(_tweens.To(() => group.Alpha, v => group.Alpha = v, 1f, 0.2f));
        }

        // Joined, so the box grows while it fades in; OutBack overshoots full size slightly before
        // settling.
        sequence.Join(_tweens.To(() => Transform.LocalScale, v => Transform.LocalScale = v, Vector3.One, 0.2f).SetEase(Ease.OutBack));
        return sequence;
    }

    public Sequence Hide()
    {
        // A line may still be typing when the box closes, and its looping sound would otherwise go
        // on.
        StopTextLoop();
        Play(_disappearSoundClip);
        var sequence = _tweens.Sequence();
        if (_titleGroup is { } title)
        {
            sequence.Append(_tweens.To(() => title.Alpha, v => title.Alpha = v, 0f, 0.2f));
        }

        if (canvasGroup is { } group)
        {
            sequence.Join(_tweens.To(() => group.Alpha, v => group.Alpha = v, 0f, 0.2f));
        }

        sequence.Join(_tweens.To(() => Transform.LocalScale, v => Transform.LocalScale = v, new Vector3(0.5f, 0.5f, 1f), 0.2f).SetEase(Ease.OutBack));
        // Comes last, so the box stays active until the fades and the shrinking are over.
        sequence.AppendCallback(() => SceneObject.SetActive(false));
        return sequence;
    }

    public void ResetPosition()
    {
        if (_rectTransform is not null)
        {
            _rectTransform.AnchoredPosition = _originalPosition;
        }
    }

    public void SetOffset(Vector2 offset)
    {
        if (_rectTransform is not null)
        {
            // Measured from the resting place, not the present one, so offsets do not add up: (10,
            // 0) set twice still leaves the box 10 to the right.
            _rectTransform.AnchoredPosition = _originalPosition + offset;
        }
    }

    public void SetColors(string colorCode)
    {
        if (_colorLibrary is null)
        {
            return;
        }

        if (_backgroundImage is not null)
        {
            // The code fills the key's placeholder: "DEFAULT" asks for
            // "dialog_background_DEFAULT".
            _backgroundImage.Color = _colorLibrary.GetAssociatedColor(string.Format(System.Globalization.CultureInfo.InvariantCulture, COLOR_BACKGROUND_FORMAT, colorCode));
        }

        if (_messageLabel is not null)
        {
            _messageLabel.Color = _colorLibrary.GetAssociatedColor(string.Format(System.Globalization.CultureInfo.InvariantCulture, COLOR_MESSAGE_FORMAT, colorCode));
        }
    }

    /// <summary>Starts typing the text; the sequence ends when the whole line shows.</summary>
    public Sequence StartLine(string text, string? title, string titleColorCode, string colorCode, float charactersPerSecond, Action onTyped)
    {
        ArgumentNullException.ThrowIfNull(text);
        // Finishes a line still running, so that its tween cannot go on changing the visible count
        // of the new text.
        CompleteLine();
        ShowTitle(title, titleColorCode);
        // The label gets the text with its tags, but the count must cover visible characters only,
        // so they are stripped here.
        var plain = Tags().Replace(text, string.Empty);
        if (_messageLabel is { } label)
        {
            label.Text = text;
            label.MaxVisibleCharacters = 0;
        }

        if (_arrowCanvasGroup is not null)
        {
            _arrowCanvasGroup.Alpha = 0f;
        }

        IsPlayingLine = true;
        Play(_textLoopClip);
        // Tags lengthen the time: "<b>Hi</b>" has 9 characters, so at 30 per second its 2 visible
        // ones take 0.3 seconds. A speed of zero or less gives no duration instead of a division
        // by zero.
        var duration = charactersPerSecond > 0f ? text.Length / charactersPerSecond : 0f;
        var sequence = _tweens.Sequence();
        var typed = 0f;
        sequence.Append(_tweens.To(() => typed, v =>
        {
            typed = v;
            if (_messageLabel is { } l)
            {
                // Rounded down, so a character appears only when the count has fully reached it.
                l.MaxVisibleCharacters = (int)MathF.Floor(v);
            }
        }, plain.Length, duration).SetEase(Ease.Linear));
        sequence.AppendCallback(() =>
        {
            IsPlayingLine = false;
            StopTextLoop();
            if (_messageLabel is { } l)
            {
                // Lifts the limit, so the whole text shows whatever the count came to.
                l.MaxVisibleCharacters = -1;
            }
        });
        // Here colorCode only decides about the arrow, which stays at alpha 0 for the narrator;
        // painting the box is left to SetColors.
        if (colorCode != NarratorColorCode && _arrowCanvasGroup is { } arrow)
        {
            sequence.Append(_tweens.To(() => arrow.Alpha, v => arrow.Alpha = v, 1f, 0.2f));
        }

        // Called after the arrow's 0.2 second fade, or directly after the typing when there is
        // none.
        sequence.AppendCallback(onTyped);
        _lineSequence = sequence;
        return sequence;
    }

    /// <summary>Shows the whole line at once, arrow included, without dismissing it.</summary>
    public void CompleteLine()
    {
        // A sequence that has ended or is no longer active is left alone.
        if (_lineSequence is { IsActive: true, IsComplete: false } running)
        {
            running.Complete();
        }

        _lineSequence = null;
        // Set here as well as in the sequence's callback, so the state and the sound are settled
        // even when no sequence was running.
        IsPlayingLine = false;
        StopTextLoop();
    }

    private void Play(string clip)
    {
        if (!string.IsNullOrEmpty(clip))
        {
            _soundPlayer?.PlayEffect(clip);
        }
    }

    private void StopTextLoop()
    {
        if (!string.IsNullOrEmpty(_textLoopClip))
        {
            _soundPlayer?.StopEffect(_textLoopClip);
        }
    }

    private void ShowTitle(string? title, string colorCode)
    {
        if (_titleGroup is not { } group)
        {
            return;
        }

        if (title is null)
        {
            // The old title text is left in place, so it stays readable while it fades. This tween
            // is not part of the line's sequence, so CompleteLine does not hurry it.
            _tweens.To(() => group.Alpha, v => group.Alpha = v, 0f, 0.2f);
            return;
        }

        if (_titleLabel is not null)
        {
            _titleLabel.Text = title;
            if (_colorLibrary is not null)
            {
                _titleLabel.Color = _colorLibrary.GetAssociatedColor(string.Format(System.Globalization.CultureInfo.InvariantCulture, COLOR_TITLE_FORMAT, colorCode));
            }
        }

        if (_titleBackground is not null && _colorLibrary is not null)
        {
            // The title's background takes the border colour, not one of the title's own.
            _titleBackground.Color = _colorLibrary.GetAssociatedColor(string.Format(System.Globalization.CultureInfo.InvariantCulture, COLOR_BORDER_FORMAT, colorCode));
        }

        _tweens.To(() => group.Alpha, v => group.Alpha = v, 1f, 0.25f);
    }

    [GeneratedRegex("</?b>|</?i>|<color=#[0-9a-hA-H]+>|</color>")]
    private static partial Regex Tags();
}
