/*
 * Builds the oven's improvements menu with its recipe panel, and the popup for choosing a recipe.
 * Menu delegates the frame to the shared zone views and adds the card from RecipeWidget, where
 * State creates five overlapping nodes, one for each oven state. ChangeRecipe stacks a panel for
 * no selection and one for a selected recipe in the same place, the latter filled by Info. Rows
 * and icons whose number depends on the recipe come from small builder methods handed to pools and
 * templates. Apart from the menu's own data, everything starts as empty labels and inactive
 * states.
 */
using System.Numerics;
using Cafe.Core.Localization;
using Cafe.Core.Pools;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Text;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Oven;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Screens.Kitchen;
using Cafe.UI.Screens.Oven;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Production;

/// <summary>Builds the oven's menu, with its five-state recipe panel, and its recipe choice in code.</summary>
internal sealed class OvenScreenViews
{
    public const string OvenMenuName = "OvenMenu";
    public const string OvenChangeRecipePopupName = "OvenChangeRecipePopup";
    public const string AccelerateButtonName = "AccelerateButton";

    private readonly UIBuilder _ui;
    private readonly ZoneScreens _zones;
    private readonly ProductionViewParts _parts;
    private readonly ProductionScreenViews _views;
    private readonly IOvenUIModelsService _models;
    private readonly SafeFormat _format;

    public OvenScreenViews(UIBuilder ui, ZoneScreens zones, ProductionViewParts parts, ProductionScreenViews views, IOvenUIModelsService models)
    {
        _ui = ui;
        _zones = zones;
        _parts = parts;
        _views = views;
        _models = models;
        // One formatter, bound to the UI log, is shared by the states that receive it: no
        // employee, no ingredients and cooking.
        _format = new SafeFormat(ui.Services.Log);
    }

    private ILocalizationService Texts => _zones.Services.Texts;

    public OvenMenu Menu(SceneObject parent)
    {
        var zones = _zones.Services;
        // The factory creates the menu and the callback then puts the recipe card on the panel it
        // is given, storing the card's widget in the menu.
        return _zones.Views.Improvements(
            parent,
            OvenMenuName,
            () => new OvenMenu(_ui.Services, zones.Camera, zones.Notifications, zones.Zones, zones.Improvements, _models),
            (menu, panel) => menu._recipeWidget = RecipeWidget(panel));
    }

    /// <summary>
    /// Fills the popup with a row of recipes above two alternative panels. The widgets start empty;
    /// the recipe data comes from the popup, which holds the oven's models service.
    /// </summary>
    public OvenChangeRecipePopup ChangeRecipe(SceneObject parent)
    {
        var (root, panel) = _parts.Popup(parent, OvenChangeRecipePopupName, new Vector2(900f, 560f));
        var popup = new OvenChangeRecipePopup(_ui.Services, _models);
        root.AddComponent(popup);
        ZoneViewParts.Text(panel, "Title", _views.Text("UI_OVEN_CHOOSE_RECIPE"), 28f, 24f, 18f, 700f, 36f, TextAnchor.MiddleLeft, FontStyle.Bold);
        var buttons = ZoneViewParts.Row(panel, "Recipes", 24f, 66f, 852f, 124f, 12f);
        popup._container = buttons.Transform;
        // Uses the recipe button of the shared parts, the same builder the kitchen converter's
        // popup uses, so a change there affects both screens.
        popup._prefab = new DelegateSceneObjectTemplate(_parts.RecipeButton);
        // Shares the rectangle at 24, 204 with the Selected panel below. Neither is switched off
        // here, so the popup has to keep just one of them active.
        var deselected = ZoneViewParts.At(panel, "Deselected", 24f, 204f, 852f, 340f).SceneObject;
        ZoneViewParts.Text(deselected, "Hint", _views.Text("UI_OVEN_SELECT_A_RECIPE"), 22f, 0f, 40f, 852f, 40f, TextAnchor.MiddleCenter, color: UIPalette.Muted);
        // Belongs to the panel for no selection; the real prepare button, which is a money button,
        // is made by Info inside the selected panel. Switching panels therefore swaps the buttons
        // too.
        popup._prepareButtonDisabled = _ui.Button(deselected, "PrepareButtonDisabled", _views.Text("UI_PREPARE"), UIPalette.Disabled);
        RectTransform.Require(popup._prepareButtonDisabled.SceneObject).Place(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(240f, 60f));
        popup._deselectedPanel = deselected;
        var selected = ZoneViewParts.At(panel, "Selected", 24f, 204f, 852f, 340f).SceneObject;
        popup._selectedPanel = selected;
        popup._selectedRecipeInfoWidget = Info(selected);
        popup.closeButton = _views.Close(panel, 900f);
        return ProductionScreenViews.Hidden(popup);
    }

    /// <summary>
    /// Splits the 852 wide panel in two: name, time, ingredients and attributes from 0 to 420,
    /// traits and the prepare button from 440 on. The returned widget holds all the controls that
    /// change with the recipe.
    /// </summary>
    private OvenSelectedRecipeInfoWidget Info(SceneObject root)
    {
        var info = new OvenSelectedRecipeInfoWidget(Texts);
        root.AddComponent(info);
        info._selectedRecipeNameLabel = ZoneViewParts.Text(root, "Name", string.Empty, 24f, 0f, 0f, 420f, 32f, TextAnchor.MiddleLeft, FontStyle.Bold);
        ZoneViewParts.Text(root, "TimeCaption", _views.Text("UI_OVEN_BAKE_TIME"), 18f, 0f, 36f, 140f, 26f, TextAnchor.MiddleLeft, color: UIPalette.Muted);
        info._selectedRecipeProduceTimeLabel = ZoneViewParts.Text(root, "Time", string.Empty, 20f, 140f, 36f, 280f, 26f, TextAnchor.MiddleLeft, FontStyle.Bold);
        info._ingredientsDisplayer = _parts.Ingredients(root, "Ingredients", 0f, 70f, 420f);
        var attributes = ZoneViewParts.At(root, "Attributes", 0f, 156f, 420f, 110f);
        var grid = attributes.SceneObject.AddComponent<VerticalLayoutGroup>();
        grid.Spacing = 2f;
        // With child control off in both directions the group only stacks the rows, which keep the
        // 420 by 25 size set in AttributeRow. Four rows with gaps of 2 take 106 of the 110 units.
        grid.ChildControlWidth = false;
        grid.ChildControlHeight = false;
        // Template and container are set in the initializer, so the pool is complete before it is
        // attached as a component. Its container is the very node it is attached to, where the
        // layout group arranges the rows.
        info._attributeWidgetsPool = new OvenRecipeAttributeWidgetsPool
        {
            Template = new DelegateSceneObjectTemplate(AttributeRow),
            _container = attributes.Transform,
            _initialSize = 4,
        };
        attributes.SceneObject.AddComponent(info._attributeWidgetsPool);
        var traits = ZoneViewParts.At(root, "Traits", 440f, 0f, 412f, 200f);
        var layout = traits.SceneObject.AddComponent<VerticalLayoutGroup>();
        layout.Spacing = 4f;
        // Trait rows are created with a width of 0, so they depend on the group to spread them
        // across the column. Their height of 44 is kept: four rows with gaps of 4 take 188 of the
        // 200 units, and a fifth would need 236.
        layout.ChildForceExpandWidth = true;
        layout.ChildControlHeight = false;
        // Unlike the attribute pool, this one takes the row builder as a plain delegate and a
        // scene object as its container.
        info._traitsPool = new TraitsPoolWidget(TraitRow) { _container = traits.SceneObject };
        traits.SceneObject.AddComponent(info._traitsPool);
        info._prepareButton = _zones.Views.Parts.Money(root, ProductionScreenViews.PrepareButtonName, 540f, 276f, 240f, 60f);
        return info;
    }

    /// <summary>
    /// Divides the 420 units into an icon of 22, a description from 30 to 300 and a value from 300
    /// to 416, so that long texts on either side have separate room.
    /// </summary>
    private SceneObject AttributeRow(SceneObject parent)
    {
        var row = UIBuilder.Node(parent, "Attribute");
        row.SizeDelta = new Vector2(420f, 25f);
        var widget = new OvenRecipeAttributeWidget();
        row.SceneObject.AddComponent(widget);
        widget._image = _ui.Rectangle(row.SceneObject, "Icon", Color.White);
        widget._image.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(22f, 22f));
        widget._descLabel = UIBuilder.Label(row.SceneObject, "Description", string.Empty, 16f, UIPalette.Espresso, TextAnchor.MiddleLeft);
        widget._descLabel.RectTransform.Stretch(30f, 0f, 120f, 0f);
        widget._valueLabel = UIBuilder.Label(row.SceneObject, "Value", string.Empty, 17f, UIPalette.Espresso, TextAnchor.MiddleRight, FontStyle.Bold);
        widget._valueLabel.RectTransform.Stretch(300f, 0f, 4f, 0f);
        return row.SceneObject;
    }

    private EmployeeTraitWidget TraitRow(SceneObject parent)
    {
        var row = _ui.Panel(parent, "RecipeTrait", UIPalette.Paper, raycastTarget: false);
        // The zero width is a placeholder for the layout group of the traits column; only the
        // height counts here.
        row.RectTransform.SizeDelta = new Vector2(0f, 44f);
        var plate = _ui.Panel(row.SceneObject, "RarityPlate", UIPalette.Muted, raycastTarget: false);
        // The pivot is the plate's centre, so at 24 with a size of 36 it spans 6 to 42, and the
        // texts beginning at 50 stay clear of it.
        plate.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f), new Vector2(24f, 0f), new Vector2(36f, 36f));
        var widget = new EmployeeTraitWidget { _rarityImage = plate };
        row.SceneObject.AddComponent(widget);
        widget._icon = _ui.Rectangle(plate.SceneObject, "Icon", Color.White);
        widget._icon.RectTransform.Stretch(6f, 6f, 6f, 6f);
        widget._nameLabel = UIBuilder.Label(row.SceneObject, "Name", string.Empty, 16f, UIPalette.Espresso, TextAnchor.UpperLeft, FontStyle.Bold);
        // Name and description mirror each other's insets of 22 and 3, so each gets 19 of the
        // row's 44 units: the name one half, the description the other.
        widget._nameLabel.RectTransform.Stretch(50f, 22f, 6f, 3f);
        widget._descriptionLabel = UIBuilder.Label(row.SceneObject, "Description", string.Empty, 14f, UIPalette.Muted, TextAnchor.LowerLeft);
        widget._descriptionLabel.RectTransform.Stretch(50f, 3f, 6f, 22f);
        widget._epicHighlight = _ui.Dot(row.SceneObject, "EpicHighlight", Color.FromHex("#9B27B0"), 10f).SceneObject;
        // Starts hidden, so a trait row looks ordinary until its widget switches the highlight on.
        widget._epicHighlight.SetActive(false);
        return widget;
    }

    /// <summary>
    /// Creates the card and five state nodes on top of one another. The states are not assigned to
    /// any field of the widget here; they are components on child nodes of its root, so they must
    /// stay under that root. Each node starts inactive.
    /// </summary>
    private OvenRecipeWidget RecipeWidget(SceneObject panel)
    {
        var card = _ui.Panel(panel, "OvenRecipe", UIPalette.Cream);
        card.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 0f), new Vector2(24f, 8f), new Vector2(560f, 150f));
        var root = card.SceneObject;
        var widget = new OvenRecipeWidget(_ui.Services.Log);
        root.AddComponent(widget);

        // Has no product to picture, so it goes without the icon and its text can start at 20
        // instead of 100.
        var noRecipe = State(root, "NO_RECIPE", new OvenRecipeWidgetNoRecipeState(), withImage: false);
        ZoneViewParts.Text(noRecipe.SceneObject, "Hint", _views.Text("UI_OVEN_NO_RECIPE"), 20f, 20f, 20f, 520f, 40f, TextAnchor.MiddleLeft, FontStyle.Bold);
        noRecipe._prepareButton = _ui.Button(noRecipe.SceneObject, ProductionScreenViews.PrepareButtonName, _views.Text("UI_OVEN_CHOOSE_RECIPE"), UIPalette.Leaf);
        RectTransform.Require(noRecipe._prepareButton.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(20f, -74f), new Vector2(300f, 56f));

        // Passes the lookup method instead of a finished string, so the state can fetch and format
        // its own text when its label has to change.
        var noEmployee = State(root, "NO_EMPLOYEE", new OvenRecipeWidgetNoEmployeeState(_views.Text, _format), withImage: true);
        noEmployee._stateLabel = StateLabel(noEmployee.SceneObject, UIPalette.Berry);

        var noIngredients = State(root, "NO_INGREDIENTS", new OvenRecipeWidgetNoIngredientsState(_views.Text, _format, _models), withImage: true);
        noIngredients._stateLabel = StateLabel(noIngredients.SceneObject, UIPalette.Berry);
        // One row holds both the ingredient widgets and the plus signs between them, so their
        // order among the children decides what the player sees. Three ingredients and two signs
        // take 316 of the 440 units before gaps; four and three take 428.
        var row = ZoneViewParts.Row(noIngredients.SceneObject, "Ingredients", 100f, 56f, 440f, 80f, 6f);
        noIngredients._plusIconsContainer = row.Transform;
        noIngredients._plusIconPrefab = new DelegateSceneObjectTemplate(PlusIcon);
        noIngredients._ingredientWidgetsPool = new OvenIngredientWidgetsPool { Template = new DelegateSceneObjectTemplate(IngredientTemplate), _container = row.Transform };
        // Attached only after its template and container are set, as with the pools in Info.
        row.AddComponent(noIngredients._ingredientWidgetsPool);

        var cooking = State(root, "COOKING", new OvenRecipeWidgetCookingState(_views.Text, _format, Texts), withImage: true);
        cooking._stateLabel = StateLabel(cooking.SceneObject, UIPalette.Espresso);
        // Runs from 100 to 360, leaving 20 units before the accelerate button, which covers 380 to
        // 540 of the 560 wide card.
        cooking._slider = _zones.Views.Parts.Progress(cooking.SceneObject, "Progress", 100f, 64f, 260f, Texts);
        cooking._accelerateButton = _zones.Views.Parts.Gems(cooking.SceneObject, OvenScreenViews.AccelerateButtonName, 380f, 56f, 160f, 56f);

        var finished = State(root, "FINISHED", new OvenRecipeWidgetFinishedState(), withImage: true);
        // This text has no placeholder to fill, so it is written once here and the state gets no
        // label field.
        ZoneViewParts.Text(finished.SceneObject, "State", _views.Text("UI_OVEN_FINISHED"), 20f, 100f, 20f, 440f, 60f, TextAnchor.MiddleLeft, FontStyle.Bold, UIPalette.Leaf);
        return widget;
    }

    /// <summary>
    /// Puts a state component on its own full-size node and returns it with its concrete type, so
    /// the caller can set fields that only that state has. The constraint gives access to the
    /// shared product image, which stays unset when withImage is false.
    /// </summary>
    private T State<T>(SceneObject root, string name, T state, bool withImage)
        where T : OvenRecipeWidgetState
    {
        var node = UIBuilder.Node(root, name);
        node.Stretch();
        node.SceneObject.AddComponent(state);
        if (withImage)
        {
            state._productImage = _parts.Icon(node.SceneObject, "ProductImage", 14f, 14f, 72f);
        }

        // Switched off before the caller adds the remaining controls; children added to an
        // inactive node stay hidden with it, so the order does no harm.
        node.SceneObject.SetActive(false);
        return state;
    }

    /// <summary>
    /// Begins at 100 to clear the product image, which ends at 86. Only the colour differs between
    /// states: berry for the two that block baking, espresso for cooking.
    /// </summary>
    private static Label StateLabel(SceneObject state, Color color) =>
        ZoneViewParts.Text(state, "StateLabel", string.Empty, 19f, 100f, 14f, 440f, 36f, TextAnchor.MiddleLeft, FontStyle.Bold, color);

    private static SceneObject PlusIcon(SceneObject parent)
    {
        var root = UIBuilder.Node(parent, "Plus");
        root.SizeDelta = new Vector2(20f, 56f);
        root.SceneObject.AddComponent(new PlusSeparatorWidget());
        UIBuilder.Label(root.SceneObject, "Sign", "+", 24f, UIPalette.Muted, TextAnchor.MiddleCenter, FontStyle.Bold).RectTransform.Stretch();
        return root.SceneObject;
    }

    /// <summary>
    /// Builds both views of an ingredient, complete and partly filled, over each other. Both are
    /// left active here, so the widget has to choose which one to show.
    /// </summary>
    private SceneObject IngredientTemplate(SceneObject parent)
    {
        var root = UIBuilder.Node(parent, "OvenIngredient");
        root.SizeDelta = new Vector2(92f, 56f);
        var widget = new OvenIngredientWidget();
        root.SceneObject.AddComponent(widget);
        var full = UIBuilder.Node(root.SceneObject, "Full");
        full.Stretch();
        widget._fullVisualsContainer = full.SceneObject;
        widget._fullIngredientIcon = _parts.Icon(full.SceneObject, "Icon", 0f, 0f, 56f);
        var partial = UIBuilder.Node(root.SceneObject, "Partial");
        partial.Stretch();
        widget._partialVisualsContainer = partial.SceneObject;
        var fill = _ui.Rectangle(partial.SceneObject, "Fill", UIPalette.Leaf);
        // Lies along the bottom edge, 6 high. Together with the partial icon of 50 it fills the
        // node's height of 56, which is why that icon is smaller than the full one.
        fill.RectTransform.Place(new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(0f, 0f), Vector2.Zero, new Vector2(56f, 6f));
        // A horizontal fill reveals part of the bar instead of resizing it: at half, 28 of its 56
        // units are drawn.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        widget._partialFillAmount = fill;
        widget._partialIngredientIcon = _parts.Icon(partial.SceneObject, "Icon", 0f, 0f, 50f);
        widget._partialIngredientAmountLabel = UIBuilder.Label(partial.SceneObject, "Amount", string.Empty, 18f, UIPalette.Berry, TextAnchor.MiddleLeft, FontStyle.Bold);
        // Starts at 58, just past the 56 wide bar, and ends at 92, the full width of the node, so
        // a longer amount needs a wider node as well.
        widget._partialIngredientAmountLabel.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(58f, 0f), new Vector2(34f, 28f));
        return root.SceneObject;
    }
}
