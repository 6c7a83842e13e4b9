namespace Cafe.Engine.UI.Lists;

/// <summary>What a recycling list asks of whoever owns its data.</summary>
public interface IRecyclingListDataSource
{
    int GetItemCount(RecyclingScrollList list);

    float GetCellHeight(RecyclingScrollList list, int index);

    /// <summary>
    /// The cell that shows item <paramref name="index"/>: one taken back with <see cref="RecyclingScrollList.DequeueCell"/>
    /// when there is one, else a new one; the source fills it with the item's data.
    /// </summary>
    RecyclingCell GetCell(RecyclingScrollList list, int index);
}
