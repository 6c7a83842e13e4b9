namespace Cafe.Engine.UI.Layout;

public enum GridConstraint
{
    /// <summary>As many columns (or rows) as fit the group's size.</summary>
    Flexible = 0,
    FixedColumnCount = 1,
    FixedRowCount = 2,
}
