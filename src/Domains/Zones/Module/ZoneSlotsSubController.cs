/*
 * Keeps a zone's slot controllers in step with the slot list of its bound view. Binding a view or
 * refreshing the zone runs RefreshSlots, which creates missing slots, rebinds kept ones and
 * removes those past the end of the list. The dictionary is the source of truth, and Create and
 * Remove both rebuild the sorted list from it. Searches and random picks walk that sorted list, so
 * other changes to the dictionary must rebuild it too.
 */
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Views;
using Cafe.Engine.Randomness;

namespace Cafe.Domains.Zones.Module;

/// <summary>
/// The zone's slots, mirrored from its view's slot list and keyed by their index in it. A kept slot keeps
/// its type, person and arrival across refreshes even when the view at its index changed.
/// </summary>
public class ZoneSlotsSubController : ZoneSubController
{
    private readonly ISlotControllerFactory _factory;
    private readonly IRandom _random;
    private readonly Dictionary<int, SlotController> _slotsInScene = [];
    private readonly List<SlotController> _ordered = [];
    /// <summary>
    /// Scratch list reused between refreshes, so that finding surplus slots needs no new list each
    /// time.
    /// </summary>
    private readonly List<int> _stale = [];

    public ZoneSlotsSubController(ZoneController zone, ISlotControllerFactory factory, IRandom random)
        : base(zone)
    {
        ArgumentNullException.ThrowIfNull(factory);
        ArgumentNullException.ThrowIfNull(random);
        _factory = factory;
        _random = random;
    }

    public IZoneView? zoneView { get; private set; }

    /// <summary>Every slot, in index order.</summary>
    public IReadOnlyList<SlotController> Slots => _ordered;

    public virtual void Initialize()
    {
    }

    public virtual void Dispose()
    {
    }

    public void BindView(IZoneView view)
    {
        zoneView = view;
        RefreshSlots();
    }

    /// <summary>
    /// Slots stay in place without a view, so the next view bound takes them over by index.
    /// </summary>
    public void UnbindView() => zoneView = null;

    public virtual void RefreshSlots()
    {
        var views = zoneView?.Slots;
        if (views == null)
        {
            // With no view there is nothing to mirror, and the present slots are kept rather than
            // removed.
            return;
        }

        var count = views.Count;
        for (var i = 0; i < count; i++)
        {
            if (!_slotsInScene.TryGetValue(i, out var slot))
            {
                slot = Create(i, views[i].Type);
            }

            slot.BindView(views[i]);
        }

        // Surplus indices are gathered first and removed afterwards, so the dictionary is not
        // changed while its keys are walked. Going from 5 slots to a view with 3 removes indices 3
        // and 4.
        _stale.Clear();
        foreach (var index in _slotsInScene.Keys)
        {
            if (index >= count)
            {
                _stale.Add(index);
            }
        }

        for (var i = 0; i < _stale.Count; i++)
        {
            Remove(_stale[i]);
        }
    }

    /// <summary>
    /// An index at or above the slot count gives null before the lookup: with three slots only 0 to
    /// 2 can be found.
    /// </summary>
    public SlotController? FindSlot(int index) =>
        index < 0 || index >= _slotsInScene.Count ? null : _slotsInScene.GetValueOrDefault(index);

    /// <summary>
    /// Matches by reference, so an equal but different view object is not found.
    /// </summary>
    public SlotController? FindSlot(ISlotView slotView)
    {
        for (var i = 0; i < _ordered.Count; i++)
        {
            if (ReferenceEquals(_ordered[i].view, slotView))
            {
                return _ordered[i];
            }
        }

        return null;
    }

    public List<SlotController> FindSlots(Predicate<SlotController> filter)
    {
        ArgumentNullException.ThrowIfNull(filter);
        // The caller gets its own list and may create or remove slots while walking it.
        var found = new List<SlotController>();
        for (var i = 0; i < _ordered.Count; i++)
        {
            if (filter(_ordered[i]))
            {
                found.Add(_ordered[i]);
            }
        }

        return found;
    }

    /// <summary>One of the slots that pass, each as likely; people ask at every step of their work, so no list is made.</summary>
    public SlotController? GetRandomSlot(Predicate<SlotController> filter)
    {
        ArgumentNullException.ThrowIfNull(filter);
        return PickRandom(new PredicateFilter(filter));
    }

    /// <summary>
    /// One of the slots of <paramref name="type"/>, each as likely; with <paramref name="freeOnly"/> only free ones, and never
    /// <paramref name="ignore"/>. The same pick as <see cref="GetRandomSlot"/> with that filter, without a closure.
    /// </summary>
    public SlotController? GetRandomSlotOfType(int type, bool freeOnly = false, SlotController? ignore = null) =>
        PickRandom(new TypeFilter(type, freeOnly, ignore));

    /// <summary>
    /// Counts the passing slots, draws a number, then walks again to the slot with that number. The
    /// filter runs in both passes and must answer the same each time. The struct constraint lets
    /// the filters be called without boxing.
    /// </summary>
    private SlotController? PickRandom<TFilter>(TFilter filter)
        where TFilter : struct, ISlotFilter
    {
        var count = 0;
        for (var i = 0; i < _ordered.Count; i++)
        {
            if (filter.Passes(_ordered[i]))
            {
                count++;
            }
        }

        if (count == 0)
        {
            return null;
        }

        // The draw must fall within 0 to count - 1, since a larger one would run off the end and
        // give null.
        var pick = _random.Next(0, count);
        for (var i = 0; i < _ordered.Count; i++)
        {
            // The number drops only on slots that pass. If slots 0, 2 and 5 pass and the draw is
            // 1, slot 0 lowers it to 0 and slot 2 is returned.
            if (filter.Passes(_ordered[i]) && pick-- == 0)
            {
                return _ordered[i];
            }
        }

        return null;
    }

    public bool HasSlot(Predicate<SlotController> filter)
    {
        ArgumentNullException.ThrowIfNull(filter);
        for (var i = 0; i < _ordered.Count; i++)
        {
            if (filter(_ordered[i]))
            {
                return true;
            }
        }

        return false;
    }

    public SlotController Create(int index, int type)
    {
        // The new slot is made before the old one at this index is removed, so a factory that
        // throws leaves the old slot in place. The new slot has no view bound here; RefreshSlots
        // does that next.
        var slot = _factory.Create(zone, new SlotModel(index, type));
        Remove(index);
        _slotsInScene[index] = slot;
        Reorder();
        return slot;
    }

    public void Remove(int index)
    {
        if (!_slotsInScene.Remove(index, out var slot))
        {
            return;
        }

        // The view is released as the slot leaves, so a dropped slot does not hold on to it.
        slot.UnbindView();
        Reorder();
    }

    private void Reorder()
    {
        // Refills the very list that Slots exposes, so creating or removing a slot inside a
        // foreach over Slots breaks that loop. Sorting is needed because a dictionary promises no
        // order.
        _ordered.Clear();
        _ordered.AddRange(_slotsInScene.Values);
        _ordered.Sort(static (a, b) => a.Id.CompareTo(b.Id));
    }

    private interface ISlotFilter
    {
        bool Passes(SlotController slot);
    }

    private readonly struct PredicateFilter(Predicate<SlotController> filter) : ISlotFilter
    {
        public bool Passes(SlotController slot) => filter(slot);
    }

    private readonly struct TypeFilter(int type, bool freeOnly, SlotController? ignore) : ISlotFilter
    {
        /// <summary>
        /// A null ignore excludes nothing, because no listed slot is the same reference as null.
        /// </summary>
        public bool Passes(SlotController slot) =>
            slot.Type == type && (!freeOnly || slot.IsFree) && !ReferenceEquals(slot, ignore);
    }
}
