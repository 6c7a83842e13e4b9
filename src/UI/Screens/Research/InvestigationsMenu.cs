using Cafe.Engine.Logging;
using Cafe.Engine.UI.Graphics;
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
/// The research menu: one tab per investigation type and, under the selected tab, that type's cards. It follows
/// research as it starts and finishes; it starts nothing itself.
/// </summary>
public sealed class InvestigationsMenu : CafeMenu, IInvestigationsRefreshMenu, IInvestigationsMenuIndicators
{
    private readonly IInvestigationsUIModelService _uiModelService;
    private readonly List<(ButtonBase Button, Action OnClick)> _tabSubscriptions = [];
    private IInvestigationsMenuEventsListener? _listener;
    private IInvestigationsUIModel? _investigationsUIModel;
    private IInvestigationGroupUIModel? _selectedGroup;

    public InvestigationsMenu(UIServices services, IInvestigationsUIModelService uiModelService)
        : base(services)
    {
        _uiModelService = uiModelService ?? throw new ArgumentNullException(nameof(uiModelService));
    }

    /// <summary>The tab buttons, one per type, in the research tree's order of types.</summary>
    public List<(string Type, ButtonBase Button)> Tabs { get; } = [];

    /// <summary>The card slots; the cards of the selected tab fill them in order and the rest hide.</summary>
    public List<InvestigationCardWidget> Cards { get; } = [];

    /// <summary>Makes one more card slot, for a tab with more cards than there are slots; none keeps the slots there are.</summary>
    public Func<InvestigationCardWidget>? CardFactory { get; set; }

    /// <summary>Scrolls the card list back to its top.</summary>
    public Action? ScrollToTop { get; set; }

    /// <summary>The tabs' red dots, each following the investigations of its tab's type.</summary>
    public List<Indicator> TabIndicators { get; } = [];

    public IInvestigationGroupUIModel? SelectedGroup => _selectedGroup;

    public IEnumerable<InvestigationCardWidget> ShownCards => Cards.Where(c => c.Model is not null);

    public void SetData(IInvestigationsUIModel investigationsUIModel, IInvestigationsMenuEventsListener listener)
    {
        _investigationsUIModel = investigationsUIModel ?? throw new ArgumentNullException(nameof(investigationsUIModel));
        _listener = listener ?? throw new ArgumentNullException(nameof(listener));
    }

    public void Refresh()
    {
        foreach (var card in ShownCards)
        {
            card.RefreshData();
        }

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

        foreach (var card in ShownCards)
        {
            card.RefreshIndicator();
        }
    }

    public void SelectGroup(string investigationType)
    {
        if (_selectedGroup is { } selected && selected.Type == investigationType)
        {
            return;
        }

        _selectedGroup = _investigationsUIModel?.Groups.FirstOrDefault(g => g.Type == investigationType);
        foreach (var (type, button) in Tabs)
        {
            var isSelected = type == investigationType;
            if (button.SceneObject.GetComponent<Image>() is { } look)
            {
                look.Color = isSelected ? UIPalette.Espresso : UIPalette.Caramel;
            }
        }

        ShowCards();
        ScrollToTop?.Invoke();
    }

    /// <summary>
    /// Shows the tab of the type and answers the card that stands for the investigation: for a recipe, the card of
    /// its recipe. Every card fits on the panel, so nothing needs scrolling into view.
    /// </summary>
    public InvestigationCardWidget? FocusOnInvestigation(string investigationId, string investigationType)
    {
        SelectGroup(investigationType);
        InvestigationCardWidget? target = null;
        if (investigationType == CafeUIConstants.INV_TYPE_RECIPE)
        {
            var group = _uiModelService.GetInvestigationGroup(investigationId);
            target = group is null ? null : ShownCards.FirstOrDefault(c => c.Model!.Info.Group == group);
        }
        else if (investigationType is CafeUIConstants.INV_TYPE_MATERIAL or CafeUIConstants.INV_TYPE_INNOVATION)
        {
            target = ShownCards.FirstOrDefault(c => c.Model!.Info.Id == investigationId);
        }

        if (target is null)
        {
            Services.Log.Error("#INVESTIGATIONS#", "could not focus on investigation with id = " + investigationId);
        }

        return target;
    }

    public override void OnMoneyUpdated() => Refresh();

    public void OnInvestigationStarted(string investigationId) => Refresh();

    /// <summary>A finished recipe level turns its recipe's card into the next level's card, so the recipe cards are remade.</summary>
    public void OnInvestigationFinished(string investigationId, string investigationType)
    {
        if (investigationType == CafeUIConstants.INV_TYPE_RECIPE && _selectedGroup?.Type == CafeUIConstants.INV_TYPE_RECIPE)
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

        foreach (var card in Cards)
        {
            card.Initialize();
            card.Despawn();
        }
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        foreach (var card in Cards)
        {
            card.Dispose();
        }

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

    /// <summary>The menu always opens on the recipe tab.</summary>
    protected override void PreShow()
    {
        base.PreShow();
        foreach (var (type, button) in Tabs)
        {
            if (_investigationsUIModel?.Groups.FirstOrDefault(g => g.Type == type) is { } group && UIBuilder.CaptionOf(button) is { } caption)
            {
                caption.Text = group.Title;
            }
        }

        _selectedGroup = null;
        SelectGroup(CafeUIConstants.INV_TYPE_RECIPE);
        RefreshIndicators();
    }

    protected override void PostHide()
    {
        base.PostHide();
        foreach (var card in Cards)
        {
            card.Despawn();
        }

        _selectedGroup = null;
    }

    // Every frame: a plain loop over the slots, so the frame of an open menu allocates nothing.
    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        for (var i = 0; i < Cards.Count; i++)
        {
            if (Cards[i].Model is not null)
            {
                Cards[i].Tick();
            }
        }
    }

    private void ShowCards()
    {
        foreach (var card in Cards)
        {
            card.Despawn();
        }

        if (_selectedGroup is null)
        {
            return;
        }

        var models = _uiModelService.GetInvestigationCardsForType(_selectedGroup.Type);
        var ordered = _selectedGroup.Type == CafeUIConstants.INV_TYPE_INNOVATION
            ? models.ToList()
            : models.OrderBy(m => m.Info.Index).ToList();
        while (ordered.Count > Cards.Count && CardFactory is { } make)
        {
            var card = make();
            card.Initialize();
            card.Despawn();
            Cards.Add(card);
        }

        if (ordered.Count > Cards.Count)
        {
            Services.Log.Error("#INVESTIGATIONS#", "the research menu has room for " + Cards.Count + " cards, not " + ordered.Count);
        }

        for (var i = 0; i < ordered.Count && i < Cards.Count; i++)
        {
            Cards[i].Spawn(ordered[i]);
        }
    }
}
