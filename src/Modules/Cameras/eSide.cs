/*
 * Combines sides as bits: Left with Up is 5.
 */
namespace Cafe.Modules.Cameras;

#pragma warning disable IDE1006 // the designers' names
[Flags]
public enum eSide
#pragma warning restore IDE1006
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 4,
    Down = 8,
}
