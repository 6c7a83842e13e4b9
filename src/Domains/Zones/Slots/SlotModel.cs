namespace Cafe.Domains.Zones.Slots;

/// <summary>One slot of a zone: its index, its type and the person who holds it.</summary>
public sealed class SlotModel
{
    public const int NO_PERSON_ID = -1;

    public SlotModel(int id, int type)
    {
        this.id = id;
        this.type = type;
    }

    public int id { get; }

    public int type { get; }

    public int personId { get; set; } = NO_PERSON_ID;

    public bool isPersonInSlot { get; set; }

    public bool IsFree => personId == NO_PERSON_ID;
}
