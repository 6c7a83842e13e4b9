/*
 * Shows one investigation in one of three panels, picked by the model's type, and keeps that panel
 * current. SetData only stores the model; Refresh does the drawing, and showing the menu, money
 * updates and matching research events all go through it. Refresh also records what it drew in
 * Shown and ShownControls. PostShow reads Shown to decide what to mark as seen, so it depends on
 * the refresh made in PreShow. Lifecycle calls are handed on to all three panels, ticks only to
 * the panel of the current type.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.UI.Graphics;
using Cafe.Game.Ports.ProgressionScreens;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Models.Research;
using Cafe.UI.Popups;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Research;

/// <summary>
/// One investigation in detail, in the panel of its type: a recipe level by level, a raw material or an
/// innovation in its single level. Research is started and finished from the panel; the menu refills it on every
/// show, money change and research event of its own investigation, so it always shows the live state.
/// </summary>
public sealed class InvestigationDetailMenu : CafeMenu, IInvestigationsRefreshMenu
{
    private readonly IInvestigationDetailUIModelService _detailModelsService;
    private readonly IUINewsService? _newsService;
    private IInvestigationDetailUIModel? _model;

    public InvestigationDetailMenu(UIServices services, IInvestigationDetailUIModelService detailModelsService, IPrettifierService prettifier, IUINewsService? newsService = null)
        : base(services)
    {
        _detailModelsService = detailModelsService ?? throw new ArgumentNullException(nameof(detailModelsService));
        ArgumentNullException.ThrowIfNull(prettifier);
        _newsService = newsService;
    }

    public Label? _titleLabel { get; set; }

    public RecipeDetailWidget? _recipeDetailWidget { get; set; }

    public IngredientDetailWidget? _ingredientDetailWidget { get; set; }

    public InnovationDetailWidget? _innovationDetailWidget { get; set; }

    /// <summary>The in-game notifications the detail settles; none when the scene has none.</summary>
    public IUINotificationsService? Notifications { get; set; }

    public string? InvestigationId => _model?.Id;

    /// <summary>What the menu drew at its last refresh.</summary>
    public DetailPanelState? Shown { get; private set; }

    /// <summary>The research buttons of the panel and state shown; none where the state has none.</summary>
    public InvestigateControls? ShownControls { get; private set; }

    public MoneyButton? InvestigateButton => ShownControls?._investigateButton;

    public GemsButton? AccelerateButton => ShownControls?._accelerateButton;

    public void SetData(IInvestigationDetailUIModel model) => _model = model ?? throw new ArgumentNullException(nameof(model));

    public void Refresh()
    {
        // Money updates can call this before any SetData; with no model there is nothing to draw
        // and the method leaves everything as it was.
        if (_model is not { } model)
        {
            return;
        }

        if (_titleLabel is { } title)
        {
            title.Text = model.Title;
        }

        var isRecipe = model.Type == CafeUIConstants.INV_TYPE_RECIPE;
        var isMaterial = model.Type == CafeUIConstants.INV_TYPE_MATERIAL;
        _recipeDetailWidget?.SceneObject.SetActive(isRecipe);
        _ingredientDetailWidget?.SceneObject.SetActive(isMaterial);
        // Any type other than recipe or material goes to the innovation panel, the same split as
        // the branches below, so exactly one of the three conditions is true.
        _innovationDetailWidget?.SceneObject.SetActive(!isRecipe && !isMaterial);
        // Both are cleared first because the branches may not set them: when a material or
        // innovation lookup returns null they stay null, instead of still reporting the previous
        // investigation's state and buttons.
        Shown = null;
        ShownControls = null;
        if (isRecipe)
        {
            var recipe = _detailModelsService.GetRecipeDetailModel(model.Id);
            Shown = DetailPanelState.Of(recipe);
            _recipeDetailWidget?.SetData(recipe);
            // Read after SetData, so the buttons belong to the state the panel is in once filled.
            // In any state other than RecipeDetailUpgradeState the cast gives null, and
            // InvestigateButton and AccelerateButton are then null too.
            ShownControls = (_recipeDetailWidget?.CurrentState as RecipeDetailUpgradeState)?._upgradedRecipeWidget?.Controls;
        }
        else if (isMaterial)
        {
            if (_detailModelsService.GetIngredientsDetailModel(model.Id) is { } material)
            {
                // The state is handed over as its text because PostShow later tests Shown's
                // StateName against the text "LOCKED".
                Shown = DetailPanelState.Of(material, material.State.ToString());
                _ingredientDetailWidget?.SetData(material);
                ShownControls = (_ingredientDetailWidget?.CurrentState as IngredientDetailAvailableState)?.Controls;
            }
        }
        else if (_detailModelsService.GetInnovationDetailModel(model.Id) is { } innovation)
        {
            Shown = DetailPanelState.Of(innovation, innovation.State.ToString());
            _innovationDetailWidget?.SetData(innovation);
            ShownControls = (_innovationDetailWidget?.CurrentState as InnovationDetailAvailableState)?.Controls;
        }

        // Reached by every refresh that has a model, even when the detail lookup returned null, so
        // notices are also dismissed by refreshes made while the menu stays open.
        Notifications?.DismissInvestigationNotices(model.Id, model.Type);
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
        // With recipe A shown, the finish of recipe B redraws the panel but the finish of a
        // material does not; with a material or innovation shown, only its own finish does.
        if (investigationId == InvestigationId
            || (investigationType == CafeUIConstants.INV_TYPE_RECIPE && _model?.Type == CafeUIConstants.INV_TYPE_RECIPE))
        {
            Refresh();
        }
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _recipeDetailWidget?.Initialize();
        _ingredientDetailWidget?.Initialize();
        _innovationDetailWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _recipeDetailWidget?.Dispose();
        _ingredientDetailWidget?.Dispose();
        _innovationDetailWidget?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        // Hidden panels are subscribed along with the visible one, since a later Refresh can
        // switch panels without subscribing again.
        _recipeDetailWidget?.SubscribeToEvents();
        _ingredientDetailWidget?.SubscribeToEvents();
        _innovationDetailWidget?.SubscribeToEvents();
    }

    protected override void UnSubscribeToEventsInternal()
    {
        base.UnSubscribeToEventsInternal();
        _recipeDetailWidget?.UnSubscribeToEvents();
        _ingredientDetailWidget?.UnSubscribeToEvents();
        _innovationDetailWidget?.UnSubscribeToEvents();
    }

    protected override void PreShow()
    {
        base.PreShow();
        // Filling the panel here, before PostShow, gives PostShow a Shown value that matches the
        // model just set.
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

        // A null Shown, left by a failed lookup, marks nothing as seen. A Shown whose StateName is
        // null passes, because only the exact text "LOCKED" is excluded.
        if (Shown is { StateName: not "LOCKED" })
        {
            _newsService.SetAsSeen(model.Id);
            // The recipe detail can carry a different id from the one the menu was opened with:
            // opened on A with a detail that reports B, both A and B are marked; when the ids are
            // equal, one call is enough.
            if (model.Type == CafeUIConstants.INV_TYPE_RECIPE && Shown.Info.Id != model.Id)
            {
                _newsService.SetAsSeen(Shown.Info.Id);
            }
        }
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        // Without a model the type is null and nothing ticks; the default case matches the
        // innovation fallback in Refresh, so the panel that ticks is the one shown.
        switch (_model?.Type)
        {
            case null:
                return;
            case CafeUIConstants.INV_TYPE_RECIPE:
                _recipeDetailWidget?.Tick(deltaTime);
                return;
            case CafeUIConstants.INV_TYPE_MATERIAL:
                _ingredientDetailWidget?.Tick(deltaTime);
                return;
            default:
                _innovationDetailWidget?.Tick(deltaTime);
                return;
        }
    }
}
