using Cafe.Engine.UI.Sprites;

namespace Cafe.Game.Ports.UIModels;

/// <summary>No icons until the UI is installed.</summary>
public sealed class NullUIIconService : IUIIconService
{
    public Sprite? GetIcon(string type, string id) => null;

    public Sprite? GetItemIcon(string itemTypeId) => null;
}
