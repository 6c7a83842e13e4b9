using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Icons;

/// <summary>The game's icons as pictures, by the names the game data gives them.</summary>
public interface IIconSprites
{
    /// <summary>The picture of a name the icon set draws, or nothing.</summary>
    Sprite? Find(string name);

    /// <summary>The neutral picture of an icon nobody drew.</summary>
    Sprite Unknown { get; }

    /// <summary>The picture of a name, or the neutral "icon_unknown" one when the icon set has none.</summary>
    Sprite GetOrUnknown(string name);
}
