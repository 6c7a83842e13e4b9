/*
 * Keeps the colours as read-only statics, created once for the whole program, so a change here
 * reaches each view that names the colour, such as the Espresso bubble in TooltipView.
 */
using Cafe.Engine.Rendering;

namespace Cafe.UI.Views;

/// <summary>The framework's colours, one warm set shared by every view built in code.</summary>
public static class UIPalette
{
    public static readonly Color Cream = Color.FromHex("#FBF4E8");
    public static readonly Color Paper = Color.FromHex("#F1E6D6");
    public static readonly Color Espresso = Color.FromHex("#4A2F1D");
    public static readonly Color Caramel = Color.FromHex("#C7782E");
    public static readonly Color Leaf = Color.FromHex("#3F8F5A");
    public static readonly Color Berry = Color.FromHex("#B0463C");
    public static readonly Color Muted = Color.FromHex("#8A7262");
    public static readonly Color Disabled = Color.FromHex("#B9AFA6");
    /// <summary>
    /// The last component is alpha: at 0.55, a little under half of what lies beneath shows
    /// through.
    /// </summary>
    public static readonly Color Dim = new(0.05f, 0.03f, 0.02f, 0.55f);
}
