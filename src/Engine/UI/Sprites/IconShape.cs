/*
 * Selects the symbol IconPainter draws; RoundedSquare is handled by its fallback case.
 */
namespace Cafe.Engine.UI.Sprites;

public enum IconShape
{
    RoundedSquare,
    Circle,
    Diamond,
    Star,
    Triangle,
    Clock,
}
