/*
 * Shows selection in two ways: a visual shift moves the content, and the background takes another
 * colour. The shift is made when the card is initialized, so Content has to be set before that.
 * SetSelectedInternal drives both, and each part is skipped when its piece is missing.
 */
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Selection;
using Cafe.UI.Views;

namespace Cafe.UI.Gallery;

/// <summary>A selectable card whose content sinks and whose background warms while it is the chosen one.</summary>
public sealed class GalleryCard : CafeSelectableWidget
{
    private readonly TweenManager _tweens;
    private ButtonVisualShift? _shift;

    public GalleryCard(TweenManager tweens) => _tweens = tweens;

    public RectTransform? Content { get; set; }

    public Image? Background { get; set; }

    public override void Refresh()
    {
    }

    protected override void SetSelectedInternal(bool selected, bool instant)
    {
        // Before initialization, or without Content, there is no shift and only the colour
        // changes. The instant flag reaches the shift alone; the colour switches at once either
        // way.
        _shift?.ToggleSelect(selected, instant);
        if (Background is not null)
        {
            Background.Color = selected ? UIPalette.Caramel : UIPalette.Paper;
        }
    }

    protected override void InitializeInternal()
    {
        if (Content is not null)
        {
            _shift ??= new ButtonVisualShift(Content, _tweens);
        }
    }

    protected override void DisposeInternal() => _shift?.Dispose();

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }
}
