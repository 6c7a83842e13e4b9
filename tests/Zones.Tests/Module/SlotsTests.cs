/*
 * Checks the slots a zone keeps for its view: random picks, what a refresh keeps or drops, when a
 * slot may start, and how occupancy ends. A test sets view.SlotList and then calls RefreshSlots,
 * without which the zone does not follow the new list. Slot ids are positions in that list, so
 * FindSlot(1) is the second entry. Being assigned to a slot and having arrived in it are separate
 * states, and several tests turn on that difference.
 */
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Domains.Zones.Tests.Module;

public class SlotsTests
{
    /// <summary>
    /// Type 2 sits at ids 0, 2, 3, 4 and 5, with 2 taken. So the cases leave five matches, then
    /// four when the slot must be free, then three when slot 4 is ignored too.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_random_slot_of_a_type_is_drawn_among_the_matches_in_slot_order_as_a_list_of_them_would_give(bool freeOnly, bool ignoreOne)
    {
        // Two calls must give kits in the same state, generator included, since one serves as the
        // measure for the other.
        static (ZoneKit Kit, Cafe.Domains.Zones.Module.ZoneSlotsSubController Slots) Cafe()
        {
            var kit = new ZoneKit();
            kit.Template("T");
            var (zone, view) = kit.Zone("z", "T");
            view.SlotList = [new FakeSlotView(2), new FakeSlotView(3), new FakeSlotView(2), new FakeSlotView(2), new FakeSlotView(2), new FakeSlotView(2)];
            zone.Slots.RefreshSlots();
            // Occupies one slot of the wanted type, so that freeOnly has something to leave out.
            zone.Slots.FindSlot(2)!.Associate(42);
            return (kit, zone.Slots);
        }

        var (_, slots) = Cafe();
        // A twin cafe's generator stands where this one's does: the draws a list of the matches would have taken.
        var reference = Cafe().Kit.Random;
        var ignore = ignoreOne ? slots.FindSlot(4) : null;
        var matches = slots.Slots.Where(s => s.Type == 2 && (!freeOnly || s.IsFree) && !ReferenceEquals(s, ignore)).ToList();

        var picked = new HashSet<int>();
        for (var i = 0; i < 60; i++)
        {
            var slot = slots.GetRandomSlotOfType(2, freeOnly, ignore);
            // Holds only while a pick costs exactly one draw over the number of matches. An extra
            // draw, or another range, would put the two generators out of step and fail a later
            // round.
            Assert.Same(matches[reference.Next(0, matches.Count)], slot);
            picked.Add(slot!.Id);
        }

        // Sixty draws over at most five matches must have reached every one of them, and nothing
        // else.
        Assert.Equal(matches.Select(s => s.Id).Order(), picked.Order());
        Assert.Null(slots.GetRandomSlotOfType(9));
        Assert.Null(slots.GetRandomSlot(s => s.Type == 9));
    }

    [Fact]
    public void A_shorter_slot_list_drops_the_slots_past_it_and_keeps_the_rest_as_they_were()
    {
        var kit = new ZoneKit();
        kit.Template("T");
        var (zone, view) = kit.Zone("z", "T");
        view.SlotList = [new FakeSlotView(2), new FakeSlotView(3), new FakeSlotView(4), new FakeSlotView(5), new FakeSlotView(6)];
        zone.Slots.RefreshSlots();
        zone.Slots.FindSlot(1)!.Associate(42);
        zone.Slots.FindSlot(1)!.OnPersonReachesSlot();

        // Positions 0 to 2 survive and 3 and 4 go. The new entries have another type, to show what
        // a kept slot takes over from them.
        view.SlotList = [new FakeSlotView(7), new FakeSlotView(7), new FakeSlotView(7)];
        zone.Slots.RefreshSlots();

        Assert.Equal(3, zone.Slots.Slots.Count);
        var kept = zone.Slots.FindSlot(1)!;
        Assert.Equal(42, kept.PersonId);
        Assert.True(kept.model.isPersonInSlot);
        // The type stays 3 although the new entry says 7; the view is replaced, the slot's model
        // is not.
        Assert.Equal(3, kept.model.type);
        Assert.Same(view.SlotList[1], kept.view);
        Assert.Null(zone.Slots.FindSlot(3));
        Assert.Null(zone.Slots.FindSlot(-1));
    }

    [Fact]
    public void A_slot_starts_only_when_every_slot_of_its_dependency_chain_is_occupied()
    {
        var kit = new ZoneKit();
        kit.Template("T");
        var (zone, view) = kit.Zone("z", "T");
        // Built from the end of the chain backwards, as a view takes its dependency when made: a
        // needs b, b needs c.
        var c = new FakeSlotView();
        var b = new FakeSlotView(dependency: c);
        var a = new FakeSlotView(dependency: b);
        view.SlotList = [a, b, c];
        zone.Slots.RefreshSlots();
        var slotA = zone.Slots.FindSlot(0)!;
        var slotB = zone.Slots.FindSlot(1)!;
        var slotC = zone.Slots.FindSlot(2)!;

        slotA.Associate(1);
        Assert.False(slotA.CanStartUsing);
        slotA.OnPersonReachesSlot();
        slotB.OnPersonReachesSlot();
        // A and B are occupied but C is not, so looking one step down the chain would not be
        // enough.
        Assert.False(slotA.CanStartUsing);
        slotC.OnPersonReachesSlot();
        Assert.True(slotA.CanStartUsing);

        // With c gone from the list, b depends on a view that has no slot. The chain can no longer
        // be met, though a and b are still occupied.
        view.SlotList = [a, b];
        zone.Slots.RefreshSlots();
        Assert.False(slotA.CanStartUsing);
    }

    [Fact]
    public void Freeing_clears_both_the_person_and_the_arrival_while_leaving_keeps_the_assignment()
    {
        var kit = new ZoneKit();
        kit.Template("T");
        var (zone, view) = kit.Zone("z", "T");
        view.SlotList = [new FakeSlotView()];
        zone.Slots.RefreshSlots();
        var slot = zone.Slots.FindSlot(0)!;

        slot.Associate(5);
        Assert.False(slot.model.isPersonInSlot);
        slot.OnPersonReachesSlot();
        slot.OnPersonLeavesSlot();
        // Leaving ends the arrival and not the assignment, so the slot is still held for person 5.
        Assert.Equal(5, slot.PersonId);

        slot.OnPersonReachesSlot();
        slot.Free();
        Assert.True(slot.IsFree);
        Assert.False(slot.model.isPersonInSlot);
    }

    [Fact]
    public void A_slot_chain_that_loops_cannot_start_and_does_not_overflow()
    {
        var kit = new ZoneKit();
        kit.Template("T");
        var (zone, view) = kit.Zone("z", "T");
        var a = new FakeSlotView();
        var b = new FakeSlotView(dependency: a);
        // Closes the loop afterwards, since neither view could be handed to the other's
        // constructor first.
        a.SlotDependency = b;
        view.SlotList = [a, b];
        zone.Slots.RefreshSlots();
        // Both slots are occupied, so the loop itself is the one reason left for the refusal
        // below.
        zone.Slots.FindSlot(0)!.OnPersonReachesSlot();
        zone.Slots.FindSlot(1)!.OnPersonReachesSlot();

        Assert.False(zone.Slots.FindSlot(0)!.CanStartUsing);
    }
}
