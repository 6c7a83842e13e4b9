using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Game.Ports.ProgressionScreens;
using Cafe.UI.Buttons;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Research;
using Cafe.UI.Popups;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Research;

/// <summary>
/// One investigation in detail, where its research is started for money and, while it runs, finished for gems.
/// A recipe shows the level to research next; the others their single level. It is refilled on every show, money
/// change and research event of its own investigation, so it always shows the live state.
/// </summary>
public sealed class InvestigationDetailMenu : CafeMenu, IInvestigationsRefreshMenu
{
    private readonly IInvestigationDetailUIModelService _detailModelsService;
    private readonly IUINewsService? _newsService;
    private readonly IPrettifierService _prettifier;
    private readonly CachedTimeText _time;
    private readonly Action _onInvestigate;
    private readonly Action _onAccelerate;
    private IInvestigationDetailUIModel? _model;
    private IInvestigationDetailMenuEventsListener? _listener;
    private double _shownCost = double.NaN;
    private double _shownGems = double.NaN;

    public InvestigationDetailMenu(UIServices services, IInvestigationDetailUIModelService detailModelsService, IPrettifierService prettifier, IUINewsService? newsService = null)
        : base(services)
    {
        _detailModelsService = detailModelsService ?? throw new ArgumentNullException(nameof(detailModelsService));
        _prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
        _newsService = newsService;
        _time = new CachedTimeText(services.Texts, 2);
        _onInvestigate = () => Tap(l => l.OnInvestigateButtonClicked);
        _onAccelerate = () => Tap(l => l.OnAccelerateButtonClicked);
        Clicks.Add(() => _investigateButton, _onInvestigate).Add(() => _accelerateButton, _onAccelerate);
    }

    public Label? _titleLabel { get; set; }

    public Label? _descriptionLabel { get; set; }

    public Label? _stateLabel { get; set; }

    public Label? _priceLabel { get; set; }

    public Label? _progressLabel { get; set; }

    public Label? _ingredientsLabel { get; set; }

    public ButtonBase? _investigateButton { get; set; }

    public ButtonBase? _accelerateButton { get; set; }

    /// <summary>What the research shown (or the recipe's next level) still needs, shown while it is not met.</summary>
    public SceneObject? _requirementsContainer { get; set; }

    public Zones.RequirementsListWidget? _requirementsWidget { get; set; }

    /// <summary>What a raw material or an innovation opens, once it can be researched.</summary>
    public InvestigationDetailUnlocksWidget? _unlocksWidget { get; set; }

    /// <summary>The in-game notifications the detail settles; none when the scene has none.</summary>
    public IUINotificationsService? Notifications { get; set; }

    public string? InvestigationId => _model?.Id;

    /// <summary>What the menu drew at its last refresh.</summary>
    public DetailPanelState? Shown { get; private set; }

    public void SetData(IInvestigationDetailUIModel model) => _model = model ?? throw new ArgumentNullException(nameof(model));

    public void Refresh()
    {
        if (_model is not { } model)
        {
            return;
        }

        SetText(_titleLabel, model.Title);
        Shown = PanelOf(model);
        if (Shown is not { } shown)
        {
            return;
        }

        _listener = Listener(model);
        SetText(_descriptionLabel, shown.Info.Description);
        SetText(_stateLabel, shown.StateName switch
        {
            "LOCKED" => "Locked: its requirements are not met yet",
            "MAX_LEVEL" or "INVESTIGATED" => "Researched",
            _ when !shown.RequirementsMet => "Requirements not met",
            _ when shown.Info.Id != model.Id => "Next level: " + shown.Info.Name,
            _ => "Open to research",
        });
        SetText(_ingredientsLabel, shown.Ingredients.Count == 0
            ? string.Empty
            : "Needs " + string.Join(", ", shown.Ingredients.Select(i => i.Amount.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + i.IngredientId.ToLowerInvariant().Replace('_', ' '))));
        SetText(_priceLabel, shown.ProductPrice > 0 ? "Sells for " + _prettifier.ToShortPrettyNumber(shown.ProductPrice) : string.Empty);
        ShowRequirements(shown);
        ShowUnlocks(model, shown);
        DismissNotifications(model);
        _shownCost = double.NaN;
        _shownGems = double.NaN;
        TickInternal(0f);
    }

    public override void OnMoneyUpdated() => Refresh();

    public void OnInvestigationStarted(string investigationId)
    {
        if (investigationId == InvestigationId)
        {
            Refresh();
        }
    }

    /// <summary>Another level of the recipe shown may change what the recipe panel offers.</summary>
    public void OnInvestigationFinished(string investigationId, string investigationType)
    {
        if (investigationId == InvestigationId
            || (investigationType == CafeUIConstants.INV_TYPE_RECIPE && _model?.Type == CafeUIConstants.INV_TYPE_RECIPE))
        {
            Refresh();
        }
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _requirementsWidget?.Initialize();
        _unlocksWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _requirementsWidget?.Dispose();
        _unlocksWidget?.Dispose();
    }

    protected override void PreShow()
    {
        base.PreShow();
        Refresh();
    }

    /// <summary>An investigation the player has reached is no longer new once its detail has been seen.</summary>
    protected override void PostShow()
    {
        base.PostShow();
        if (_newsService is null || _model is not { } model)
        {
            return;
        }

        if (Shown is { StateName: not "LOCKED" })
        {
            _newsService.SetAsSeen(model.Id);
            if (model.Type == CafeUIConstants.INV_TYPE_RECIPE && Shown.Info.Id != model.Id)
            {
                _newsService.SetAsSeen(Shown.Info.Id);
            }
        }
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        var investigate = Shown?.Investigate;
        var running = investigate?.IsInvestigating ?? false;
        if (_investigateButton is { } start)
        {
            start.SceneObject.SetActive(investigate is not null && !running);
            if (investigate is not null && !running)
            {
                var cost = investigate.Cost;
                start.Interactable = Shown!.RequirementsMet;
                if (cost != _shownCost)
                {
                    _shownCost = cost;
                    SetText(UIViewsOf(start), "Research  " + _prettifier.ToShortPrettyNumber(cost));
                }
            }
        }

        if (_accelerateButton is { } finish)
        {
            finish.SceneObject.SetActive(running);
            if (running)
            {
                var gems = investigate!.AccelerateCost;
                if (gems != _shownGems)
                {
                    _shownGems = gems;
                    SetText(UIViewsOf(finish), "Finish  " + _prettifier.ToShortPrettyNumber(gems) + " gems");
                }
            }
        }

        SetText(_progressLabel, investigate is null ? string.Empty : _time.For(investigate.TimeLeft));
    }

    // A level that cannot be researched yet lists what it waits for: a locked research its first level's
    // requirements, a recipe the requirements of the level it would research next.
    private void ShowRequirements(DetailPanelState shown)
    {
        var pending = !shown.RequirementsMet && shown.StateName != nameof(eRecipeDetailState.MAX_LEVEL);
        if (pending)
        {
            _requirementsWidget?.SetData(shown.Info.Id, 0, InvestigationDetailUnlocksWidget.Context);
        }

        _requirementsContainer?.SetActive(pending && _requirementsWidget is { HasRequirements: true });
    }

    private void ShowUnlocks(IInvestigationDetailUIModel model, DetailPanelState shown)
    {
        if (_unlocksWidget is not { } unlocks)
        {
            return;
        }

        var opens = model.Type != CafeUIConstants.INV_TYPE_RECIPE && shown.StateName != nameof(eInnovationDetailState.LOCKED);
        unlocks.SceneObject.SetActive(opens);
        if (opens)
        {
            unlocks.SetData(model.Id);
        }
    }

    private void DismissNotifications(IInvestigationDetailUIModel model) => Notifications?.DismissInvestigationNotices(model.Id, model.Type);

    private static Label? UIViewsOf(ButtonBase button) => Views.UIBuilder.CaptionOf(button);

    private static void SetText(Label? label, string text)
    {
        if (label is not null && label.Text != text)
        {
            label.Text = text;
        }
    }

    private DetailPanelState? PanelOf(IInvestigationDetailUIModel model) => model.Type switch
    {
        CafeUIConstants.INV_TYPE_RECIPE => DetailPanelState.Of(_detailModelsService.GetRecipeDetailModel(model.Id)),
        CafeUIConstants.INV_TYPE_MATERIAL => _detailModelsService.GetIngredientsDetailModel(model.Id) is { } m ? DetailPanelState.Of(m, m.State.ToString()) : null,
        _ => _detailModelsService.GetInnovationDetailModel(model.Id) is { } i ? DetailPanelState.Of(i, i.State.ToString()) : null,
    };

    private IInvestigationDetailMenuEventsListener? Listener(IInvestigationDetailUIModel model) => model.Type switch
    {
        CafeUIConstants.INV_TYPE_RECIPE => _detailModelsService.GetRecipeDetailModel(model.Id).Listener,
        CafeUIConstants.INV_TYPE_MATERIAL => _detailModelsService.GetIngredientsDetailModel(model.Id)?.Listener,
        _ => _detailModelsService.GetInnovationDetailModel(model.Id)?.Listener,
    };

    private void Tap(Func<IInvestigationDetailMenuEventsListener, Action<string>> pick)
    {
        if (_listener is { } listener && Shown is { } shown)
        {
            pick(listener)(shown.Info.Id);
        }
    }
}
