/*
 * Assembles a tween sequence for one canvas group per call and returns it. The usual shape is that
 * Start opens the sequence, a callback sets the starting state, tweens run to the final state, and
 * an exit ends by deactivating the scene object. Appear and Disappear hold the shared body of the
 * four sliding builders, while Alpha, Scale, Size and Position make the single tweens. The only
 * state kept between calls is the cache of callbacks per group, used by the alpha tweens and by
 * some activation steps.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Layout;

namespace Cafe.UI.Animations;

/// <summary>
/// Builders of tween sequences for the usual entrances, exits and size changes of UI parts. Entrances activate the
/// part in their first step and exits deactivate it in their last, so that a part off the screen costs no drawing
/// and takes no touches. Current values are read when a builder is called, not when its sequence starts.
/// </summary>
public sealed class UIAnimations
{
    private readonly TweenManager _tweens;

    // Each group's callbacks, made at its first animation and let go with the group.
    private readonly ConditionalWeakTable<CanvasGroup, CanvasGroupCalls> _calls = new();

    public UIAnimations(TweenManager tweens) => _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));

    /// <summary>
    /// Alpha is not reset to 0 first, so a group caught half faded at 0.4 goes on from there to 1
    /// instead of blinking out.
    /// </summary>
    public Sequence FadeIn(CanvasGroup group, float duration)
    {
        var sequence = Start(group);
        sequence.AppendCallback(CallsOf(group).Activate);
        sequence.Append(Alpha(group, 1f, duration));
        return sequence;
    }

    public Sequence FadeOut(CanvasGroup group, float duration)
    {
        var sequence = Start(group);
        sequence.Append(Alpha(group, 0f, duration));
        sequence.AppendCallback(CallsOf(group).Deactivate);
        return sequence;
    }

    public Sequence BouncyScaleIn(CanvasGroup group, float bounciness, float duration)
    {
        var rect = group.RectTransform;
        var sequence = Start(group);
        sequence.AppendCallback(() =>
        {
            group.SceneObject.SetActive(true);
            // Set in the same callback as the activation, so the part is not drawn at its old size
            // before the growth begins.
            rect.LocalScale = Vector2.Zero;
        });
        // OutBack runs past the target and settles back, so the part grows a little over full size
        // before resting at 1; bounciness tunes that overshoot.
        sequence.Append(Scale(rect, 1f, duration).SetEase(Ease.OutBack, bounciness));
        return sequence;
    }

    public Sequence BouncyScaleOut(CanvasGroup group, float bounciness, float duration)
    {
        var rect = group.RectTransform;
        var sequence = Start(group);
        // Starts the exit from full size even if an entrance was cut short. InBack then swells the
        // part slightly before it shrinks to 0.
        sequence.AppendCallback(() => rect.LocalScale = Vector2.One);
        sequence.Append(Scale(rect, 0f, duration).SetEase(Ease.InBack, bounciness));
        sequence.AppendCallback(CallsOf(group).Deactivate);
        return sequence;
    }

    /// <summary>
    /// Both Y values are anchored positions, not offsets. With X at 30, a start of -200 and a final
    /// of 0, the part slides from (30, -200) to (30, 0).
    /// </summary>
    public Sequence AppearVertical(CanvasGroup group, float startY, float finalY, float duration)
    {
        var rect = group.RectTransform;
        var x = rect.AnchoredPosition.X;
        return Appear(group, new Vector2(x, startY), new Vector2(x, finalY), duration);
    }

    public Sequence AppearHorizontal(CanvasGroup group, float startX, float finalX, float duration)
    {
        var rect = group.RectTransform;
        var y = rect.AnchoredPosition.Y;
        return Appear(group, new Vector2(startX, y), new Vector2(finalX, y), duration);
    }

    /// <summary>
    /// Unlike in AppearVertical, both values are offsets from the current position: at Y 100, a
    /// start of 0 and a final of -300 slide the part from 100 to -200.
    /// </summary>
    public Sequence DisappearVertical(CanvasGroup group, float startY, float finalY, float duration)
    {
        // Taken when the sequence is built, so building it while the part is still moving measures
        // the offsets from that halfway point.
        var current = group.RectTransform.AnchoredPosition;
        return Disappear(group, current + new Vector2(0f, startY), current + new Vector2(0f, finalY), duration);
    }

    public Sequence DisappearHorizontal(CanvasGroup group, float startX, float finalX, float duration)
    {
        var current = group.RectTransform.AnchoredPosition;
        return Disappear(group, current + new Vector2(startX, 0f), current + new Vector2(finalX, 0f), duration);
    }

    /// <summary>
    /// Resizes a part without touching its alpha or active state. The height read here is written
    /// back with each width, so a height change running at the same time would be overwritten.
    /// </summary>
    public Sequence ResizeHorizontal(CanvasGroup group, float startWidth, float finalWidth, float duration)
    {
        var rect = group.RectTransform;
        var height = rect.SizeDelta.Y;
        var sequence = Start(group);
        sequence.AppendCallback(() => rect.SizeDelta = new Vector2(startWidth, height));
        sequence.Append(Size(rect, new Vector2(finalWidth, height), duration));
        return sequence;
    }

    public Sequence ResizeVertical(CanvasGroup group, float startHeight, float finalHeight, float duration)
    {
        var rect = group.RectTransform;
        var width = rect.SizeDelta.X;
        var sequence = Start(group);
        sequence.AppendCallback(() => rect.SizeDelta = new Vector2(width, startHeight));
        sequence.Append(Size(rect, new Vector2(width, finalHeight), duration));
        return sequence;
    }

    /// <summary>
    /// Drives the preferred width of a layout element rather than the part's own size, which leaves
    /// the actual sizing to the layout that reads it. The element is added if the part has none.
    /// </summary>
    public Sequence ResizeHorizontalLayout(CanvasGroup group, float startWidth, float finalWidth, float duration)
    {
        var element = LayoutOf(group);
        var sequence = Start(group);
        sequence.AppendCallback(() => element.PreferredWidth = startWidth);
        sequence.Append(_tweens.To(() => element.PreferredWidth, v => element.PreferredWidth = v, finalWidth, duration));
        return sequence;
    }

    public Sequence ResizeVerticalLayout(CanvasGroup group, float startHeight, float finalHeight, float duration)
    {
        var element = LayoutOf(group);
        var sequence = Start(group);
        sequence.AppendCallback(() => element.PreferredHeight = startHeight);
        sequence.Append(_tweens.To(() => element.PreferredHeight, v => element.PreferredHeight = v, finalHeight, duration));
        return sequence;
    }

    public Sequence AppearResizingHorizontal(CanvasGroup group, float startWidth, float finalWidth, float duration)
    {
        var rect = group.RectTransform;
        var height = rect.SizeDelta.Y;
        var sequence = Start(group);
        sequence.AppendCallback(() =>
        {
            group.SceneObject.SetActive(true);
            group.Alpha = 0f;
            rect.SizeDelta = new Vector2(startWidth, height);
        });
        sequence.Append(Alpha(group, 1f, duration));
        // Join runs the resize alongside the fade, so the whole entrance lasts one duration;
        // Append would play them in turn and take two.
        sequence.Join(Size(rect, new Vector2(finalWidth, height), duration));
        return sequence;
    }

    /// <summary>
    /// Leaves the part inactive with alpha 0 and the final width. AppearResizingHorizontal sets all
    /// three again, but an entrance that only scales or resizes would not bring the alpha back.
    /// </summary>
    public Sequence DisappearResizingHorizontal(CanvasGroup group, float startWidth, float finalWidth, float duration)
    {
        var rect = group.RectTransform;
        var height = rect.SizeDelta.Y;
        var sequence = Start(group);
        sequence.AppendCallback(() =>
        {
            group.Alpha = 1f;
            rect.SizeDelta = new Vector2(startWidth, height);
        });
        sequence.Append(Alpha(group, 0f, duration));
        sequence.Join(Size(rect, new Vector2(finalWidth, height), duration));
        sequence.AppendCallback(CallsOf(group).Deactivate);
        return sequence;
    }

    private static LayoutElement LayoutOf(CanvasGroup group) =>
        group.SceneObject.GetOrAddComponent<LayoutElement>();

    private Sequence Start(CanvasGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        return _tweens.Sequence();
    }

    private Sequence Appear(CanvasGroup group, Vector2 from, Vector2 to, float duration)
    {
        var rect = group.RectTransform;
        var sequence = Start(group);
        // Activation, alpha and position change in one callback, so the part is not seen at its
        // old place before the slide.
        sequence.AppendCallback(() =>
        {
            group.SceneObject.SetActive(true);
            group.Alpha = 0f;
            rect.AnchoredPosition = from;
        });
        sequence.Append(Alpha(group, 1f, duration));
        sequence.Join(Position(rect, to, duration));
        return sequence;
    }

    private Sequence Disappear(CanvasGroup group, Vector2 from, Vector2 to, float duration)
    {
        var rect = group.RectTransform;
        var sequence = Start(group);
        // Resets alpha and position so that the exit looks the same even when it interrupts an
        // entrance.
        sequence.AppendCallback(() =>
        {
            group.Alpha = 1f;
            rect.AnchoredPosition = from;
        });
        sequence.Append(Alpha(group, 0f, duration));
        sequence.Join(Position(rect, to, duration));
        sequence.AppendCallback(CallsOf(group).Deactivate);
        return sequence;
    }

    private Tweener<float> Alpha(CanvasGroup group, float to, float duration)
    {
        var calls = CallsOf(group);
        return _tweens.To(calls.Alpha, calls.SetAlpha, to, duration);
    }

    /// <summary>
    /// Makes the callbacks on the first request for a group and returns the same ones afterwards.
    /// They hold the group themselves, which a ConditionalWeakTable allows without keeping its key
    /// alive; an ordinary dictionary would hold every group for as long as this object lives.
    /// </summary>
    private CanvasGroupCalls CallsOf(CanvasGroup group) => _calls.GetValue(group, static g => new CanvasGroupCalls(g));

    /// <summary>
    /// Reads X only but writes both axes, so the scale becomes uniform: a part at (2, 1) is
    /// animated as if it were at (2, 2).
    /// </summary>
    private Tweener<float> Scale(RectTransform rect, float to, float duration) =>
        _tweens.To(() => rect.LocalScale.X, v => rect.LocalScale = new Vector2(v), to, duration);

    private Tweener<Vector2> Size(RectTransform rect, Vector2 to, float duration) =>
        _tweens.To(() => rect.SizeDelta, v => rect.SizeDelta = v, to, duration);

    private Tweener<Vector2> Position(RectTransform rect, Vector2 to, float duration) =>
        _tweens.To(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, to, duration);
}
