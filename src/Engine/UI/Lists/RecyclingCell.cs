namespace Cafe.Engine.UI.Lists;

/// <summary>A row of a recycling list; the same cell shows many items over time, one at a time.</summary>
public class RecyclingCell : UIComponent
{
    /// <summary>Cells are reused only for items that ask for the same identifier (one per kind of row).</summary>
    public string CellIdentifier { get; set; } = "Cell";

    /// <summary>The item shown, or -1 while the cell waits for reuse.</summary>
    public int DataIndex { get; internal set; } = -1;

    /// <summary>Redraws the cell from its item, when the owner asks the list to refresh what is in view.</summary>
    public virtual void RefreshCell()
    {
    }
}
