using Cafe.Engine.Logging;
using Cafe.Engine.Tweens;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Scroll;
using Cafe.Game.Ports.ProgressionScreens;
using Cafe.UI.Buttons;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Indicators;
using Cafe.UI.Models.Research;
using Cafe.UI.Popups;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Research;

/// <summary>
/// The research menu: one tab per investigation type and, under the selected tab, that type's cards in a list that
/// scrolls when it is taller than its view. It follows research as it starts and finishes; it starts nothing itself.
/// </summary>
public sealed class InvestigationsMenu : CafeMenu, IInvestigationsRefreshMenu, IInvestigationsMenuIndicators
{
    public const float TabSwitchWait = 0.3f;
    public const float ScrollDuration = 0.2f;
    public const string LogTag = "#INVESTIGATIONS#";

    private readonly IInvestigationsUIModelService _uiModelService;
    private readonly List<(ButtonBase Button, Action OnClick)> _tabSubscriptions = [];
    private IInvestigationsMenuEventsListener? _listener;
    private IInvestigationsUIModel? _investigationsUIModel;
    private IInvestigationGroupUIModel? _selectedGroup;
    private InvestigationMenuTab? _currentTab;

    public InvestigationsMenu(UIServices services, IInvestigationsUIModelService uiModelService)
        : base(services)
    {
        _uiModelService = uiModelService ?? throw new ArgumentNullException(nameof(uiModelService));
    }

    /// <summary>The tab buttons, one per type, in the research tree's order of types.</summary>
    public List<(string Type, ButtonBase Button)> Tabs { get; } = [];

    /// <summary>The tabs' red dots, each following the investigations of its tab's type.</summary>
    public List<Indicator> TabIndicators { get; } = [];

    public InvestigationMenuTab? _recipeCardsPool { get; set; }

    public InvestigationMenuTab? _ingredientCardsPool { get; set; }

    public InvestigationMenuTab? _innovationCardsPool { get; set; }

    public ScrollRect? _scrollRect { get; set; }

    /// <summary>The fade under the list, shown only while the list has more than its view holds.</summary>
    public SceneObject? _bottomGradient { get; set; }

    /// <summary>Lays the list out at once, so that its height is measured on the cards just spawned; none measures the last frame's.</summary>
    public UIRoot? Layout { get; set; }

    public IInvestigationGroupUIModel? SelectedGroup => _selectedGroup;

    public InvestigationMenuTab? CurrentTab => _currentTab;

    /// <summary>The cards of the tab shown, in display order.</summary>
    public IReadOnlyList<InvestigationCardWidget> ShownCards => _currentTab?.CardWidgets ?? [];

    /// <summary>Whether the list is taller than its view, so that it scrolls.</summary>
    public bool Scrolls { get; private set; }

    public void SetData(IInvestigationsUIModel investigationsUIModel, IInvestigationsMenuEventsListener listener)
    {
        _investigationsUIModel = investigationsUIModel ?? throw new ArgumentNullException(nameof(investigationsUIModel));
        _listener = listener ?? throw new ArgumentNullException(nameof(listener));
    }

    public void Refresh()
    {
        _currentTab?.Refresh();

        // What made a card's dot change (money, a research started) can change its tab's dot too.
        foreach (var indicator in TabIndicators)
        {
            indicator.Refresh();
        }
    }

    public void RefreshIndicators()
    {
        foreach (var indicator in TabIndicators)
        {
            indicator.Refresh();
        }

        _recipeCardsPool?.RefreshIndicators();
        _ingredientCardsPool?.RefreshIndicators();
        _innovationCardsPool?.RefreshIndicators();
    }

    public void SelectGroup(string investigationType, bool setInstantly = false)
    {
        if (_selectedGroup is { } selected && selected.Type == investigationType)
        {
            return;
        }

        if (_selectedGroup is { } previous)
        {
            SetTabLook(previous.Type, false, setInstantly);
        }

        SetTabLook(investigationType, true, setInstantly);
        _selectedGroup = _investigationsUIModel?.Groups.FirstOrDefault(g => g.Type == investigationType);
        ShowCards();
        CheckScroll();
        if (_scrollRect is { } scroll)
        {
            scroll.Velocity = System.Numerics.Vector2.Zero;
            scroll.VerticalNormalizedPosition = 1f;
        }
    }

    /// <summary>
    /// Brings the investigation's card into view: another type's tab is switched to first and given time to
    /// animate; a card below the first screen is scrolled to. <paramref name="done"/> gets the card, or none
    /// when the list has no card for the investigation.
    /// </summary>
    public void FocusOnInvestigation(string investigationId, string investigationType, Action<InvestigationCardWidget?>? done = null)
    {
        if (_selectedGroup?.Type != investigationType)
        {
            SelectGroup(investigationType, false);
            Wait(TabSwitchWait, () => Focus(investigationId, investigationType, done));
            return;
        }

        Focus(investigationId, investigationType, done);
    }

    public override void OnMoneyUpdated() => Refresh();

    public void OnInvestigationStarted(string investigationId) => Refresh();

    /// <summary>A finished recipe level turns its recipe's card into the next level's card, so the recipe cards are remade.</summary>
    public void OnInvestigationFinished(string investigationId, string investigationType)
    {
        if (investigationType == CafeUIConstants.INV_TYPE_RECIPE && _currentTab is not null && _currentTab == _recipeCardsPool)
        {
            ShowCards();
            return;
        }

        Refresh();
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        foreach (var (_, button) in Tabs)
        {
            button.Initialize();
        }

        foreach (var indicator in TabIndicators)
        {
            indicator.Initialize();
        }

        _recipeCardsPool?.Initialize();
        _ingredientCardsPool?.Initialize();
        _innovationCardsPool?.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        Services.Tweens.Kill(this);
        _recipeCardsPool?.Dispose();
        _ingredientCardsPool?.Dispose();
        _innovationCardsPool?.Dispose();
        foreach (var (_, button) in Tabs)
        {
            button.Dispose();
        }

        foreach (var indicator in TabIndicators)
        {
            indicator.Dispose();
        }
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        foreach (var (type, button) in Tabs)
        {
            Action onClick = () => _listener?.OnTabButtonClicked(type);
            button.onClick.Add(onClick);
            _tabSubscriptions.Add((button, onClick));
        }
    }

    protected override void UnSubscribeToEventsInternal()
    {
        base.UnSubscribeToEventsInternal();
        foreach (var (button, onClick) in _tabSubscriptions)
        {
            button.onClick.Remove(onClick);
        }

        _tabSubscriptions.Clear();
    }

    /// <summary>The menu always opens on the recipe tab, scrolled to the top.</summary>
    protected override void PreShow()
    {
        base.PreShow();
        foreach (var (type, button) in Tabs)
        {
            if (_investigationsUIModel?.Groups.FirstOrDefault(g => g.Type == type) is { } group && UIBuilder.CaptionOf(button) is { } caption)
            {
                caption.Text = group.Title;
            }

            SetTabLook(type, false, true);
        }

        _selectedGroup = null;
        SelectGroup(CafeUIConstants.INV_TYPE_RECIPE, true);
        RefreshIndicators();
    }

    // The menu's object is active only from its show on, so the list is measured again once it is laid out.
    protected override void PostShow()
    {
        base.PostShow();
        CheckScroll();
    }

    protected override void PostHide()
    {
        base.PostHide();
        Services.Tweens.Kill(this);
        _recipeCardsPool?.DespawnWidgets();
        _ingredientCardsPool?.DespawnWidgets();
        _innovationCardsPool?.DespawnWidgets();
        _selectedGroup = null;
        _currentTab = null;
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        _currentTab?.Tick(deltaTime);
    }

    private void ShowCards()
    {
        if (_selectedGroup is null)
        {
            return;
        }

        _currentTab = _selectedGroup.Type switch
        {
            CafeUIConstants.INV_TYPE_RECIPE => _recipeCardsPool,
            CafeUIConstants.INV_TYPE_MATERIAL => _ingredientCardsPool,
            _ => _innovationCardsPool,
        };
        _ingredientCardsPool?.DespawnWidgets();
        _innovationCardsPool?.DespawnWidgets();
        _recipeCardsPool?.DespawnWidgets();
        _ingredientCardsPool?.SceneObject.SetActive(_currentTab == _ingredientCardsPool);
        _innovationCardsPool?.SceneObject.SetActive(_currentTab == _innovationCardsPool);
        _recipeCardsPool?.SceneObject.SetActive(_currentTab == _recipeCardsPool);
        _currentTab?.SpawnWidgets(_uiModelService.GetInvestigationCardsForType(_selectedGroup.Type));
    }

    private void CheckScroll()
    {
        if (_scrollRect is not { Content: { } content } scroll)
        {
            return;
        }

        Layout?.Rebuild();
        Scrolls = content.Rect.Height > View(scroll).Rect.Height;
        scroll.Vertical = Scrolls;
        _bottomGradient?.SetActive(Scrolls);
    }

    private void Focus(string investigationId, string investigationType, Action<InvestigationCardWidget?>? done)
    {
        var card = FindCard(investigationId, investigationType);
        if (card is null)
        {
            Services.Log.Error(LogTag, "could not focus on investigation with id = " + investigationId);
            done?.Invoke(null);
            return;
        }

        // An innovation is brought into view with its whole category.
        var target = investigationType == CafeUIConstants.INV_TYPE_INNOVATION
            ? card.Button.SceneObject.Parent?.GetComponent<RectTransform>() ?? RectTransform.Require(card.Button.SceneObject)
            : RectTransform.Require(card.Button.SceneObject);
        if (TryFocusScrollOnTarget(target))
        {
            Wait(ScrollDuration, () => done?.Invoke(card));
            return;
        }

        done?.Invoke(card);
    }

    private InvestigationCardWidget? FindCard(string investigationId, string investigationType)
    {
        switch (investigationType)
        {
            case CafeUIConstants.INV_TYPE_INNOVATION:
                return First(_innovationCardsPool, c => c.Model?.Info.Id == investigationId);
            case CafeUIConstants.INV_TYPE_MATERIAL:
                return First(_ingredientCardsPool, c => c.Model?.Info.Id == investigationId);
            case CafeUIConstants.INV_TYPE_RECIPE:
                var group = _uiModelService.GetInvestigationGroup(investigationId);
                return group is null ? null : First(_recipeCardsPool, c => c.Model?.Info.Group == group);
            default:
                return null;
        }
    }

    private static InvestigationCardWidget? First(InvestigationMenuTab? tab, Func<InvestigationCardWidget, bool> match)
    {
        if (tab is null)
        {
            return null;
        }

        var cards = tab.CardWidgets;
        for (var i = 0; i < cards.Count; i++)
        {
            if (match(cards[i]))
            {
                return cards[i];
            }
        }

        return null;
    }

    /// <summary>Scrolls the list so that the target's top meets the view's top; false when it needs no scroll.</summary>
    private bool TryFocusScrollOnTarget(RectTransform target)
    {
        if (_scrollRect is not { Content: { } content } scroll)
        {
            return false;
        }

        Layout?.Rebuild();
        var view = View(scroll);
        if (content.Rect.Height <= view.Rect.Height)
        {
            return false;
        }

        // How far below the content's top the target starts, as the content stands unscrolled.
        var below = content.Rect.YMax - content.WorldToLocal(target.WorldRect.Max).Y;
        if (MathF.Abs(below) <= view.Rect.Height)
        {
            return false;
        }

        var scrollHeight = RectTransform.Require(scroll.SceneObject).Rect.Height;
        var end = Math.Clamp(below, 0f, MathF.Max(0f, content.Rect.Height - scrollHeight));
        scroll.Velocity = System.Numerics.Vector2.Zero;
        var start = content.AnchoredPosition;
        Services.Tweens.To(() => content.AnchoredPosition.Y, y => content.AnchoredPosition = new System.Numerics.Vector2(start.X, y), end, ScrollDuration).SetTarget(this);
        return true;
    }

    private static RectTransform View(ScrollRect scroll) => scroll.Viewport ?? RectTransform.Require(scroll.SceneObject);

    private void SetTabLook(string type, bool selected, bool setInstantly)
    {
        foreach (var (tabType, button) in Tabs)
        {
            if (tabType != type)
            {
                continue;
            }

            var look = selected ? UIPalette.Espresso : UIPalette.Caramel;
            if (setInstantly)
            {
                button.SetColorBackground(look);
            }
            else
            {
                Services.Tweens.To(() => button.RestingColor, button.SetColorBackground, look, ScrollDuration).SetTarget(this);
            }
        }
    }

    private void Wait(float seconds, Action then) => Services.Tweens.DelayedCall(seconds, then).SetTarget(this);
}
