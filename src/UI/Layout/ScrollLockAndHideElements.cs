/*
 * Compares a list's content with its view and sets scrolling and arrows to match. Refresh measures
 * and stores the result in ShowScroll; Tick then uses it to update the arrows from the scroll
 * position. Refresh has to run again after the content changes, because Tick never measures.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Scroll;

namespace Cafe.UI.Layout;

/// <summary>Stops a list from scrolling when its content fits, and shows its scroll arrows only when it does not.</summary>
public sealed class ScrollLockAndHideElements : Component
{
    private readonly UIRoot _root;

    /// <param name="root">Lays the content out at once, so that the overflow is measured on fresh sizes.</param>
    public ScrollLockAndHideElements(UIRoot root) => _root = root ?? throw new ArgumentNullException(nameof(root));

    public ScrollRect? _scroll { get; set; }

    public SceneObject[] _hideableElements { get; set; } = [];

    public ScrollDirection _direction { get; set; } = ScrollDirection.VERTICAL;

    public SceneObject? _upArrow { get; set; }

    public SceneObject? _downArrow { get; set; }

    public bool ShowScroll { get; private set; }

    public void Refresh()
    {
        // With no scroll or content, or an inactive list, the previous ShowScroll stays in force.
        if (_scroll is not { } scroll || !scroll.SceneObject.ActiveInHierarchy || scroll.Content is not { } content)
        {
            return;
        }

        _root.Rebuild();
        scroll.NormalizedPosition = new System.Numerics.Vector2(0f, 1f);
        _root.Rebuild();
        var view = (scroll.Viewport ?? scroll.SceneObject.GetComponent<RectTransform>()!).Rect;
        var vertical = _direction == ScrollDirection.VERTICAL;
        // Strictly less, so content exactly as large as the view, say 400 in 400, counts as
        // fitting.
        ShowScroll = vertical ? view.Height < content.Rect.Height : view.Width < content.Rect.Width;
        foreach (var element in _hideableElements)
        {
            element.SetActive(ShowScroll);
        }

        scroll.MovementType = ShowScroll ? MovementType.Elastic : MovementType.Clamped;
        if (!ShowScroll)
        {
            _upArrow?.SetActive(false);
            _downArrow?.SetActive(false);
        }
    }

    public void Tick(float deltaTime)
    {
        if (!ShowScroll || _scroll is not { } scroll)
        {
            return;
        }

        // Each arrow hides at its own end: at 1 the up arrow is off, at 0 the down arrow, and
        // between them both show.
        var p = _direction == ScrollDirection.VERTICAL ? scroll.VerticalNormalizedPosition : scroll.HorizontalNormalizedPosition;
        _upArrow?.SetActive(p < 1f);
        _downArrow?.SetActive(p > 0f);
    }
}
