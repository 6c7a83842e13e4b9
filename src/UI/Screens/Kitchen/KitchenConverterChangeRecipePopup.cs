/*
 * Lets the player choose which recipe a converter makes. SetData takes the converter's recipes,
 * builds a button for each and selects the one whose item is being made. The selection lives in
 * the _widgets group, and Refresh passes its ingredients to _recipeWidget, so it has to run after
 * each selection change. Clicking a recipe only previews it; the prepare button sends the
 * converter's id and the chosen item to the listener.
 */
using Cafe.Engine.Logging;
using Cafe.Core.Pools;
using Cafe.Engine.Scene;
using Cafe.UI.Common;
using Cafe.UI.Buttons;
using Cafe.UI.Models.Kitchen;
using Cafe.UI.Popups;
using Cafe.UI.Selection;

namespace Cafe.UI.Screens.Kitchen;

/// <summary>
/// The converter's recipe choice: one button per recipe it can make now, the selected one's name, price and
/// ingredients, and the prepare button that sends the choice. It opens on the recipe being made.
/// </summary>
public sealed class KitchenConverterChangeRecipePopup : CafeMenu
{
    public const int PoolSize = 2;

    private readonly IKitchenUIModelService _uiModelService;
    private readonly Action<int> _onRecipeClicked;
    private SelectableWidgetGroup<SelectProductWidget>? _widgets;
    private IConverterRecipesUIModel? _uiModel;
    private IRecipeSelectPopupEventsListener? _eventsListener;

    public KitchenConverterChangeRecipePopup(UIServices services, IKitchenUIModelService uiModelService)
        : base(services)
    {
        _uiModelService = uiModelService ?? throw new ArgumentNullException(nameof(uiModelService));
        Clicks.Add(() => _prepareButton, OnPrepareClicked);
        _onRecipeClicked = ClickWidget;
    }

    public ISceneObjectTemplate? _prefab { get; set; }

    public Transform? _container { get; set; }

    public ButtonBase? _prepareButton { get; set; }

    public RecipeIngredientsWidget? _recipeWidget { get; set; }

    public IReadOnlyList<SelectProductWidget> Buttons => _widgets?.Widgets ?? [];

    /// <summary>
    /// Null when the group doesn't exist or nothing is selected; Refresh and OnPrepareClicked both
    /// handle that case.
    /// </summary>
    public IKitchenRecipeUIModel? SelectedProduct => _widgets?.Current?.Model;

    public void SetData(IConverterRecipesUIModel uiModel, IRecipeSelectPopupEventsListener eventsListener)
    {
        _uiModel = uiModel ?? throw new ArgumentNullException(nameof(uiModel));
        _eventsListener = eventsListener ?? throw new ArgumentNullException(nameof(eventsListener));
        // The group is made in InitializeInternal, so calling SetData before that stores the model
        // and listener but builds no buttons.
        if (_widgets is not { } widgets)
        {
            return;
        }

        widgets.Clear();
        var index = 0;
        foreach (var recipe in uiModel.RecipeModels)
        {
            // Indexes run from 0 in creation order, because ClickWidget hands them back to the
            // group as positions.
            widgets.Create().SetData(recipe, index++, _onRecipeClicked);
        }

        var selected = uiModel.SelectedItem;
        // Matched by item id, not by the recipe's own Id. If no recipe makes the selected item,
        // the predicate matches no button.
        widgets.SetSelected(widget => widget.Model?.ItemId == selected, instant: true);
        Refresh();
    }

    public void ClickWidget(int index)
    {
        _widgets?.SetSelected(index, instant: false);
        Refresh();
    }

    /// <summary>
    /// The ingredients are looked up by the recipe's Id, while the listener is sent its ItemId; the
    /// two are not interchangeable. With no selection the widget is given null.
    /// </summary>
    public void Refresh() => _recipeWidget?.SetData(SelectedProduct is { } selected ? _uiModelService.GetRecipeIngredientsUIModel(selected.Id) : null);

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _recipeWidget?.Initialize();
        if (_prefab is { } prefab)
        {
            // Needs a prefab, without which the popup has no buttons. The popup's own transform
            // stands in for a container that isn't set.
            _widgets = new SelectableWidgetGroup<SelectProductWidget>(null, prefab, _container ?? Transform, PoolSize, Log);
        }
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _recipeWidget?.Dispose();
        _widgets?.Dispose();
    }

    // Preparing the recipe already being made still sends the choice.
    private void OnPrepareClicked()
    {
        // Without a model or a selection there is nothing to send, and the press is ignored.
        if (_uiModel is { } model && SelectedProduct is { } selected)
        {
            _eventsListener?.OnProductSelected(model.ID, selected.ItemId);
        }
    }
}
