namespace Cafe.Engine.UI.Text;

/// <summary>A font family by name; the backend holds its faces (regular, bold, italic, bold italic).</summary>
public sealed record UIFont(string Family)
{
    /// <summary>The family the game ships and every label uses unless told otherwise.</summary>
    public static readonly UIFont Default = new("DejaVuSans");
}
