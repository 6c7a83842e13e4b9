/*
 * Shows one rarity model as a badge: SetData writes its name and colour and switches the two
 * highlights by the model's own flags, independently of each other.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Skins;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Skins;

/// <summary>The preview's rarity badge, hidden without a skin; epic and legendary skins get their highlight.</summary>
public sealed class SkinRarityWidget : BaseBehaviourWidget
{
    public SceneObject? _content { get; set; }

    public Label? _nameLabel { get; set; }

    public Image? _bg { get; set; }

    public SceneObject? _epicHighlight { get; set; }

    public SceneObject? _legendaryHighlight { get; set; }

    public void SetData(ISkinRarityUIModel? model)
    {
        // A null model only hides the content. Label, colour and highlights stay as they were, and
        // the next model sets them again.
        _content?.SetActive(model != null);
        if (model is null)
        {
            return;
        }

        if (_nameLabel != null)
        {
            _nameLabel.Text = model.NameLocalized;
        }

        if (_bg != null)
        {
            _bg.Color = model.Color;
        }

        _epicHighlight?.SetActive(model.ShouldShowExceptionalHighlight);
        _legendaryHighlight?.SetActive(model.ShouldShowLegendaryHighlight);
    }
}
