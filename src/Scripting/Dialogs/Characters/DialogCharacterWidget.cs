/*
 * Moves, fades, scales and shades one character's portrait through a single sequence of joined
 * tweens. For an entrance the owner calls SetOnEntryPoint, which places the portrait there fully
 * transparent, and then Refresh, which brings it to its place; a character already on stage gets
 * Refresh alone. Hide plays the way out and reports its end, while HideNow leaves without
 * animation. Refresh, Hide and HideNow first drop the sequence held in _showSequence, so an old
 * movement does not pull against a new one.
 */
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;

namespace Cafe.Scripting.Dialogs.Characters;

/// <summary>
/// A character's place on the dialog's stage: it slides in from an entry point to its place, dims and shrinks a
/// little while another character speaks, and slides out again.
/// </summary>
public sealed class DialogCharacterWidget : Component
{
    /// <summary>
    /// Shared by the tweens of Refresh and Hide, so that position, alpha, shade and scale arrive
    /// together.
    /// </summary>
    public const float MoveDuration = 0.2f;
    public const float UnfocusedScale = 0.95f;
    public const float UnfocusedShade = 0.4f;

    private readonly TweenManager _tweens;
    private Sequence? _showSequence;

    public DialogCharacterWidget(TweenManager tweens) => _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));

    public RectTransform? _rectTransform { get; set; }

    public CanvasGroup? _canvasGroup { get; set; }

    /// <summary>A dark layer over the portrait that dims an unfocused character.</summary>
    public Image? _shade { get; set; }

    /// <summary>The portrait of this widget's character; none for the narrator.</summary>
    public DialogCharacter? Character { get; set; }

    public DialogCharacterData? CurrentData { get; private set; }

    public void SetOnEntryPoint(Vector2 entry)
    {
        SceneObject.SetActive(true);
        if (_rectTransform is not null)
        {
            _rectTransform.AnchoredPosition = entry;
        }

        if (_canvasGroup is not null)
        {
            _canvasGroup.Alpha = 0f;
        }
    }

    public void Refresh(DialogCharacterData data, Vector2 place)
    {
        ArgumentNullException.ThrowIfNull(data);
        ResetSequence();
        var s = data.focus ? 1f : UnfocusedScale;
        // Flipping mirrors the x axis only: an unfocused, flipped character gets (-0.95, 0.95,
        // 0.95).
        var scale = new Vector3(data.flipped ? -s : s, s, s);
        var sequence = _tweens.Sequence();
        if (_rectTransform is { } rect)
        {
            sequence.Join(_tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, place + data.offset, MoveDuration));
        }

        if (_canvasGroup is { } group)
        {
            sequence.Join(_tweens.To(() => group.Alpha, v => group.Alpha = v, 1f, MoveDuration));
        }

        if (_shade is { } shade)
        {
            // Only the alpha is changed, so the shade keeps its own colour.
            var target = shade.Color with { A = data.focus ? 0f : UnfocusedShade };
            sequence.Join(_tweens.To(() => shade.Color, v => shade.Color = v, target, MoveDuration));
        }

        sequence.Join(_tweens.To(() => Transform.LocalScale, v => Transform.LocalScale = v, scale, MoveDuration));
        if (data.focus)
        {
            Transform.SetAsLastSibling();
        }
        else
        {
            Transform.SetAsFirstSibling();
        }

        // The focus goes along because DialogCharacter plays an expression's sound only for a
        // focused character; one that is merely dimmed stays silent.
        Character?.Show(data.expression, data.focus);
        CurrentData = data;
        _showSequence = sequence;
    }

    public void Hide(Vector2 exit, Action? onHidden)
    {
        ResetSequence();
        var sequence = _tweens.Sequence();
        if (_rectTransform is { } rect)
        {
            sequence.Join(_tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, exit, MoveDuration));
        }

        if (_canvasGroup is { } group)
        {
            sequence.Join(_tweens.To(() => group.Alpha, v => group.Alpha = v, 0f, MoveDuration));
        }

        // Switching off comes after the joined tweens, since an inactive object could not be seen
        // sliding out.
        sequence.AppendCallback(() =>
        {
            Character?.Hide();
            SceneObject.SetActive(false);
            onHidden?.Invoke();
        });
        _showSequence = sequence;
    }

    /// <summary>
    /// Takes no callback, so the caller must do its own bookkeeping at once, as ClearAll does.
    /// </summary>
    public void HideNow()
    {
        ResetSequence();
        Character?.Hide();
        SceneObject.SetActive(false);
    }

    public void ResetSequence()
    {
        _showSequence?.Kill();
        _showSequence = null;
    }
}
