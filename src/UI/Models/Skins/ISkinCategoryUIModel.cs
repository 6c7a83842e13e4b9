using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Skins;

/// <summary>One skin category: its tab's name and icon.</summary>
public interface ISkinCategoryUIModel
{
    string Id { get; }

    string NameLocalized { get; }

    Sprite? Icon { get; }
}
