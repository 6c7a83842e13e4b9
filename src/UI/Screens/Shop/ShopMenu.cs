/*
 * Runs the shop page: it passes the menu's lifecycle on to the sections and keeps the section
 * buttons and the scroll position in step. Opening refreshes the sections, waits for the layout,
 * then focuses the stored category. A focus tweens the content to a section, while scrolling by
 * hand highlights the button whose section starts nearest. Both paths end in Select, and _focusing
 * keeps the scroll handler from overriding a focus while its tween runs.
 */
using Cafe.Engine.Logging;
using System.Collections;
using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Scroll;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Common;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Shop;

/// <summary>
/// The shop: one long scrolling page of sections, with a row of section buttons that jump to a section and follow
/// the scroll. Every opening and every purchase refreshes all sections, so each decides again what it offers.
/// </summary>
public sealed class ShopMenu : CafeMenu, CafeShopButtonEventsListener
{
    public const float FocusDuration = 0.25f;

    /// <summary>
    /// One stored delegate, so that the handler removed from ValueChanged is the one that was
    /// added.
    /// </summary>
    private readonly Action<Vector2> _onScrolled;
    /// <summary>
    /// Outlives a single opening: each showing focuses this category until SetCategoryToShow
    /// changes it.
    /// </summary>
    private eShopCategoryType _categoryToShow = eShopCategoryType.SALES;

    // While a section button's scroll runs, the highlight is the button's, not the passing sections'.
    private bool _focusing;

    public ShopMenu(UIServices services)
        : base(services) => _onScrolled = OnScrolled;

    public ScrollRect? _scroll { get; set; }

    public RectTransform? _shopContent { get; set; }

    public List<CafeShopButton> _buttons { get; } = [];

    public RectTransform? _buildersContent { get; set; }

    public List<ShopTabContentWidget> _contentWidgets { get; } = [];

    public eShopCategoryType CategoryToShow => _categoryToShow;

    /// <summary>The button last highlighted by a focus or by the scroll.</summary>
    public CafeShopButton? Selected { get; private set; }

    /// <summary>
    /// Only stores the choice; the scroll happens when FocusAfterLayout reads it, so set it before
    /// the menu is shown. For a shop already open, FocusOnCategory moves at once.
    /// </summary>
    public void SetCategoryToShow(eShopCategoryType category) => _categoryToShow = category;

    public void Refresh()
    {
        foreach (var content in _contentWidgets)
        {
            content.Refresh();
        }
    }

    public void OnShopButtonPressed(eShopCategoryType category) => FocusOnCategory(category);

    public void FocusOnCategory(eShopCategoryType category)
    {
        // Builders are shown under the managers button: that button is highlighted, but the scroll
        // goes to _buildersContent instead of the button's own section.
        var button = FirstButton(category == eShopCategoryType.BUILDERS ? eShopCategoryType.MANAGERS : category);
        var target = category == eShopCategoryType.BUILDERS ? _buildersContent : button?.AssociatedSection is { } section ? RectTransform.Require(section) : null;
        // The highlight changes even when no target is found below; a category without a button
        // clears it.
        Select(button);
        if (target is null || _shopContent is not { } content)
        {
            Log.Warning(UILog.Tag, "#SHOP# no section to show for " + category);
            return;
        }

        var y = OffsetOf(content, target);
        // Leftover scroll movement and an earlier focus tween would both compete with the new
        // tween for the content's position, so they are stopped first.
        _scroll?.StopMovement();
        Tweens.Kill(content);
        // Raised after the kill, so that nothing the old tween does on ending can lower the flag
        // for the new one.
        _focusing = true;
        // Only Y is animated; X is read afresh at each step and written back unchanged. The
        // content is set as the tween's target so that Tweens.Kill(content) can find it.
        Tweens.To(() => content.AnchoredPosition.Y, v => content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, v), y, FocusDuration)
            .SetTarget(content)
            .OnComplete(() => _focusing = false);
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        foreach (var button in _buttons)
        {
            button.Initialize();
            button.SetListener(this);
        }

        foreach (var content in _contentWidgets)
        {
            content.Initialize();
            // Sections start active, and Refresh here does not hide empty ones; each section
            // handles that in its own content.
            content.SceneObject.SetActive(true);
        }
    }

    protected override void DisposeInternal()
    {
        foreach (var button in _buttons)
        {
            button.Dispose();
        }

        foreach (var content in _contentWidgets)
        {
            content.Dispose();
        }

        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        if (_scroll is { } scroll)
        {
            scroll.ValueChanged += _onScrolled;
        }
    }

    protected override void UnSubscribeToEventsInternal()
    {
        base.UnSubscribeToEventsInternal();
        if (_scroll is { } scroll)
        {
            scroll.ValueChanged -= _onScrolled;
        }
    }

    protected override void PreShow()
    {
        base.PreShow();
        // Refresh comes before the routine starts, because it changes section sizes and the focus
        // has to measure the result.
        Refresh();
        StartRoutine(FocusAfterLayout());
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        foreach (var content in _contentWidgets)
        {
            content.Tick(deltaTime);
        }
    }

    /// <summary>The sections change size on refresh: their places are known only once the layout has run.</summary>
    private IEnumerator FocusAfterLayout()
    {
        yield return null;
        if (_shopContent is { } content)
        {
            // A tween left from the previous opening would keep moving the content after the
            // reset. The flag is lowered by hand, so it does not depend on the killed tween
            // completing.
            Tweens.Kill(content);
            _focusing = false;
            // Each opening starts from the top and scrolls down to its category from there.
            content.AnchoredPosition = Vector2.Zero;
        }

        FocusOnCategory(_categoryToShow);
    }

    private void OnScrolled(Vector2 position)
    {
        if (_focusing || _shopContent is not { } content)
        {
            return;
        }

        CafeShopButton? nearest = null;
        var best = float.MaxValue;
        // The offset from OffsetOf has no sign, so the scroll position is made absolute too before
        // they are compared.
        var at = Math.Abs(content.AnchoredPosition.Y);
        foreach (var button in _buttons)
        {
            if (button.AssociatedSection is not { } section)
            {
                continue;
            }

            var distance = Math.Abs(OffsetOf(content, RectTransform.Require(section)) - at);
            // The nearest section start wins. With starts at 0, 400 and 900 and the scroll at 700,
            // the distances are 700, 300 and 200, so the third button is chosen. On a tie the
            // earlier button stays.
            if (distance < best)
            {
                best = distance;
                nearest = button;
            }
        }

        // If no button has a section, nearest is still null and every highlight is cleared.
        Select(nearest);
    }

    /// <summary>How far below the content's top a section begins, whatever the scroll.</summary>
    private static float OffsetOf(RectTransform content, RectTransform section)
    {
        // The centre plus half the height gives the top edge, with Y growing upwards. Both tops
        // move together with the scroll, so their difference stays the same.
        var top = section.WorldRect.Center + new Vector2(0f, section.WorldRect.Height / 2f);
        var contentTop = content.WorldRect.Center + new Vector2(0f, content.WorldRect.Height / 2f);
        // Dividing by the scale turns world units into the content's own, the ones
        // AnchoredPosition uses: tops at 500 and 200 with a scale of 0.5 give 300 / 0.5 = 600. A
        // zero scale counts as 1 to avoid dividing by zero.
        return Math.Abs(contentTop.Y - top.Y) / (content.WorldScale.Y == 0f ? 1f : content.WorldScale.Y);
    }

    private void Select(CafeShopButton? selected)
    {
        Selected = selected;
        foreach (var button in _buttons)
        {
            // Compares by reference, so at most one button instance lights up even if two share a
            // category.
            button.SetSelected(ReferenceEquals(button, selected));
        }
    }

    private CafeShopButton? FirstButton(eShopCategoryType category)
    {
        foreach (var button in _buttons)
        {
            if (button.Category == category)
            {
                return button;
            }
        }

        return null;
    }
}
