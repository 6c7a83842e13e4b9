/*
 * Builds its page list from the active children of the scroll's content, then keeps the scroll
 * position, the dots and the selected index in step with it. Refresh has to run first, and again
 * whenever the children change, because selection and dragging work on the list it collected.
 * Select and the end of a drag both stop the running movement, announce the page through
 * SelectElement, and only then move the scroll. Snap tweens carry the scroll as their target,
 * which is how a later gesture cancels them.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Scroll;
using Cafe.UI.Common;

namespace Cafe.UI.Pages;

/// <summary>
/// Turns a horizontal scroll view into pages swiped one at a time: snaps to a page when a drag ends, moves one page
/// on a long swipe, tells the pages and its owner which page is selected, and drives the dots. Page i sits at the
/// normalized position i / (n - 1).
/// </summary>
public sealed class PaginationScroll : Component, IDragHandler, IEndDragHandler
{
    public const float SnapDuration = 0.3f;
    public const float FadeDuration = 0.1f;

    private readonly UIServices _services;
    private readonly List<IPaginationScrollElementHandler> _found = [];
    /// <summary>
    /// Null until the first Refresh; until then drags move no page and notify nobody.
    /// </summary>
    private List<IPaginationScrollElementHandler>? _paginationScrollElements;
    private IPaginationScrollHandler? _handler;
    private Sequence? _sequence;
    /// <summary>
    /// Drag distance summed over one gesture, compared with _minDeltaToSlide when it ends.
    /// </summary>
    private Vector2 _delta;

    public PaginationScroll(UIServices services) => _services = services ?? throw new ArgumentNullException(nameof(services));

    public ScrollRect? Scroll { get; set; }

    public CanvasGroup? _content { get; set; }

    public CanvasGroup? Content => _content;

    public PaginationDotsWidget? _paginationDotsWidget { get; set; }

    public ePaginationMode _behaviourWhenSameElement { get; set; } = ePaginationMode.Slide;

    public float _minDeltaToSlide { get; set; } = 150f;

    public int CurrentIndex { get; private set; }

    public int PageCount => _paginationScrollElements?.Count ?? 0;

    /// <summary>True while a refresh is still to jump to its page and fade the pages in.</summary>
    public bool IsRefreshing => _sequence is { IsActive: true, IsComplete: false };

    /// <summary>The page a card stands on: its place among the active pages, or -1 when it is none of them.</summary>
    public int PageOf(IPaginationScrollElementHandler element)
    {
        if (_paginationScrollElements is { } pages)
        {
            for (var i = 0; i < pages.Count; i++)
            {
                if (ReferenceEquals(pages[i], element))
                {
                    return i;
                }
            }
        }

        return -1;
    }

    public void SetHandler(IPaginationScrollHandler handler) => _handler = handler;

    public void Refresh(int index)
    {
        // Has to come before the alpha is zeroed: completing the old sequence takes its fade to 1,
        // which would otherwise show the content during the wait.
        if (_sequence is { IsActive: true, IsComplete: false })
        {
            _sequence.Complete();
        }

        if (_content is not null)
        {
            _content.Alpha = 0f;
        }

        // The list is renewed at once, but position, dots and selection follow 0.1 seconds later,
        // so in between CurrentIndex still holds the earlier value.
        CollectPages();
        var sequence = _services.Tweens.Sequence();
        sequence.AppendInterval(0.1f);
        sequence.AppendCallback(() =>
        {
            if (Scroll is { } scroll)
            {
                scroll.HorizontalNormalizedPosition = GetPoint(index);
            }

            // The dots are counted before the selection, since SelectDot can only paint dots
            // already in the row.
            _paginationDotsWidget?.SetNumDots(PageCount);
            SelectElement(index);
        });
        if (_content is { } group)
        {
            sequence.Append(_services.Tweens.To(() => group.Alpha, v => group.Alpha = v, 1f, FadeDuration));
        }

        _sequence = sequence;
    }

    /// <summary>
    /// Does nothing while the scroll is missing or inactive, not even changing CurrentIndex.
    /// Otherwise the page is told it is selected before an animated move has arrived.
    /// </summary>
    public void Select(int index, bool instant)
    {
        if (Scroll is not { IsActiveAndEnabled: true } scroll)
        {
            return;
        }

        StopScroll(scroll);
        var point = GetPoint(index);
        SelectElement(index);
        if (instant)
        {
            scroll.HorizontalNormalizedPosition = point;
        }
        else
        {
            MoveTo(scroll, point);
        }
    }

    /// <summary>
    /// CurrentIndex is stored even when the index matches no page, but then nobody is notified.
    /// Selecting the current page again repeats the notifications. The dot colour is read after the
    /// page's OnSelect, so a colour changed there is the one shown.
    /// </summary>
    public void SelectElement(int index)
    {
        CurrentIndex = index;
        if (_paginationScrollElements is not { Count: > 0 } pages || index < 0 || index >= pages.Count)
        {
            return;
        }

        pages[index].OnSelect();
        _paginationDotsWidget?.SelectDot(index, pages[index].CustomSelectedDotColor);
        _handler?.OnSelect(index);
    }

    /// <summary>
    /// With 5 pages, index 3 gives 3 / 4 = 0.75 and index 9 is clamped to 4, giving 1. Zero or one
    /// page gives 0, which avoids dividing by zero.
    /// </summary>
    public float GetPoint(int index)
    {
        var count = PageCount;
        return count <= 1 ? 0f : Math.Clamp(index, 0, count - 1) / (float)(count - 1);
    }

    /// <summary>The nearest page to a normalized position: an exact match wins, a tie goes to the lower index.</summary>
    public (float Point, int Index) NearPoint(float position)
    {
        var count = PageCount;
        var best = 0;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < count; i++)
        {
            var point = GetPoint(i);
            if (point == position)
            {
                return (point, i);
            }

            var distance = MathF.Abs(point - position);
            if (distance < bestDistance)
            {
                best = i;
                bestDistance = distance;
            }
        }

        return (GetPoint(best), best);
    }

    public void OnDrag(PointerEventData eventData)
    {
        _delta += eventData.Delta;
        if (_paginationScrollElements is not { } pages || Scroll is not { IsActiveAndEnabled: true })
        {
            return;
        }

        _handler?.OnScroll();
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].OnScroll();
        }
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (_paginationScrollElements is not { } pages || Scroll is not { IsActiveAndEnabled: true } scroll)
        {
            return;
        }

        StopScroll(scroll);
        var (_, index) = NearPoint(scroll.HorizontalNormalizedPosition);
        // With 3 pages at 0, 0.5 and 1, a drag of -200 from page 1 released at 0.6 is still
        // nearest page 1, yet exceeds 150 and so goes to page 2. A positive X goes back a page,
        // and the clamp holds the first and last pages in place.
        if (_behaviourWhenSameElement == ePaginationMode.Slide && index == CurrentIndex && MathF.Abs(_delta.X) > _minDeltaToSlide)
        {
            index = Math.Clamp(_delta.X > 0f ? index - 1 : index + 1, 0, Math.Max(0, pages.Count - 1));
        }

        _delta = Vector2.Zero;
        SelectElement(index);
        var rect = RectTransform.Require(SceneObject);
        // Targets the rect rather than the scroll, so StopScroll doesn't cut the scaling short.
        _services.Tweens.To(() => rect.LocalScale.X, v => rect.LocalScale = new Vector2(v), 1f, FadeDuration).SetTarget(rect);
        MoveTo(scroll, GetPoint(index));
    }

    /// <summary>
    /// Inactive children and those without a handler take no index: if the first of three is
    /// inactive, the second becomes page 0. A child counts once, by its first handler.
    /// </summary>
    private void CollectPages()
    {
        _paginationScrollElements ??= [];
        _paginationScrollElements.Clear();
        if (Scroll?.Content is not { } content)
        {
            return;
        }

        for (var i = 0; i < content.ChildCount; i++)
        {
            var child = content.SceneObject.GetChild(i);
            if (!child.ActiveSelf)
            {
                continue;
            }

            _found.Clear();
            child.GetComponents(_found);
            if (_found.Count > 0)
            {
                _paginationScrollElements.Add(_found[0]);
            }
        }
    }

    /// <summary>
    /// Kills the snap tween as well as the scroll's own motion; either one left running would keep
    /// changing the position.
    /// </summary>
    private void StopScroll(ScrollRect scroll)
    {
        _services.Tweens.Kill(scroll);
        scroll.StopMovement();
    }

    /// <summary>
    /// OutBack overshoots the point slightly before settling on it.
    /// </summary>
    private void MoveTo(ScrollRect scroll, float point) =>
        _services.Tweens.To(() => scroll.HorizontalNormalizedPosition, v => scroll.HorizontalNormalizedPosition = v, point, SnapDuration)
            .SetEase(Ease.OutBack).SetTarget(scroll);
}
