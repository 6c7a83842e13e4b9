namespace Cafe.Server.Template;

/// <summary>One occupied slot of an inventory: its position and the item instance it holds.</summary>
public class Slot
{
    public static readonly Slot NullSlot = new();

    public Slot()
        : this(-1, string.Empty)
    {
    }

    public Slot(int position, string itemId)
    {
        this.position = position;
        this.itemId = itemId;
    }

    public int position;
    public string itemId;
}
