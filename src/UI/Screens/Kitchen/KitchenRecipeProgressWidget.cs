/*
 * Draws one converter's active recipe from the model handed in through SetData. Refresh redraws
 * what changes only with the model (icon, ingredients, cooking text) and then runs RefreshState,
 * which the tick also calls. RefreshState reads the model live, so the bar moves without another
 * SetData, and it swaps the bar and the stopped container only when producing flips. Until SetData
 * has run, both return without drawing.
 */
using Cafe.Core.Localization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Text;
using Cafe.UI.Buttons;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Kitchen;
using Cafe.UI.Progress;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Kitchen;

/// <summary>
/// The converter's product now: its icon and "cooking" text, the ingredients one batch takes, and either the batch's
/// bar with the time left or why the converter stopped. The bar and the stop reason follow every frame.
/// </summary>
public sealed class KitchenRecipeProgressWidget : BaseWidget
{
    private readonly IKitchenUIModelService _kitchenUIService;
    private readonly CachedTimeText _time;
    private IActiveRecipeUIModel? _uiModel;
    private IKitchenRecipeWidgetListener? _listener;
    /// <summary>
    /// The producing value last drawn. Null means nothing is drawn yet; it differs from both true
    /// and false, so the next RefreshState sets the containers either way.
    /// </summary>
    private bool? _shownProducing;
    private bool _hasProduct;

    public KitchenRecipeProgressWidget(IKitchenUIModelService kitchenUIService, ILocalizationService texts)
    {
        _kitchenUIService = kitchenUIService ?? throw new ArgumentNullException(nameof(kitchenUIService));
        _time = new CachedTimeText(texts, 2);
        // Button and listener are read through lambdas at click time, because both are still unset
        // while the constructor runs.
        Clicks.Add(() => _changeButton, () => _listener?.OnChangeButtonClicked());
    }

    public Label? _preparingLabel { get; set; }

    public Image? _recipeIcon { get; set; }

    public ButtonBase? _changeButton { get; set; }

    public KitchenIngredientsWidgetsDisplayer? _ingredientsDisplayer { get; set; }

    public ProgressSlider? _progressSlider { get; set; }

    public SceneObject? _stoppedContainer { get; set; }

    public Label? _warningLabel { get; set; }

    public IActiveRecipeUIModel? Model => _uiModel;

    public void SetListener(IKitchenRecipeWidgetListener listener) => _listener = listener;

    public void SetData(IActiveRecipeUIModel model)
    {
        _uiModel = model ?? throw new ArgumentNullException(nameof(model));
        Refresh();
    }

    public void Refresh()
    {
        if (_uiModel is not { } model)
        {
            return;
        }

        if (_recipeIcon is { } icon)
        {
            icon.Sprite = model.Icon;
        }

        // Has to run before _hasProduct is worked out, since that counts the widgets this call
        // leaves in the displayer.
        _ingredientsDisplayer?.SetData(_kitchenUIService.GetIngredientsWithBonusesUIModel(model.ZoneId));

        // The cooking text names a product: a converter that has none chosen yet shows only its change button.
        _hasProduct = _ingredientsDisplayer is { Widgets.Count: > 0 };
        if (_preparingLabel is { } preparing)
        {
            preparing.Text = _hasProduct ? model.PreparingText : string.Empty;
        }
        // Forgets the drawn value so that a new model gets its containers and warning text even
        // when it is producing, or stopped, just like the one before. _hasProduct must be settled
        // by now, as the warning depends on it.
        _shownProducing = null;
        RefreshState();
    }

    protected override void InitializeInternal()
    {
        _ingredientsDisplayer?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _ingredientsDisplayer?.Dispose();
    }

    protected override void TickInternal(float deltaTime) => RefreshState();

    private void RefreshState()
    {
        if (_uiModel is not { } model)
        {
            return;
        }

        var producing = model.IsProducing;
        if (producing != _shownProducing)
        {
            _shownProducing = producing;
            _progressSlider?.SceneObject.SetActive(producing);
            _stoppedContainer?.SetActive(!producing);
            if (!producing && _warningLabel is { } warning)
            {
                warning.Text = _hasProduct ? model.StoppedWorkingText : string.Empty;
            }
        }

        if (producing)
        {
            _progressSlider?.Refresh(model.Progress, _time.For(model.RemainingTime));
        }
    }
}
