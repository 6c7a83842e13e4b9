/*
 * Lays children out left to right by making x the main axis.
 */
namespace Cafe.Engine.UI.Layout;

public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 0;
}
