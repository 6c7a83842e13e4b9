using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Skins;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Skins;

/// <summary>One set tier's line, in one of three looks: the tier reached, a tier below it, or a tier still locked.</summary>
public sealed class SkinEffectWidget : BaseBehaviourWidget
{
    public Label? _lockedLabel { get; set; }

    public Label? _previousLabel { get; set; }

    public Label? _currentLabel { get; set; }

    public ISkinTierEffectUIModel? _model { get; private set; }

    /// <summary>The one label shown.</summary>
    public Label? Shown => _model is null ? null : _model.IsCurrent ? _currentLabel : _model.IsPrevious ? _previousLabel : _lockedLabel;

    public void SetData(ISkinTierEffectUIModel model)
    {
        _model = model ?? throw new ArgumentNullException(nameof(model));
        var shown = Shown;
        foreach (var label in new[] { _lockedLabel, _previousLabel, _currentLabel })
        {
            if (label is null)
            {
                continue;
            }

            label.SceneObject.SetActive(ReferenceEquals(label, shown));
            if (ReferenceEquals(label, shown))
            {
                label.Text = model.EffectDescLocalized;
            }
        }
    }
}
