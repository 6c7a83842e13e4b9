/*
 * Builds the object trees of three detail panels and puts their parts into the widgets' fields.
 * Each public method makes a panel under the given body, adds its states through State, which
 * leaves them inactive, and fills their columns with the shared helpers. Fixed texts go through
 * Caption, while names, prices and amounts start empty for the widgets to fill. Requirement and
 * unlock lists are made only when their service is present, so those fields can stay null.
 */
using System.Numerics;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Text;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Research;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Tooltips;
using Cafe.UI.Views;
using Cafe.UI.Widgets;
using static Cafe.UI.Screens.Zones.ZoneViewParts;

namespace Cafe.UI.Screens.Research;

/// <summary>
/// The panels of the research detail menu, built in code: each state of each panel is its own object, laid out
/// as two columns, what is reached on the left and what comes next on the right.
/// </summary>
internal sealed class ResearchDetailViews
{
    /// <summary>
    /// The left column runs from 24 to 464 and the right one from 500 to 940, which leaves a gap of
    /// 36. Changing one of the three values moves that gap.
    /// </summary>
    public const float Left = 24f;
    public const float Right = 500f;
    public const float ColumnWidth = 440f;

    private readonly ZoneViewParts _parts;
    private readonly IPrettifierService _prettifier;
    /// <summary>
    /// May be null, as may the services in it: the requirement and unlock lists are then left out,
    /// and missing navigation is replaced by a null listener.
    /// </summary>
    private readonly ResearchScreenServices? _services;
    private readonly Func<TooltipWidget?> _tooltip;

    public ResearchDetailViews(ZoneViewParts parts, IPrettifierService prettifier, ResearchScreenServices? services, Func<TooltipWidget?> tooltip)
    {
        _parts = parts;
        _prettifier = prettifier;
        _services = services;
        _tooltip = tooltip;
    }

    private UIBuilder UI => _parts.UI;

    public RecipeDetailWidget Recipe(SceneObject body)
    {
        var node = Area(body, "RecipeDetail");
        var widget = new RecipeDetailWidget(UI.Services.Log);
        node.AddComponent(widget);

        // RecipeDetailWidget asks for a state by the text of the model's enum value, which the
        // StateID overrides spell, such as UPGRADE. The node names given here, such as Upgrade,
        // are different strings and do not take part in that choice.
        var locked = new RecipeDetailLockedState(_prettifier);
        // State runs first, as an argument, and attaches the component to its node; only after
        // that can the next line use locked.SceneObject as a parent.
        Reached(State(node, "Locked", locked), locked, "UI_INV_FIRST_LEVEL");
        locked._requirementsWidget = Requirements(locked.SceneObject, Right, 0f);

        var upgrade = new RecipeDetailUpgradeState(_prettifier);
        Reached(State(node, "Upgrade", upgrade), upgrade, "UI_INV_LEVEL_REACHED");
        upgrade._upgradedRecipeWidget = NextLevel(upgrade.SceneObject);

        var max = new RecipeDetailMaxLevelState(_prettifier);
        Reached(State(node, "MaxLevel", max), max, "UI_INV_LEVEL_REACHED");
        // With no next level to show, the right column holds just this caption.
        Caption(max.SceneObject, "MaxLevel", "UI_INV_MAX_LEVEL", Right, 0f, ColumnWidth, UIPalette.Leaf);
        return widget;
    }

    public InnovationDetailWidget Innovation(SceneObject body)
    {
        var node = Area(body, "InnovationDetail");
        var widget = new InnovationDetailWidget(UI.Services.Log);
        node.AddComponent(widget);
        var locked = new InnovationDetailLockedState();
        State(node, "Locked", locked);
        (locked._basicInfoWidget, locked._requirementsWidget) = (Info(locked.SceneObject, Left, 0f), Requirements(locked.SceneObject, Right, 0f));
        // The state and its buttons share one set of controls: it goes in through the constructor,
        // and Buttons fills it below.
        var available = new InnovationDetailAvailableState(Controls());
        State(node, "Available", available);
        (available._basicInfoWidget, available._unlocksWidget) = (Info(available.SceneObject, Left, 0f), Unlocks(available.SceneObject));
        // The cost is passed as a function so that it follows the model held when it is asked for.
        // Without a model it gives null.
        Buttons(available.SceneObject, available.Controls, () => available.Model?.InvestigateModel.Cost);
        var done = new InnovationDetailInvestigatedState();
        State(node, "Investigated", done);
        (done._basicInfoWidget, done._unlocksWidget) = (Info(done.SceneObject, Left, 0f), Unlocks(done.SceneObject));
        // At 130 the caption clears the info block, which is 110 high and starts at 0.
        Caption(done.SceneObject, "Researched", "UI_INV_RESEARCHED", Left, 130f, ColumnWidth, UIPalette.Leaf);
        return widget;
    }

    /// <summary>
    /// Laid out like the innovation panel, with the ingredient's own state classes. The two methods
    /// share no layout code beyond the helpers, so a position changed in one must be changed in the
    /// other to keep them alike.
    /// </summary>
    public IngredientDetailWidget Ingredient(SceneObject body)
    {
        var node = Area(body, "IngredientDetail");
        var widget = new IngredientDetailWidget(UI.Services.Log);
        node.AddComponent(widget);
        var locked = new IngredientDetailLockedState();
        State(node, "Locked", locked);
        (locked._basicInfoWidget, locked._requirementsWidget) = (Info(locked.SceneObject, Left, 0f), Requirements(locked.SceneObject, Right, 0f));
        var available = new IngredientDetailAvailableState(Controls());
        State(node, "Available", available);
        (available._basicInfoWidget, available._unlocksWidget) = (Info(available.SceneObject, Left, 0f), Unlocks(available.SceneObject));
        Buttons(available.SceneObject, available.Controls, () => available.Model?.InvestigateModel.Cost);
        var done = new IngredientDetailInvestigatedState();
        State(node, "Investigated", done);
        (done._basicInfoWidget, done._unlocksWidget) = (Info(done.SceneObject, Left, 0f), Unlocks(done.SceneObject));
        Caption(done.SceneObject, "Researched", "UI_INV_RESEARCHED", Left, 130f, ColumnWidth, UIPalette.Leaf);
        return widget;
    }

    private static SceneObject Area(SceneObject body, string name)
    {
        var node = UIBuilder.Node(body, name);
        node.Stretch();
        return node.SceneObject;
    }

    private static SceneObject State(SceneObject panel, string name, Component state)
    {
        var node = UIBuilder.Node(panel, name);
        node.Stretch();
        node.SceneObject.AddComponent(state);
        // The states of a panel are stretched over the same area and would cover each other, so
        // each starts inactive.
        node.SceneObject.SetActive(false);
        return node.SceneObject;
    }

    /// <summary>The left column of a recipe state: the level its basic info names, its price and its ingredients.</summary>
    private void Reached(SceneObject state, RecipeDetailState widget, string captionKey)
    {
        Caption(state, "Heading", captionKey, Left, 0f, ColumnWidth, UIPalette.Caramel);
        // The info block takes 30 to 140, so the price can start at 150 with a gap of 10.
        widget._basicInfoWidget = Info(state, Left, 30f);
        (widget._currencyCostAmount, widget._ingredientsCostPool) = PriceAndIngredients(state, Left, 150f);
    }

    /// <summary>
    /// Stacks the price line, the ingredients caption and the row of entries, and returns the two
    /// parts that RecipeDetailState.Refresh fills. With y at 150 they start at 150, 186 and 216,
    /// and the row ends at 280.
    /// </summary>
    private (Label Price, IngredientsCostPool Pool) PriceAndIngredients(SceneObject parent, float x, float y)
    {
        Caption(parent, "SellsFor", "UI_RECIPE_PRICE", x, y, 130f, UIPalette.Espresso);
        var price = Text(parent, "Price", string.Empty, 22f, x + 130f, y, 200f, 30f, TextAnchor.MiddleLeft, FontStyle.Bold);
        Caption(parent, "Needs", "UI_INV_INGREDIENTS", x, y + 36f, ColumnWidth, UIPalette.Espresso);
        var row = Row(parent, "Ingredients", x, y + 66f, ColumnWidth, 64f);
        var pool = new IngredientsCostPool
        {
            Template = new Core.Pools.DelegateSceneObjectTemplate(p => Cost(p, upgraded: false)),
            _container = row.Transform,
            _initialSize = 0,
        };
        // The pool joins the row with its template and container already set. The template holds a
        // function, so an entry is built by Cost when one is asked for.
        row.AddComponent(pool);
        return (price, pool);
    }

    private UpgradedRecipeWidget NextLevel(SceneObject state)
    {
        var node = At(state, "NextLevel", 0f, 0f, 0f, 0f);
        // Filling the whole state keeps the origin the same, so that Right means the same place
        // here as in the other states.
        node.Stretch();
        var block = new UpgradedRecipeWidget(_prettifier, Controls());
        node.SceneObject.AddComponent(block);
        var panel = node.SceneObject;
        Caption(panel, "Heading", "UI_INV_NEXT_LEVEL", Right, 0f, ColumnWidth, UIPalette.Caramel);
        // The info, price and ingredients use the heights of the left column, 30, 150 and 216, so
        // that the two levels can be compared line by line. Move them together with those in
        // Reached and PriceAndIngredients.
        block._basicInfoWidget = Info(panel, Right, 30f);
        Caption(panel, "SellsFor", "UI_RECIPE_PRICE", Right, 150f, 130f, UIPalette.Espresso);
        block._currencyCostAmount = Text(panel, "Price", string.Empty, 22f, Right + 130f, 150f, 200f, 30f, TextAnchor.MiddleLeft, FontStyle.Bold);
        var row = Row(panel, "Ingredients", Right, 216f, ColumnWidth, 64f);
        block._upgradedIngredientsCostPool = new UpgradedIngredientsCostPool
        {
            Template = new Core.Pools.DelegateSceneObjectTemplate(p => Cost(p, upgraded: true)),
            _container = row.Transform,
            _initialSize = 0,
        };
        row.AddComponent(block._upgradedIngredientsCostPool);
        var notMet = At(panel, "RequirementsNotMet", Right, 186f, ColumnWidth, 100f).SceneObject;
        block._requirementsNotMetPanel = notMet;
        // Placed at 0, 0 because the panel around it already stands at Right; adding Right again
        // would put the list at 1000. The widget gets the panel and the list separately, and the
        // list may be null while the panel is not.
        block._recipeRequirementsPool = Requirements(notMet, 0f, 0f);
        // The last function is true only when there is a model and its requirements are unmet;
        // with no model the pattern fails and gives false. Right moves the buttons and the bar
        // into this column.
        Buttons(panel, block.Controls, () => block.Model?.InvestigateModel.Cost, () => block.Model is { RequirementsMet: false }, Right);
        return block;
    }

    /// <summary>
    /// Gives each caller its own instance, since it holds the buttons and the bar of one state.
    /// With a shared one, a later call to Buttons would overwrite the fields of the earlier state.
    /// </summary>
    private InvestigateControls Controls() => new(new CachedTimeText(UI.Services.Texts, 2));

    /// <summary>
    /// The research buttons and the bar under a level. A tap on a shut research button says why: its level's
    /// requirements are pending, or the money is short of its price.
    /// </summary>
    private void Buttons(SceneObject parent, InvestigateControls controls, Func<double?> cost, Func<bool>? pending = null, float x = Left)
    {
        controls._investigateButton = _parts.Money(parent, "InvestigateButton", x, 300f, 240f);

        // A shut research button looks shut, so that the player sees it cannot act before tapping it.
        controls._investigateButton._changeColor = true;
        controls._investigateButton._enabledColor = UIPalette.Leaf;
        controls._investigateButton._disabledColor = UIPalette.Disabled;
        // Has the same position and width as the research button, so the two are alternatives and
        // should not be visible together.
        controls._accelerateButton = _parts.Gems(parent, "AccelerateButton", x, 300f, 240f);
        // The position is relative to the button, so -22 puts the caption above its top edge.
        Caption(controls._investigateButton.SceneObject, "Caption", "UI_INV_RESEARCH", 0f, -22f, 240f, UIPalette.Espresso);
        Caption(controls._accelerateButton.SceneObject, "Caption", "UI_INV_FINISH", 0f, -22f, 240f, UIPalette.Espresso);
        // The bar needs a text source and is left out without one. It starts 20 past the buttons,
        // which are 240 wide, and ends at the column's edge: from 284 to 464 on the left, from 760
        // to 940 on the right.
        if (UI.Services.Texts is { } texts)
        {
            controls._progressBar = _parts.Progress(parent, "Progress", x + 260f, 318f, 180f, texts);
        }

        // Reason is a function, so the texts, the cost and the requirements are read when it is
        // called. Requirements come first: if they are pending and money is short too, the player
        // is told about the requirements. Where no pending function is given, as for innovations
        // and ingredients, the comparison with true fails and the money text is used. A missing
        // cost is printed as 0.
        var refusal = new RefusedTapTooltip(_tooltip)
        {
            Button = controls._investigateButton,
            Reason = () => pending?.Invoke() == true
                ? UI.Services.Text("UI_INV_REQUIREMENTS_NOT_MET", "UI")
                : new SafeFormat(UI.Services.Log).Format(UI.Services.Text("UI_INV_NOT_ENOUGH_MONEY", "UI"), _prettifier.ToShortPrettyNumber(cost() ?? 0d)),
        };
        controls._investigateButton.SceneObject.AddComponent(refusal);
    }

    private InvestigationBasicInfoWidget Info(SceneObject parent, float x, float y)
    {
        // The icon is 72 wide and the texts start at 86, which leaves a gap of 14 and a text width
        // of 354. The texts stay empty until the widget is given its data.
        var node = At(parent, "BasicInfo", x, y, ColumnWidth, 110f).SceneObject;
        var icon = UI.Rectangle(node, "Icon", Color.White);
        icon.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), Vector2.Zero, new Vector2(72f, 72f));
        var widget = new InvestigationBasicInfoWidget
        {
            _investigationImage = icon,
            _nameLabel = Text(node, "Name", string.Empty, 24f, 86f, 0f, ColumnWidth - 86f, 32f, TextAnchor.MiddleLeft, FontStyle.Bold),
            _descriptionLabel = Text(node, "Description", string.Empty, 17f, 86f, 36f, ColumnWidth - 86f, 70f, TextAnchor.UpperLeft),
        };
        node.AddComponent(widget);
        return widget;
    }

    /// <summary>
    /// Makes one entry for an ingredients row and returns its root, which carries the widget. Both
    /// kinds share the background, icon, name and amount; the upgraded kind adds two signs for a
    /// changed amount and uses another widget class. It runs from the pools' templates, so a change
    /// here shows in both columns.
    /// </summary>
    private SceneObject Cost(SceneObject parent, bool upgraded)
    {
        var root = UIBuilder.Node(parent, upgraded ? "UpgradedIngredientCost" : "IngredientCost");
        root.SizeDelta = new Vector2(130f, 60f);
        var background = UI.Rectangle(root.SceneObject, "Background", UIPalette.Paper);
        background.RectTransform.Stretch();
        var icon = UI.Rectangle(root.SceneObject, "Icon", Color.White);
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(44f, 44f));
        var name = Text(root.SceneObject, "Name", string.Empty, 14f, 6f, 4f, 80f, 52f, TextAnchor.MiddleLeft);
        var amount = Text(root.SceneObject, "Amount", string.Empty, 22f, 86f, 4f, 40f, 52f, TextAnchor.MiddleRight, FontStyle.Bold);
        if (!upgraded)
        {
            root.SceneObject.AddComponent(new IngredientCostWidget(UI.Services) { _ingredientImage = icon, _nameLabel = name, _amountLabel = amount });
            return root.SceneObject;
        }

        // A badge on the top right corner: it starts 14 above the entry and spans 104 to 132, so
        // it sticks out 2 past the width of 130.
        var arrow = At(root.SceneObject, "Arrow", 104f, -14f, 28f, 28f).SceneObject;
        // This sign and the cheaper one fill the same square, so only one should show at a time;
        // the widget gets each as its own object, and their parent too. Neither panel is a raycast
        // target, so they do not catch taps meant for what lies below.
        var dearer = UI.Panel(arrow, "MoreExpensive", UIPalette.Berry, raycastTarget: false);
        dearer.RectTransform.Stretch();
        UIBuilder.Label(dearer.SceneObject, "Sign", "+", 20f, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold).RectTransform.Stretch();
        var cheaper = UI.Panel(arrow, "Cheaper", UIPalette.Leaf, raycastTarget: false);
        cheaper.RectTransform.Stretch();
        UIBuilder.Label(cheaper.SceneObject, "Sign", "-", 20f, Color.White, TextAnchor.MiddleCenter, FontStyle.Bold).RectTransform.Stretch();
        root.SceneObject.AddComponent(new UpgradedIngredientCostWidget(UI.Services)
        {
            _ingredientImage = icon,
            _nameLabel = name,
            _amountLabel = amount,
            _arrowIcon = arrow,
            _moreExpensiveArrow = dearer.SceneObject,
            _cheaperArrow = cheaper.SceneObject,
        });
        return root.SceneObject;
    }

    private RequirementsListWidget? Requirements(SceneObject parent, float x, float y)
    {
        // Without the service there is no list, no caption and no container.
        // RecipeDetailLockedState reaches its list through a null check, so its right column just
        // stays empty.
        if (_services?.Requirements is not { } requirements)
        {
            return null;
        }

        var container = At(parent, "Requirements", x, y, ColumnWidth, 100f).SceneObject;
        Caption(container, "Caption", "UI_INV_NEEDS_FIRST", 0f, 0f, ColumnWidth, UIPalette.Berry);
        var row = Row(container, "Chips", 0f, 30f, ColumnWidth, 68f);
        // The null listener replaces missing navigation, so the list gets an object to report to
        // in either case.
        var list = new RequirementsListWidget(requirements, _services.Navigation ?? new Ports.NullUINavigationEventsListener(), UI.Services.Log)
        {
            Template = new Core.Pools.DelegateSceneObjectTemplate(p => ChipTemplates.Requirement(UI, p)),
            _container = row.Transform,
        };
        row.AddComponent(list);
        return list;
    }

    private InvestigationDetailUnlocksWidget? Unlocks(SceneObject parent)
    {
        if (_services?.Unlocks is not { } unlocks)
        {
            return null;
        }

        // Holds two lists of 100 each, the first from 0 to 100 and the second from 110 to 210,
        // within a height of 240. Both use the same unlocks service.
        var node = At(parent, "Unlocks", Right, 0f, ColumnWidth, 240f).SceneObject;
        var widget = new InvestigationDetailUnlocksWidget();
        node.AddComponent(widget);
        (widget._unlocksListContainer, widget._unlocksListWidget) = UnlockList(node, "UnlocksList", "UI_INV_UNLOCKS", 0f, unlocks);
        (widget._helpsUnlockListContainer, widget._helpsUnlockListWidget) = UnlockList(node, "HelpsUnlockList", "UI_INV_HELPS_UNLOCK", 110f, unlocks);
        return widget;
    }

    private (SceneObject Container, UnlocksListWidget List) UnlockList(SceneObject parent, string name, string captionKey, float y, Models.Zones.Requirements.IUnlocksUIModelService unlocks)
    {
        // The caption and the chips both lie inside the container that is returned, so switching
        // it off hides the whole block, heading included.
        var container = At(parent, name, 0f, y, ColumnWidth, 100f).SceneObject;
        Caption(container, "Caption", captionKey, 0f, 0f, ColumnWidth, UIPalette.Leaf);
        var row = Row(container, "Chips", 0f, 30f, ColumnWidth, 68f);
        // Unlocks has already matched a service inside _services, which is why the null check is
        // overridden here. A new caller must make the same check first.
        var list = new UnlocksListWidget(unlocks, _services!.Navigation ?? new Ports.NullUINavigationEventsListener(), UI.Services.Log)
        {
            Template = new Core.Pools.DelegateSceneObjectTemplate(p => ChipTemplates.Unlock(UI, p, null)),
            _container = row.Transform,
        };
        row.AddComponent(list);
        return (container, list);
    }

    /// <summary>A caption whose text comes from the UI's text table, refilled when the language changes.</summary>
    private Label Caption(SceneObject parent, string name, string key, float x, float y, float width, Color colour)
    {
        // The text is looked up at once so that the label is filled from the start. The component
        // added next gets only the key, so this lookup names its default sheet to make both read
        // the same entry.
        var label = Text(parent, name, UI.Services.Text(key, TextLocalize.DefaultSheet), 18f, x, y, width, 26f, TextAnchor.MiddleLeft, FontStyle.Bold, colour);
        label.SceneObject.AddComponent(new TextLocalize(UI.Services.Texts) { key = key });
        return label;
    }
}
