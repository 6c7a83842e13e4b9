namespace Cafe.Engine.UI;

/// <summary>
/// One node of a surface's hit-test outline, in drawing order: the draw item of its own graphic when that graphic
/// takes hits (-1 otherwise), the bounds of everything in its subtree that takes hits, and the index just past its
/// subtree, so that a hit test skips at once a subtree whose bounds do not hold the point.
/// </summary>
internal struct UIHitNode
{
    public int Item;
    public UIRect Bounds;
    public int End;
}
