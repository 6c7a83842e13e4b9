/*
 * Builds scene objects that several production screens reuse: popup shells, framed icons,
 * ingredient rows and recipe buttons. The builder passed to the constructor is the only state, so
 * each call creates new objects under the parent it receives. Widgets get their images, labels and
 * buttons assigned here, with names and amounts left empty. Ingredients hands its displayer two
 * templates instead, and the ingredients and plus signs are built when those templates run.
 */
using System.Numerics;
using Cafe.Core.Pools;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Text;
using Cafe.UI.Screens.Kitchen;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Production;

/// <summary>The pieces shared by the kitchen, oven and garden screens: popups, ingredient rows and recipe buttons.</summary>
internal sealed class ProductionViewParts
{
    /// <summary>
    /// Side of an ingredient's square frame; the row height, the template sizes and the amount
    /// label's offset are derived from it, so they change together.
    /// </summary>
    public const float IngredientSize = 56f;

    private readonly UIBuilder _ui;

    public ProductionViewParts(UIBuilder ui) => _ui = ui;

    /// <summary>A centred popup over a dim backdrop that takes the taps meant for what is below.</summary>
    public (SceneObject Root, SceneObject Panel) Popup(SceneObject parent, string name, Vector2 size)
    {
        var root = new SceneObject(parent, name);
        RectTransform.Require(root).Stretch();
        UIBuilder.Surface(root, 100);
        // The backdrop has to be created before the panel, so that the panel is the later child
        // and lies over it.
        _ui.Rectangle(root, "Backdrop", UIPalette.Dim, raycastTarget: true).RectTransform.Stretch();
        var panel = _ui.Panel(root, "Panel", UIPalette.Cream);
        panel.RectTransform.Place(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, size);
        return (root, panel.SceneObject);
    }

    /// <summary>
    /// Measures x and y from the parent's top left corner, with y growing downwards, hence the
    /// negated y. The returned image is the inner one, inset by 6 on each side: a size of 56 leaves
    /// a 44 by 44 icon.
    /// </summary>
    public Engine.UI.Graphics.Image Icon(SceneObject parent, string name, float x, float y, float size)
    {
        var frame = _ui.Panel(parent, name + "Frame", UIPalette.Paper, raycastTarget: false);
        frame.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(size, size));
        var icon = _ui.Rectangle(frame.SceneObject, name, Color.White);
        icon.RectTransform.Stretch(6f, 6f, 6f, 6f);
        return icon;
    }

    /// <summary>A row of a recipe's ingredients with plus signs between them.</summary>
    public KitchenIngredientsWidgetsDisplayer Ingredients(SceneObject parent, string name, float x, float y, float width)
    {
        var row = ZoneViewParts.Row(parent, name, x, y, width, IngredientSize + 20f, 6f);
        var displayer = new KitchenIngredientsWidgetsDisplayer
        {
            _container = row.Transform,
            _prefab = new DelegateSceneObjectTemplate(IngredientTemplate),
            _plusPrefab = new DelegateSceneObjectTemplate(PlusTemplate),
        };
        row.AddComponent(displayer);
        return displayer;
    }

    /// <summary>A recipe button: its icon over its product's name, framed in the selection colour.</summary>
    public SceneObject RecipeButton(SceneObject parent)
    {
        var root = UIBuilder.Node(parent, "RecipeButton");
        root.SizeDelta = new Vector2(120f, 120f);
        var widget = new SelectProductWidget { _colorSelected = UIPalette.Caramel, _colorDeselected = UIPalette.Paper };
        root.SceneObject.AddComponent(widget);
        var frame = _ui.Rectangle(root.SceneObject, "Frame", UIPalette.Paper);
        frame.RectTransform.Stretch();
        // The widget recolours this frame, of which a border of 6 stays visible around the button
        // laid over it.
        widget._buttonImage = frame;
        var button = _ui.Button(root.SceneObject, "Button", string.Empty, UIPalette.Cream);
        RectTransform.Require(button.SceneObject).Stretch(6f, 6f, 6f, 6f);
        widget._button = button;
        widget._icon = _ui.Rectangle(button.SceneObject, "Icon", Color.White);
        // Inside the 120 square root the button is 120 - 12 = 108 high; the icon covers 8 to 72
        // from the top, leaving 36 below it for the name.
        widget._icon.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -8f), new Vector2(64f, 64f));
        widget._nameLabel = UIBuilder.Label(button.SceneObject, "Name", string.Empty, 15f, UIPalette.Espresso, TextAnchor.LowerCenter, FontStyle.Bold);
        widget._nameLabel.RectTransform.Stretch(2f, 4f, 2f, 0f);
        return root.SceneObject;
    }

    private SceneObject IngredientTemplate(SceneObject parent)
    {
        var root = UIBuilder.Node(parent, "Ingredient");
        // The extra 36 holds a gap of 2 and the amount label of 34, so 56 + 2 + 34 = 92 is the
        // full width.
        root.SizeDelta = new Vector2(IngredientSize + 36f, IngredientSize);
        var widget = new KitchenIngredientWidget();
        root.SceneObject.AddComponent(widget);
        var frame = _ui.Panel(root.SceneObject, "Frame", UIPalette.Paper, raycastTarget: false);
        frame.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(IngredientSize, IngredientSize));
        widget._icon = _ui.Rectangle(frame.SceneObject, "Icon", Color.White);
        widget._icon.RectTransform.Stretch(6f, 6f, 6f, 6f);
        widget._amountLabel = UIBuilder.Label(root.SceneObject, "Amount", string.Empty, 18f, UIPalette.Espresso, TextAnchor.MiddleLeft, FontStyle.Bold);
        widget._amountLabel.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(IngredientSize + 2f, 0f), new Vector2(34f, 28f));
        return root.SceneObject;
    }

    private static SceneObject PlusTemplate(SceneObject parent)
    {
        var root = UIBuilder.Node(parent, "Plus");
        // As high as an ingredient, so the centred sign sits level with the middle of the icons.
        root.SizeDelta = new Vector2(20f, IngredientSize);
        root.SceneObject.AddComponent(new PlusSeparatorWidget());
        UIBuilder.Label(root.SceneObject, "Sign", "+", 24f, UIPalette.Muted, TextAnchor.MiddleCenter, FontStyle.Bold).RectTransform.Stretch();
        return root.SceneObject;
    }
}
