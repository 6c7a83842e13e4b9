namespace Cafe.Engine.Raylib.Fonts;

/// <summary>The faces of the bundled font family.</summary>
public enum FontStyle
{
    Regular,
    Bold,
    Italic,
    BoldItalic,
}
