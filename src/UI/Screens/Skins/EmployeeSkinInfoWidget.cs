/*
 * Writes a skin's model into optional labels and spawns one tier widget for each tier effect.
 * SetData does the work on each selection, while the slots behind Tiers are created on first use
 * and kept from then on.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Skins;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Skins;

/// <summary>The preview's texts: the skin's name, its set effect, what it improves, how many of its kind are worn, and every tier.</summary>
public sealed class EmployeeSkinInfoWidget : BaseBehaviourWidget
{
    private readonly Func<SceneObject, SkinEffectWidget> _buildTier;
    private WidgetSlots<SkinEffectWidget>? _widgets;

    public EmployeeSkinInfoWidget(Func<SceneObject, SkinEffectWidget> buildTier) => _buildTier = buildTier ?? throw new ArgumentNullException(nameof(buildTier));

    public SceneObject? _mainContainer { get; set; }

    public SceneObject? _widgetsContainer { get; set; }

    public Label? _nameLabel { get; set; }

    public Label? _effectDescriptionLabel { get; set; }

    public Label? _effectImproveLabel { get; set; }

    public Label? _equippedLabel { get; set; }

    public IEmployeeSkinInfoUIModel? _model { get; private set; }

    /// <summary>
    /// Empty until the slots exist.
    /// </summary>
    public IReadOnlyList<SkinEffectWidget> Tiers => _widgets?.Spawned ?? [];

    /// <summary>
    /// A null model throws, whereas a model without a skin is valid: it hides the main container,
    /// if there is one, and clears the tiers.
    /// </summary>
    public void SetData(IEmployeeSkinInfoUIModel model)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        _mainContainer?.SetActive(model.HasSkin);
        var tiers = Slots();
        // Old tiers go before the early return, so none remain from the previous skin. Going from
        // three tiers to two leaves two, not five.
        tiers.DespawnAll();
        if (!model.HasSkin)
        {
            return;
        }

        Write(_nameLabel, model.SkinNameLocalized);
        Write(_effectDescriptionLabel, model.SkinEffectLocalized);
        Write(_effectImproveLabel, model.SkinEffectImproveLocalized);
        Write(_equippedLabel, model.EquippedAmountLocalized);
        foreach (var tier in model.TierEffects)
        {
            tiers.Spawn().SetData(tier);
        }
    }

    protected override void InitializeInternal() => Slots();

    protected override void DisposeInternal() => _widgets?.DespawnAll();

    /// <summary>
    /// Skips a label the view did not provide, and turns null text into an empty one so that no old
    /// text stays.
    /// </summary>
    private static void Write(Label? label, string? text)
    {
        if (label != null)
        {
            label.Text = text ?? string.Empty;
        }
    }

    /// <summary>
    /// The container is read only on the first call, so set _widgetsContainer before Initialize or
    /// SetData; otherwise the tiers go under the widget's own object.
    /// </summary>
    private WidgetSlots<SkinEffectWidget> Slots() => _widgets ??= new WidgetSlots<SkinEffectWidget>(_widgetsContainer ?? SceneObject, _buildTier);
}
