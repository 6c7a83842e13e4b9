/*
 * Runs the bubble through tweens: Show and Hide each kill the sequence targeted at this widget and
 * start a new one, so the latest request alone drives scale and visibility. The owner's Tick
 * reaches TickInternal, which watches the input and calls Hide on a release. The shown flag
 * changes at the call itself, ahead of the animation, so IsShown is already false while the bubble
 * still shrinks.
 */
using System.Numerics;
using Cafe.Engine.Input;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Common;
using Cafe.UI.Widgets;

namespace Cafe.UI.Tooltips;

/// <summary>
/// A text bubble shown at a screen position and closed by the next release of the finger (never by the release of
/// the tap that opened it), its background shifted sideways so that it stays inside the UI.
/// </summary>
public sealed class TooltipWidget : BaseWidget
{
    public const float LayoutWait = 0.05f;

    private readonly UIServices _services;
    private readonly IInput? _input;
    /// <summary>
    /// Set by Show and used up by the next tick, which then does not look at the input.
    /// </summary>
    private bool _toggleRequested;
    private bool _isShown;

    public TooltipWidget(UIServices services, IInput? input)
    {
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _input = input;
    }

    public RectTransform? UIRect { get; set; }

    public SceneObject? _visuals { get; set; }

    public Label? _label { get; set; }

    public RectTransform? _rect { get; set; }

    public RectTransform? _bgMaxSizeRect { get; set; }

    public RectTransform? _bgRect { get; set; }

    public int _lateralPadding { get; set; } = 50;

    public float _transitionDuration { get; set; } = 0.2f;

    public bool IsShown => _isShown;

    public void Show(string text, Vector2 screenPosition)
    {
        _toggleRequested = true;
        _isShown = true;
        if (_label is not null)
        {
            _label.Text = text;
        }

        var visuals = Visuals;
        var tweens = _services.Tweens;
        tweens.Kill(this);
        var sequence = tweens.Sequence().SetTarget(this);
        // Zero scale comes before activation, so the bubble is not seen at its old place during
        // the wait; Place runs after the wait because it reads the background's width.
        sequence.AppendCallback(() =>
        {
            SetScale(visuals, 0f);
            visuals.SceneObject.SetActive(true);
        });
        sequence.AppendInterval(LayoutWait);
        sequence.AppendCallback(() => Place(screenPosition));
        sequence.Append(Scale(visuals, 1f, _transitionDuration));
    }

    public void Hide(bool instant)
    {
        _isShown = false;
        var visuals = Visuals;
        var tweens = _services.Tweens;
        tweens.Kill(this);
        var sequence = tweens.Sequence().SetTarget(this);
        // A hide starts from full scale, whatever size an interrupted show had reached.
        sequence.AppendCallback(() => SetScale(visuals, 1f));
        sequence.Append(Scale(visuals, 0f, instant ? 0f : _transitionDuration));
        sequence.AppendCallback(() => visuals.SceneObject.SetActive(false));
    }

    /// <summary>Moves the tooltip to the point and keeps its background inside the UI by the lateral padding.</summary>
    public void Place(Vector2 screenPosition)
    {
        var rect = _rect ?? RectTransform.Require(SceneObject);
        if (UIRect is { } ui)
        {
            rect.AnchoredPosition = ui.ScreenToLocal(screenPosition);
        }

        if (_bgMaxSizeRect is not { } holder)
        {
            return;
        }

        // Undoes the shift of an earlier Place, which would otherwise remain when the new point
        // needs none.
        holder.AnchoredPosition = Vector2.Zero;
        var x = rect.AnchoredPosition.X;
        var backgroundWidth = (_bgRect ?? holder).Rect.Width;
        var uiWidth = UIRect?.Rect.Width ?? 0f;
        // How far the background passes the padded edge, with x counted from the UI's centre. For
        // a UI 800 wide, a background of 200 and padding 50, x = 300 gives 300 + 100 - 400 + 50 =
        // 50; the holder moves by -50 and its right edge lands at 350, 50 short of the border at
        // 400.
        var overflow = MathF.Abs(x) + (backgroundWidth / 2f) - (uiWidth / 2f) + _lateralPadding;
        if (overflow > 0f)
        {
            holder.AnchoredPosition = new Vector2(x > 0f ? -overflow : overflow, 0f);
        }
    }

    /// <summary>
    /// Runs at each Initialize, so initializing again also closes an open bubble.
    /// </summary>
    protected override void InitializeInternal()
    {
        _isShown = false;
        _toggleRequested = false;
        Hide(instant: true);
    }

    protected override void DisposeInternal() => _services.Tweens.Kill(this);

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    protected override void TickInternal(float deltaTime)
    {
        if (!_isShown)
        {
            return;
        }

        // The release that opened the bubble may still be reported in this tick; without the skip
        // it would close the bubble at once.
        if (_toggleRequested)
        {
            _toggleRequested = false;
            return;
        }

        if (_input is { PointerUp: true })
        {
            Hide(instant: false);
        }
    }

    private RectTransform Visuals => (_visuals ?? SceneObject).GetComponent<RectTransform>() ?? RectTransform.Require(_visuals ?? SceneObject);

    private static void SetScale(RectTransform rect, float scale) => rect.LocalScale = new Vector2(scale);

    /// <summary>
    /// Reading X alone is enough, since both axes are always set to the same value.
    /// </summary>
    private Tweener<float> Scale(RectTransform rect, float to, float duration) =>
        _services.Tweens.To(() => rect.LocalScale.X, v => rect.LocalScale = new Vector2(v), to, duration);
}
