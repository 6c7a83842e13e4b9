/*
 * Supplies the building blocks of the zone screens, all placed in a top-left coordinate system
 * where y is given as a positive distance downwards. The static helpers need only a parent node,
 * while the button and bar helpers also use the UI builder and services passed to the constructor.
 * Larger pieces are made from smaller ones: Progress wraps the slider, label and fill that Bar
 * returns, and Money and Gems both finish in Price, which places the button and links its cost
 * label.
 */
using System.Numerics;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Layout;
using Cafe.Engine.UI.Text;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Progress;
using Cafe.UI.Services;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Zones;

/// <summary>The pieces the zone screens are built from in code: labels, price buttons, bars and chip rows.</summary>
internal sealed class ZoneViewParts
{
    private readonly UIBuilder _ui;
    private readonly IUIEventsListener _events;
    private readonly IButtonShouldSendEventsService _shouldSend;
    private readonly IUICurrencyService _currency;
    private readonly IPrettifierService _prettifier;

    public ZoneViewParts(UIBuilder ui, IUIEventsListener events, IButtonShouldSendEventsService shouldSend, IUICurrencyService currency, IPrettifierService prettifier)
    {
        _ui = ui;
        _events = events;
        _shouldSend = shouldSend;
        _currency = currency;
        _prettifier = prettifier;
    }

    public UIBuilder UI => _ui;

    /// <summary>A node placed from the parent's top left corner, y growing downwards, as the layouts are drawn.</summary>
    public static RectTransform At(SceneObject parent, string name, float x, float y, float width, float height) =>
        UIBuilder.Node(parent, name).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, height));

    public static Label Text(SceneObject parent, string name, string text, float size, float x, float y, float width, float height, TextAnchor anchor = TextAnchor.UpperLeft, FontStyle style = FontStyle.Regular, Color? color = null)
    {
        // A null color falls back to Espresso here because a palette colour can't be a default
        // parameter value.
        var label = UIBuilder.Label(parent, name, text, size, color ?? UIPalette.Espresso, anchor, style);
        // Anchors and pivot are all the parent's top left corner, where engine y points up, hence
        // the minus sign: x 10 and y 30 become the position (10, -30).
        label.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, height));
        return label;
    }

    /// <summary>
    /// Stretches the node over its parent, so children placed with At or Text inside the group use
    /// the same coordinates as they would in the parent itself.
    /// </summary>
    public SceneObject Group(SceneObject parent, string name)
    {
        var node = UIBuilder.Node(parent, name);
        node.Stretch();
        return node.SceneObject;
    }

    public MoneyButton Money(SceneObject parent, string name, float x, float y, float width = 200f, float height = 56f)
    {
        // The caption starts empty because Price makes that same label the button's cost label,
        // which is where the amount belongs.
        var button = _ui.Button(parent, name, string.Empty, UIPalette.Leaf, s => new MoneyButton(s, _events, _shouldSend, _prettifier, _currency));
        button.ShowStateByColor(UIPalette.Leaf, UIPalette.Disabled);
        Price(button, x, y, width, height);
        return button;
    }

    public GemsButton Gems(SceneObject parent, string name, float x, float y, float width = 200f, float height = 56f)
    {
        var button = _ui.Button(parent, name, string.Empty, UIPalette.Caramel, s => new GemsButton(s, _events, _shouldSend));
        Price(button, x, y, width, height);
        return button;
    }

    /// <summary>
    /// Placed like the other price buttons but without going through Price, so its caption keeps
    /// the font size the builder gave it instead of 24. Unlike Money, this button is not handed the
    /// events listener or the should-send service.
    /// </summary>
    public RepeatableMoneyButton RepeatableMoney(SceneObject parent, string name, float x, float y, float width = 200f, float height = 56f)
    {
        var button = _ui.Button(parent, name, string.Empty, UIPalette.Leaf, s => new RepeatableMoneyButton(s, _prettifier, _currency));
        button.ShowStateByColor(UIPalette.Leaf, UIPalette.Disabled);
        RectTransform.Require(button.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, height));
        button._costLabel = UIBuilder.CaptionOf(button);
        return button;
    }

    /// <summary>A bar with its fill and, below it, the label its owner writes the time into.</summary>
    public (Slider Slider, Label Time, Image Fill) Bar(SceneObject parent, string name, float x, float y, float width)
    {
        var track = _ui.Panel(parent, name, UIPalette.Paper, raycastTarget: false);
        track.RectTransform.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, 20f));
        var fill = _ui.Panel(track.SceneObject, "Fill", UIPalette.Leaf, raycastTarget: false);
        // The anchors span the left half of the track at full height and the size adds nothing to
        // them, so on a track 300 wide the fill starts out 150 wide.
        fill.RectTransform.Place(Vector2.Zero, new Vector2(0.5f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        var slider = track.SceneObject.AddComponent<Slider>();
        // The slider only displays progress, so it takes no input; the track and fill ignore
        // raycasts for the same reason.
        slider.Interactable = false;
        slider.FillRect = fill.RectTransform;
        // The track is 20 high, so an offset of 24 leaves a gap of 4. With y at 100 the track ends
        // at 120 and the label runs from 124 to 148; callers must leave 48 in total below y.
        var time = Text(parent, name + "Time", string.Empty, 18f, x, y + 24f, width, 24f, TextAnchor.MiddleLeft, FontStyle.Bold);
        return (slider, time, fill);
    }

    public ProgressSlider Progress(SceneObject parent, string name, float x, float y, float width, Core.Localization.ILocalizationService texts)
    {
        var (slider, time, fill) = Bar(parent, name, x, y, width);
        // The slider, label and fill are assigned before AddComponent, so the widget is already
        // wired when it joins the slider's node.
        var progress = new ProgressSlider(texts) { _timeSlider = slider, _buildTimeLabel = time, Fill = fill, Animated = false };
        slider.SceneObject.AddComponent(progress);
        return progress;
    }

    /// <summary>A row that lays its chips out left to right.</summary>
    public static SceneObject Row(SceneObject parent, string name, float x, float y, float width, float height, float spacing = 8f)
    {
        var row = At(parent, name, x, y, width, height);
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = spacing;
        // With width and height control off, chips keep the sizes they were created with, and the
        // group only positions them. A chip therefore needs its own size before it is added.
        layout.ChildControlWidth = false;
        layout.ChildControlHeight = false;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        return row.SceneObject;
    }

    private static void Price(CurrencyButton button, float x, float y, float width, float height)
    {
        RectTransform.Require(button.SceneObject).Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(x, -y), new Vector2(width, height));
        // Links the builder's caption as the cost label. There may be no caption, in which case
        // the button is still placed and only the font size is skipped.
        button._costLabel = UIBuilder.CaptionOf(button);
        if (button._costLabel is { } label)
        {
            label.FontSize = 24f;
        }
    }
}
