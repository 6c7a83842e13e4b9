/*
 * Shows the details of one oven recipe and the button that starts it. SetData stores the model,
 * fills the labels and lists and sets the cost, while Refresh touches only the button, so it can
 * run on each money change without rebuilding the lists. A press passes the stored model to the
 * listener, which decides whether the recipe starts.
 */
using Cafe.Core.Localization;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Oven;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Screens.Kitchen;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Oven;

/// <summary>The selected oven recipe: name, bake time, ingredients, figures, traits and the button that pays its cost.</summary>
public sealed class OvenSelectedRecipeInfoWidget : BaseWidget
{
    private readonly CachedTimeText _time;
    private IOvenRecipeSelectPopupEventsListener? _listener;

    public OvenSelectedRecipeInfoWidget(ILocalizationService texts)
    {
        _time = new CachedTimeText(texts, -1);
        Clicks.Add(() => _prepareButton, OnPrepareClicked);
    }

    public Label? _selectedRecipeNameLabel { get; set; }

    public Label? _selectedRecipeProduceTimeLabel { get; set; }

    public KitchenIngredientsWidgetsDisplayer? _ingredientsDisplayer { get; set; }

    public OvenRecipeAttributeWidgetsPool? _attributeWidgetsPool { get; set; }

    public TraitsPoolWidget? _traitsPool { get; set; }

    public MoneyButton? _prepareButton { get; set; }

    public IOvenRecipeUIModel? Model { get; private set; }

    public void SetListener(IOvenRecipeSelectPopupEventsListener listener) => _listener = listener;

    public void SetData(IOvenRecipeUIModel model)
    {
        // Kept for the press, so the recipe sent to the listener is the one on show.
        Model = model ?? throw new ArgumentNullException(nameof(model));
        if (_selectedRecipeNameLabel is { } name)
        {
            name.Text = model.ItemNameLocalized;
        }

        if (_selectedRecipeProduceTimeLabel is { } time)
        {
            time.Text = _time.For(model.ProduceDuration);
        }

        _ingredientsDisplayer?.SetData(model.Ingredients);
        // The last recipe's figures go back before the new ones are spawned, so that two sets do
        // not mix.
        _attributeWidgetsPool?.DespawnWidgets();
        _attributeWidgetsPool?.SpawnWidgets(model.Attributes);
        _traitsPool?.SetData(model.Traits);
        // The cost goes in before the Refresh below, so the button is refreshed against the new
        // recipe's price.
        _prepareButton?.SetCost(model.ProduceCost);
        Refresh();
    }

    public void Refresh() => _prepareButton?.Refresh();

    protected override void InitializeInternal()
    {
        _ingredientsDisplayer?.Initialize();
        _attributeWidgetsPool?.Initialize();
        _traitsPool?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _ingredientsDisplayer?.Dispose();
        _attributeWidgetsPool?.Dispose();
        _traitsPool?.Dispose();
    }

    private void OnPrepareClicked()
    {
        // Before the first SetData there is no recipe to send, so the press is dropped.
        if (Model is { } model)
        {
            _listener?.OnRecipeSelected(model);
        }
    }
}
