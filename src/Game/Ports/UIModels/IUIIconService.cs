using Cafe.Engine.UI.Sprites;

namespace Cafe.Game.Ports.UIModels;

/// <summary>
/// The icon of a game element, for screens and for world widgets such as the clients' bubbles. An element without an
/// icon answers nothing, and its caller draws without one.
/// </summary>
public interface IUIIconService
{
    /// <summary>The icon of an element named by its static-data type ("Zone", "Investigation", ...) and id.</summary>
    Sprite? GetIcon(string type, string id);

    /// <summary>The icon of an item, a raw material, a counter item or a product category.</summary>
    Sprite? GetItemIcon(string itemTypeId);
}
