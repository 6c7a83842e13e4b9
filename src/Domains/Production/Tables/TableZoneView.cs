using Cafe.Domains.Zones.Views;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Production.Tables;

/// <summary>
/// A table's view. Its slots are only those of the seat objects under the seats parent, so that the number of
/// seats follows the table's bonus rather than whatever the level template happens to hold.
/// </summary>
public class TableZoneView : CafeZoneView
{
    private readonly List<BaseSlotView> _seatSlotsScratch = [];
    private readonly List<ISlotView> _seatSlots = [];

    /// <summary>
    /// The child whose direct children are the seat objects, in seat order; searched among the view's own
    /// children first and then in the level template shown, since templates hold no references.
    /// </summary>
    public string seatsParentName { get; set; } = "Seats";

    private Transform? _lastSeatsParent;

    public Transform? SeatsParent => FindSeatsParent();

    /// <summary>
    /// Drops seats from the end of the list while their seat object is switched off and
    /// <paramref name="isFreeAt"/> says nobody holds the slot at that index. Only the end is trimmed because
    /// the zone binds its slot controllers by list index: a hole in the middle would move seated clients.
    /// </summary>
    public void DropHiddenFreeSeats(Func<int, bool> isFreeAt)
    {
        ArgumentNullException.ThrowIfNull(isFreeAt);
        while (_seatSlots.Count > 0)
        {
            // A seat object goes as a whole (its client slot with the waiters' slots), or not at all.
            var seat = SeatObjectOf(_seatSlots[^1]);
            if (seat == null || seat.ActiveSelf)
            {
                break;
            }

            var first = _seatSlots.Count;
            while (first > 0 && SeatObjectOf(_seatSlots[first - 1]) == seat)
            {
                first--;
            }

            var allFree = true;
            for (var i = first; i < _seatSlots.Count && allFree; i++)
            {
                allFree = isFreeAt(i);
            }

            if (!allFree)
            {
                break;
            }

            _seatSlots.RemoveRange(first, _seatSlots.Count - first);
        }

        SyncBaseSlots();
    }

    /// <summary>The direct child of the seats parent that holds <paramref name="slot"/>, or none.</summary>
    private SceneObject? SeatObjectOf(ISlotView slot)
    {
        if (slot is not Component component || _lastSeatsParent == null)
        {
            return null;
        }

        var current = component.SceneObject;
        while (current.Parent != null && !ReferenceEquals(current.Parent.Transform, _lastSeatsParent))
        {
            current = current.Parent;
        }

        return current.Parent == null ? null : current;
    }

    public void UpdateTableSeatSlots(int seatAmount)
    {
        var parent = FindSeatsParent();
        if (parent == null)
        {
            return;
        }

        for (var i = 0; i < parent.ChildCount; i++)
        {
            parent.GetChild(i).SceneObject.SetActive(i < seatAmount);
        }

        TableConcreteSlotRegister();
    }

    public void TableConcreteSlotRegister()
    {
        var parent = FindSeatsParent();
        if (parent == null)
        {
            return;
        }

        // A new level template brings new seat objects; the old ones are gone with it.
        if (!ReferenceEquals(parent, _lastSeatsParent))
        {
            _seatSlots.Clear();
            _lastSeatsParent = parent;
        }

        _seatSlotsScratch.Clear();
        parent.SceneObject.GetComponentsInChildren(_seatSlotsScratch);
        for (var i = 0; i < _seatSlotsScratch.Count; i++)
        {
            if (!_seatSlots.Contains(_seatSlotsScratch[i]))
            {
                _seatSlots.Add(_seatSlotsScratch[i]);
            }
        }

        SyncBaseSlots();
    }

    /// <summary>The seats replace the slots the cafe view would take from the level template.</summary>
    public override void RegisterSlotsFromLevelInstance()
    {
    }

    public override void RegisterSlotsFromView()
    {
    }

    public override void RefreshSlots() => SyncBaseSlots();

    /// <summary>Keeps the zone's slot list, read through the base view, equal to the seats found so far.</summary>
    private void SyncBaseSlots()
    {
        var list = (List<ISlotView>)base.Slots!;
        list.Clear();
        list.AddRange(_seatSlots);
    }

    private Transform? FindSeatsParent()
    {
        if (string.IsNullOrEmpty(seatsParentName))
        {
            return null;
        }

        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i);
            if (child.Name == seatsParentName && child.GetComponent<IZoneView>() == null)
            {
                return child.Transform;
            }
        }

        var instance = SceneInstance;
        if (instance == null)
        {
            return null;
        }

        for (var i = 0; i < instance.ChildCount; i++)
        {
            var child = instance.GetChild(i);
            if (child.Name == seatsParentName)
            {
                return child.Transform;
            }
        }

        return null;
    }
}
