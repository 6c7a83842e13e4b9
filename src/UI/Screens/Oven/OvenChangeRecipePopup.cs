/*
 * Lets the player pick an oven recipe from a set of buttons and shows the details of the picked
 * one. Before each showing, PreShow rebuilds the buttons and Refresh chooses between the selected
 * and the deselected panel. A press runs ClickWidget, which moves the selection in the group and
 * refreshes again. The button that starts the recipe belongs to the info widget, so SetListener
 * passes the listener on to it.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Scene;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Models.Oven;
using Cafe.UI.Popups;
using Cafe.UI.Screens.Kitchen;
using Cafe.UI.Selection;

namespace Cafe.UI.Screens.Oven;

/// <summary>
/// The oven's recipe choice: one button per offered recipe, none selected at first; a selected recipe shows its
/// details and the button that pays its money cost to start it.
/// </summary>
public sealed class OvenChangeRecipePopup : CafeMenu
{
    /// <summary>
    /// Given to the widget group as its pool size; it does not limit the choice, as Spawn creates a
    /// button for each recipe.
    /// </summary>
    public const int PoolSize = 2;

    private readonly IOvenUIModelsService _uiModelService;
    /// <summary>
    /// One delegate shared by the buttons, so Spawn does not allocate a new one for each.
    /// </summary>
    private readonly Action<int> _onRecipeClicked;
    private SelectableWidgetGroup<SelectProductWidget>? _widgets;
    private IOvenRecipeSelectPopupEventsListener? _listener;

    public OvenChangeRecipePopup(UIServices services, IOvenUIModelsService uiModelService)
        : base(services)
    {
        _uiModelService = uiModelService ?? throw new ArgumentNullException(nameof(uiModelService));
        _onRecipeClicked = ClickWidget;
    }

    public ISceneObjectTemplate? _prefab { get; set; }

    public Transform? _container { get; set; }

    public OvenSelectedRecipeInfoWidget? _selectedRecipeInfoWidget { get; set; }

    public ButtonBase? _prepareButtonDisabled { get; set; }

    public SceneObject? _selectedPanel { get; set; }

    public SceneObject? _deselectedPanel { get; set; }

    public IReadOnlyList<SelectProductWidget> Buttons => _widgets?.Widgets ?? [];

    public void SetListener(IOvenRecipeSelectPopupEventsListener listener)
    {
        _listener = listener;
        _selectedRecipeInfoWidget?.SetListener(listener);
    }

    public void ClickWidget(int index)
    {
        _widgets?.SetSelected(index, instant: false);
        Refresh();
    }

    public void Refresh()
    {
        // Both panels go off first, so either way out of this method turns on just one.
        _selectedPanel?.SetActive(false);
        _deselectedPanel?.SetActive(false);
        // The button's model serves only for its id; the full oven model is fetched by it on each
        // Refresh. With nothing selected, or no model for that id, the deselected panel shows.
        if (_widgets?.Current?.Model is not { } selected || _uiModelService.GetOvenRecipeModel(selected.Id) is not { } recipe)
        {
            _deselectedPanel?.SetActive(true);
            return;
        }

        _selectedPanel?.SetActive(true);
        _selectedRecipeInfoWidget?.SetData(recipe);
    }

    public override void OnMoneyUpdated()
    {
        base.OnMoneyUpdated();
        _selectedRecipeInfoWidget?.Refresh();
    }

    protected override void PreShow()
    {
        base.PreShow();
        // Spawn goes first because Refresh reads the group's current selection, which would
        // otherwise be that of the last opening.
        Spawn();
        Refresh();
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _selectedRecipeInfoWidget?.Initialize();
        if (_prepareButtonDisabled is { } disabled)
        {
            disabled.Initialize();
            disabled.Interactable = false;
        }

        // Without a prefab there is no group: Buttons is empty, Spawn returns early and Refresh
        // shows the deselected panel.
        if (_prefab is { } prefab)
        {
            _widgets = new SelectableWidgetGroup<SelectProductWidget>(null, prefab, _container ?? Transform, PoolSize, Log);
        }
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _selectedRecipeInfoWidget?.Dispose();
        _prepareButtonDisabled?.Dispose();
        _widgets?.Dispose();
    }

    private void Spawn()
    {
        if (_widgets is not { } widgets)
        {
            return;
        }

        widgets.Clear();
        var recipes = _uiModelService.GetRecipes();
        for (var i = 0; i < recipes.Count; i++)
        {
            var button = widgets.Create();
            button.SetSelected(false, instant: true);
            // The index ties the press to the widget, so buttons must be created in list order:
            // the third recipe gets 2, and its press selects widget 2.
            button.SetData(recipes[i], i, _onRecipeClicked);
        }
    }
}
