using System.Numerics;
using Cafe.Engine.UI.Events;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Common;
using Cafe.UI.Pages;
using Cafe.UI.Services;

namespace Cafe.UI.Buttons.Cafe;

/// <summary>
/// The base of every cafe button: each click is told to the scripts (tutorials wait on it), and a drag that starts
/// on the button goes to the page scroll and the scroll view that hold it, unless a tutorial points at this button.
/// </summary>
public class CafeButtonBase : ButtonBase
{
    private readonly Action _reportClick;
    private Vector2 _dragDelta;

    public CafeButtonBase(UIServices services, IUIEventsListener uiEventsListener, IButtonShouldSendEventsService shouldSendEventsService)
        : base(services)
    {
        _uiEventsListener = uiEventsListener ?? throw new ArgumentNullException(nameof(uiEventsListener));
        _shouldSendEventsService = shouldSendEventsService ?? throw new ArgumentNullException(nameof(shouldSendEventsService));
        _reportClick = ReportClick;
    }

    public PaginationScroll? _paginationScroll { get; private set; }

    protected IUIEventsListener _uiEventsListener { get; }

    protected IButtonShouldSendEventsService _shouldSendEventsService { get; }

    /// <summary>For a button that swaps pictures by state: the enabled picture, shown at once while interactable.</summary>
    public void SetEnabledSprite(Sprite? sprite)
    {
        if (!_changeSprite)
        {
            return;
        }

        _enabledSprite = sprite;
        if (Interactable && _background is { } background)
        {
            background.Sprite = sprite;
        }
    }

    public void SetBackgroundSprite(Sprite? sprite)
    {
        if (_background is { } background)
        {
            background.Sprite = sprite;
        }
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        _dragDelta = Vector2.Zero;
        base.OnPointerDown(eventData);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (_paginationScroll is null && ParentScroll is null)
        {
            return;
        }

        if (!IsDragging)
        {
            _dragDelta += eventData.Delta;
            if (!IsPointerInside || _dragDelta.Length() >= INCH_THRESHOLD * Services.Dpi)
            {
                StartDrag(eventData);
            }

            if (!IsDragging)
            {
                return;
            }
        }

        if (!_shouldSendEventsService.ShouldSendEvents(this))
        {
            return;
        }

        _paginationScroll?.OnDrag(eventData);
        ParentScroll?.OnDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        if (IsDragging && _shouldSendEventsService.ShouldSendEvents(this))
        {
            _paginationScroll?.OnEndDrag(eventData);
            base.OnEndDrag(eventData);
        }

        ClearDragging();
        _dragDelta = Vector2.Zero;
    }

    protected override void InitializeInternal()
    {
        FindPaginationScroll();

        // Initialized again for new data, a button must still report each click once.
        onClick.Remove(_reportClick);
        onClick.Add(_reportClick);
    }

    protected override void DisposeInternal() => onClick.Remove(_reportClick);

    protected override void OnEnable()
    {
        base.OnEnable();
        FindPaginationScroll();
    }

    private void FindPaginationScroll() => _paginationScroll = SceneObject.Parent?.GetComponentInParent<PaginationScroll>(includeInactive: true);

    private void ReportClick() => _uiEventsListener.OnButtonClicked(SceneObject.Name);
}
