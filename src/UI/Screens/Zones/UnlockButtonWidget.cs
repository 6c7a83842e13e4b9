/*
 * Fills one pooled unlock chip from its model and hands taps to _onClick with the chip as
 * argument. RefreshData writes star, level and icon to the scene parts that are set and leaves the
 * chip untouched while it has no model. One stored delegate joins the button to _onClick, so the
 * subscription added is the one removed.
 */
using System.Globalization;
using Cafe.Core.Utilities;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Lists;
using Cafe.UI.Models.Zones.Requirements;

namespace Cafe.UI.Screens.Zones;

/// <summary>One chip of what a level unlocks: the unlocked element's icon and level; improvements in their own colour.</summary>
public sealed class UnlockButtonWidget : PooledWidget<IUnlockUIModel>, INavigationChip<UnlockButtonWidget>
{
    public const string IMPROVEMENT = "Improvement";
    public const string ImprovementColour = "UI_COLOR_SALMON";

    /// <summary>
    /// May be null; improvement icons then stay white like the others.
    /// </summary>
    private readonly IColorLibrary? _colorLibrary;
    private readonly Action _onButtonClicked;

    public UnlockButtonWidget(IColorLibrary? colorLibrary)
    {
        _colorLibrary = colorLibrary;
        _onButtonClicked = () => _onClick?.Invoke(this);
    }

    public ButtonBase? _button { get; set; }

    public Image? _icon { get; set; }

    public Label? _level { get; set; }

    public SceneObject? _star { get; set; }

    public RectTransform? _tooltipPosition { get; set; }

    public Action<UnlockButtonWidget>? _onClick { get; set; }

    public override void RefreshData()
    {
        if (Model is not { } model)
        {
            return;
        }

        _star?.SetActive(model.ShowLevel);
        if (_level is { } level)
        {
            level.SceneObject.SetActive(model.ShowLevel);
            level.Text = model.UnlockLevel.ToString(CultureInfo.InvariantCulture);
        }

        if (_icon is { } icon)
        {
            // White is written out for other types because chips are pooled: one that last showed
            // an improvement would otherwise keep its tint. The match on UnlockType is exact, case
            // included.
            icon.Color = model.UnlockType == IMPROVEMENT && _colorLibrary is { } colours ? colours.GetAssociatedColor(ImprovementColour) : Color.White;
            icon.Sprite = model.Icon;
            icon.Enabled = icon.Sprite is not null;
        }
    }

    protected override void InitializeInternal() => _button?.Initialize();

    protected override void DisposeInternal() => _button?.Dispose();

    protected override void SubscribeToEventsInternal() => _button?.onClick.Add(_onButtonClicked);

    protected override void UnSubscribeToEventsInternal() => _button?.onClick.Remove(_onButtonClicked);
}
