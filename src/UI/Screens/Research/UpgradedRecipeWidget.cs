/*
 * Shows a recipe's next level in one of two forms, chosen by whether its requirements are met: the
 * ingredients and description, or the panel of what is still missing. SetData stores the model,
 * fills the children and picks the form; after that each tick only updates the investigate
 * controls from the stored model. Initialize, dispose and event subscription are passed on to the
 * children and controls.
 */
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Research;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Research;

/// <summary>
/// A recipe's next level: what it will sell for and ask, or, while its requirements are pending, what it waits
/// for; and the buttons that research it.
/// </summary>
public sealed class UpgradedRecipeWidget : BaseWidget
{
    private readonly IPrettifierService _prettifierService;
    /// <summary>
    /// Null until the first SetData; ticks before that do nothing.
    /// </summary>
    private IUpgradedRecipeUIModel? _model;

    public UpgradedRecipeWidget(IPrettifierService prettifierService, InvestigateControls controls)
    {
        _prettifierService = prettifierService ?? throw new ArgumentNullException(nameof(prettifierService));
        Controls = controls ?? throw new ArgumentNullException(nameof(controls));
    }

    public InvestigateControls Controls { get; }

    public InvestigationBasicInfoWidget? _basicInfoWidget { get; set; }

    public Label? _currencyCostAmount { get; set; }

    public UpgradedIngredientsCostPool? _upgradedIngredientsCostPool { get; set; }

    public RequirementsListWidget? _recipeRequirementsPool { get; set; }

    public SceneObject? _requirementsNotMetPanel { get; set; }

    public IUpgradedRecipeUIModel? Model => _model;

    public void SetData(IUpgradedRecipeUIModel model, IInvestigationDetailMenuEventsListener? listener)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        // The listener may be null and is handed on as it is; the model may not.
        Controls.SetData(model.BasicInfo.Id, listener);
        _basicInfoWidget?.SetData(model.BasicInfo);
        if (_currencyCostAmount is { } price)
        {
            price.Text = _prettifierService.ToShortPrettyNumber(model.BuyCost);
        }

        var met = model.RequirementsMet;
        _basicInfoWidget?.DescriptionLabel?.SceneObject.SetActive(met);
        _upgradedIngredientsCostPool?.SceneObject.SetActive(met);
        _requirementsNotMetPanel?.SetActive(!met);
        if (met)
        {
            // The old rows are removed first, so calling SetData again replaces the ingredients
            // and does not add to them.
            _upgradedIngredientsCostPool?.DespawnWidgets();
            _upgradedIngredientsCostPool?.SpawnWidgets(model.IngredientsCost.ToList());
        }
        else
        {
            _recipeRequirementsPool?.SetData(model.BasicInfo.Id, 0, InvestigationDetailUnlocksWidget.Context);
        }

        // Updates the controls for the new model right away, before the next frame's tick.
        TickInternal(0f);
    }

    protected override void InitializeInternal()
    {
        _basicInfoWidget?.Initialize();
        _upgradedIngredientsCostPool?.Initialize();
        _recipeRequirementsPool?.Initialize();
        Controls.Initialize();
    }

    protected override void DisposeInternal()
    {
        _basicInfoWidget?.Dispose();
        _upgradedIngredientsCostPool?.Dispose();
        _recipeRequirementsPool?.Dispose();
        Controls.Dispose();
    }

    protected override void SubscribeToEventsInternal() => Controls.Subscribe();

    protected override void UnSubscribeToEventsInternal() => Controls.Unsubscribe();

    /// <summary>
    /// Requirements are read again here, but the panels are switched only in SetData: when they
    /// become met in between, the controls follow on the next tick and the panels on the next
    /// SetData.
    /// </summary>
    protected override void TickInternal(float deltaTime)
    {
        if (_model is { } model)
        {
            Controls.Tick(model.InvestigateModel, model.RequirementsMet);
        }
    }
}
