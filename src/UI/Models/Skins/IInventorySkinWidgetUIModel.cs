using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Skins;

/// <summary>One skin as its tile shows it: the free copies in the inventory and its icon.</summary>
public interface IInventorySkinWidgetUIModel
{
    string Id { get; }

    int AvailableAmount { get; }

    Sprite? Icon { get; }
}
