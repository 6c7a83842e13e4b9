/*
 * Turns the inherited linear layout vertical by choosing its axis.
 */
namespace Cafe.Engine.UI.Layout;

public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    /// <summary>
    /// 0 is x, 1 is y.
    /// </summary>
    protected override int MainAxis => 1;
}
