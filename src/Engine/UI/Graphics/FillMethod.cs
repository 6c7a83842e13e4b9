/*
 * Picks the side Image.FilledRect shortens: horizontally, 0.25 of a 200-wide rectangle leaves 50
 * at full height.
 */
namespace Cafe.Engine.UI.Graphics;

public enum FillMethod
{
    Horizontal,
    Vertical,
}
