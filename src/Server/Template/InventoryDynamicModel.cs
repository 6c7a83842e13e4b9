/*
 * Holds an inventory's slots in a dictionary keyed by position, so a position has at most one
 * slot. JSON reads and writes them as a list through the slots property, whose setter rebuilds the
 * dictionary. The methods work on the dictionary directly, and a lookup that finds nothing answers
 * Slot.NullSlot, not null.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>An inventory the player holds; its template id is what lookups by template read.</summary>
public class InventoryDynamicModel
{
    public string id = string.Empty;
    public string templateId = string.Empty;
    public int level;

    private readonly Dictionary<int, Slot> _slots = new();

    /// <summary>The occupied slots; a reply's list replaces the map as a whole, never merges into it.</summary>
    [JsonProperty("slots", ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<Slot> slots
    {
        // Builds a new list on each read, so adding to it does not change the inventory; without
        // Replace, Json.NET would fill this copy and the slots read would be lost.
        get => [.. _slots.Values];
        set
        {
            _slots.Clear();
            foreach (var slot in value ?? [])
            {
                if (!_slots.TryAdd(slot.position, slot))
                {
                    throw new JsonSerializationException($"Inventory {id}: two slots at position {slot.position}.");
                }
            }
        }
    }

    [JsonIgnore]
    public int Count => _slots.Count;

    [JsonIgnore]
    public IReadOnlyDictionary<int, Slot> SlotMap => _slots;

    public Slot GetSlotByPosition(int position) => _slots.TryGetValue(position, out var slot) ? slot : Slot.NullSlot;

    public Slot GetSlotByItemId(string itemId)
    {
        foreach (var slot in _slots.Values)
        {
            if (slot.itemId == itemId)
            {
                return slot;
            }
        }

        return Slot.NullSlot;
    }

    public void SetSlot(int position, string itemId)
    {
        if (_slots.TryGetValue(position, out var slot))
        {
            // Changes the existing Slot in place, so code already holding it sees the new item.
            slot.itemId = itemId;
        }
        else
        {
            _slots[position] = new Slot(position, itemId);
        }
    }

    public void SetOrRemoveSlot(int position, string? itemId)
    {
        if (string.IsNullOrEmpty(itemId))
        {
            RemoveSlot(position);
        }
        else
        {
            SetSlot(position, itemId);
        }
    }

    public void RemoveSlot(int position) => _slots.Remove(position);

    public void RemoveSlot(Slot slot)
    {
        if (slot is not null)
        {
            // Goes by position alone, whatever item is there now; a free position is no error.
            _slots.Remove(slot.position);
        }
    }

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
