using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Skins;

/// <summary>A category looked up once when built; its name is the text of its key, sheet "SKINS".</summary>
public sealed class SkinCategoryUIModel(string id, SkinCategoryRecord? category, SkinsUIContext context) : ISkinCategoryUIModel
{
    public string Id => id;

    public string NameLocalized => category is null ? id : context.Text(category.LocalizationKey);

    public Sprite? Icon => context.Picture(category?.Icon);
}
