using System.Numerics;

namespace Cafe.Engine.UI.Layout;

/// <summary>Everything that decides where a grid puts its cells.</summary>
public readonly record struct GridLayoutSettings(
    Vector2 CellSize,
    Vector2 Spacing,
    UIPadding Padding,
    GridCorner StartCorner,
    GridAxis StartAxis,
    GridConstraint Constraint,
    int ConstraintCount,
    TextAnchor ChildAlignment);
