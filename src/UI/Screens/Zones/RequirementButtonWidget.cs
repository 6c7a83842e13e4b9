/*
 * Fills one pooled requirement chip from its model and passes taps on. RefreshData copies the
 * model onto whichever scene parts are set, so it has to run again after a new model arrives or a
 * requirement is met. The button's click goes through one stored delegate to _onClick with the
 * chip itself as argument, and subscribing and unsubscribing both use that same delegate.
 */
using System.Globalization;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Lists;
using Cafe.UI.Models.Zones.Requirements;

namespace Cafe.UI.Screens.Zones;

/// <summary>One requirement chip: the required element's icon, a tick once it is met, and its level.</summary>
public sealed class RequirementButtonWidget : PooledWidget<IRequirementUIModel>, INavigationChip<RequirementButtonWidget>
{
    private readonly Action _onButtonClicked;

    /// <summary>
    /// _onClick is read at the moment of the tap, so a handler set or replaced after construction
    /// still gets it, and with none set the tap does nothing.
    /// </summary>
    public RequirementButtonWidget() => _onButtonClicked = () => _onClick?.Invoke(this);

    public ButtonBase? _button { get; set; }

    public Image? _icon { get; set; }

    public Image? _check { get; set; }

    public Image? _background { get; set; }

    public Label? _level { get; set; }

    public SceneObject? _star { get; set; }

    public RectTransform? _tooltipPosition { get; set; }

    public UIMaterial _satisfiedMaterial { get; set; } = UIMaterial.Default;

    public UIMaterial _notSatisfiedMaterial { get; set; } = UIMaterial.Greyscale;

    public UIMaterial _lockedInfluencerMaterial { get; set; } = UIMaterial.Greyscale;

    public Color _satisfiedBackground { get; set; } = Color.White;

    public Color _notSatisfiedBackground { get; set; } = Color.White;

    public Color _lockedInfluencerTint { get; set; } = Color.White;

    public Action<RequirementButtonWidget>? _onClick { get; set; }

    public override void RefreshData()
    {
        if (Model is not { } model)
        {
            return;
        }

        _check?.SceneObject.SetActive(model.Satisfied);
        if (_background is { } background)
        {
            background.Color = model.Satisfied ? _satisfiedBackground : _notSatisfiedBackground;
        }

        if (_icon is { } icon)
        {
            // Satisfied is asked first: a met requirement looks met even when Locked is true.
            // Unmet and locked takes the influencer material and tint; unmet and not locked takes
            // _notSatisfiedMaterial with plain white.
            icon.Material = model.Satisfied ? _satisfiedMaterial : model.Locked ? _lockedInfluencerMaterial : _notSatisfiedMaterial;
            icon.Color = !model.Satisfied && model.Locked ? _lockedInfluencerTint : Color.White;
            icon.Sprite = model.Icon;
            icon.Enabled = icon.Sprite is not null;
        }

        _star?.SetActive(model.ShowLevel);
        if (_level is { } level)
        {
            level.SceneObject.SetActive(model.ShowLevel);
            level.Text = model.RequiredLevel.ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void InitializeInternal() => _button?.Initialize();

    protected override void DisposeInternal() => _button?.Dispose();

    protected override void SubscribeToEventsInternal() => _button?.onClick.Add(_onButtonClicked);

    protected override void UnSubscribeToEventsInternal() => _button?.onClick.Remove(_onButtonClicked);
}
