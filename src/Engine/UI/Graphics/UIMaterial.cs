namespace Cafe.Engine.UI.Graphics;

public enum UIMaterial
{
    Default,

    /// <summary>Drawn in shades of grey, for what is locked or not yet available.</summary>
    Greyscale,
}
