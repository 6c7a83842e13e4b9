/*
 * Holds the widgets that UIGallery assigns and drives them through the menu's life. The widget
 * properties start as null, so they must be filled before Initialize, which uses them without a
 * check. PreShow fills the list, PostShow brings up the tooltip and the overlay and selects the
 * toggle, and PostHide returns the rows. While the menu ticks, the list and the tooltip are ticked
 * from here.
 */
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Animations;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Pages;
using Cafe.UI.Popups;
using Cafe.UI.Progress;
using Cafe.UI.Selection;
using Cafe.UI.Tooltips;

namespace Cafe.UI.Gallery;

/// <summary>
/// One screen with every widget kind of the framework: buttons (plain, disabled, repeating, tabs, toggle), a
/// progress bar, a tooltip, the black overlay, a pooled list of state rows, selectable cards, a page scroll with
/// dots, and the four generic popups in miniature. Opening it fills the list; closing it returns the rows.
/// </summary>
public sealed class GalleryMenu : CafeMenu
{
    private readonly Action _onTap;
    private readonly Action _onRepeat;
    /// <summary>
    /// Read when the menu opens: a list set while it is already open appears at the next opening.
    /// </summary>
    private IReadOnlyList<GalleryItem> _items = [];
    private int _taps;
    private int _repeats;

    public GalleryMenu(UIServices services)
        : base(services)
    {
        // The handlers are made once and kept, so that unsubscribing removes the very delegates
        // that were added. The count goes up before it is written, so the first tap shows "Taps:
        // 1". The counts belong to the menu and are not reset when it closes.
        _onTap = () => SetCount(TapCount, "Taps", ++_taps);
        _onRepeat = () => SetCount(RepeatCount, "Count", ++_repeats);
    }

    public ButtonBase TapButton { get; internal set; } = null!;

    public Label TapCount { get; internal set; } = null!;

    public ButtonBase DisabledButton { get; internal set; } = null!;

    public ButtonRepeatable RepeatButton { get; internal set; } = null!;

    public Label RepeatCount { get; internal set; } = null!;

    public TabButtonsGroup Tabs { get; internal set; } = null!;

    public ButtonToggle Toggle { get; internal set; } = null!;

    public ProgressSlider Progress { get; internal set; } = null!;

    public TooltipWidget Tooltip { get; internal set; } = null!;

    public BlackOverlay Overlay { get; internal set; } = null!;

    public GalleryRowList List { get; internal set; } = null!;

    public SelectableWidgetGroup<GalleryCard> Cards { get; internal set; } = null!;

    public PaginationScroll Pages { get; internal set; } = null!;

    public OneButtonGenericPopup OneButton { get; internal set; } = null!;

    public TwoButtonsGenericPopup TwoButtons { get; internal set; } = null!;

    public ConnectionErrorPopup ConnectionError { get; internal set; } = null!;

    public WaitingResponsePopup Waiting { get; internal set; } = null!;

    public int Taps => _taps;

    public int Repeats => _repeats;

    /// <summary>The rows shown while the menu is open.</summary>
    public void SetItems(IReadOnlyList<GalleryItem> items) => _items = items ?? [];

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        TapButton.Initialize();
        RepeatButton.Initialize();
        DisabledButton.Initialize();
        // This button gets no click handler in this menu; it is here to show the disabled look,
        // whose colours UIGallery sets before initialization.
        DisabledButton.Interactable = false;
        Tabs.Initialize();
        Toggle.Initialize();
        List.Initialize();
        Tooltip.Initialize();
        Overlay.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        List.Dispose();
        Cards.Dispose();
        Tabs.Dispose();
        Tooltip.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        TapButton.onClick.Add(_onTap);
        RepeatButton.onClick.Add(_onRepeat);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        base.UnSubscribeToEventsInternal();
        TapButton.onClick.Remove(_onTap);
        RepeatButton.onClick.Remove(_onRepeat);
    }

    protected override void PreShow()
    {
        // Rows are cleared before new ones are spawned, so a show that was not preceded by a
        // finished hide cannot list the items twice.
        List.DespawnWidgets();
        List.SpawnWidgets(_items);
        // Each opening starts on the first page, wherever the user had swiped to before.
        Pages.Refresh(0);
    }

    protected override void PostShow()
    {
        base.PostShow();
        var root = Engine.UI.RectTransform.Require(SceneObject);
        // The point is given in the menu root's own space and turned into screen coordinates here,
        // at each opening, so it follows the root's current size and position.
        Tooltip.Show("Tooltips close on the next tap", root.LocalToScreen(UIGallery.TooltipPoint));
        Overlay.ShowSequence(0.3f);
        Toggle.Select();
    }

    protected override void PostHide()
    {
        base.PostHide();
        // The rows go back to the pool only once the hide has finished, so the list does not empty
        // in view while the menu is closing.
        List.DespawnWidgets();
    }

    protected override void TickInternal(float deltaTime)
    {
        List.Tick(deltaTime);
        Tooltip.Tick(deltaTime);
    }

    private static void SetCount(Label label, string what, int count) => label.Text = $"{what}: {count}";
}
