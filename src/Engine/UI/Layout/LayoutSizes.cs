namespace Cafe.Engine.UI.Layout;

/// <summary>What one element asks of its parent's layout along one axis.</summary>
/// <param name="Min">Never smaller than this.</param>
/// <param name="Preferred">The size it wants when there is room.</param>
/// <param name="Flexible">Its relative share of any room beyond the preferred sizes; 0 takes none.</param>
public readonly record struct LayoutSizes(float Min, float Preferred, float Flexible)
{
    public static LayoutSizes Fixed(float size) => new(size, size, 0f);
}
