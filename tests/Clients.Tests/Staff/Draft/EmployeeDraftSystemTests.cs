/*
 * Checks the life of draft slots, which go from empty to holding a candidate, then to waiting out
 * a delay, and back to empty. DraftCafe supplies the draft with scripted data, pause and events,
 * and Tick moves its time forward. In this setup a candidate stays for 10 seconds and a delay
 * lasts 5, and the expected times follow from those two numbers. Later tests cover declining, hire
 * costs, changes in slot count, saving and loading, and disposal. Candidates count as registered
 * people but not as employees until they are hired.
 */
using Cafe.Domains.Clients.Staff.Draft;
using Cafe.Domains.Clients.Staff.Draft.Common;
using Cafe.Domains.Clients.Tests.Staff.Fixtures;

namespace Cafe.Domains.Clients.Tests.Staff.Draft;

public sealed class EmployeeDraftSystemTests
{
    [Fact]
    public void The_first_tick_fills_every_slot_with_a_candidate_for_the_full_timeout()
    {
        using var cafe = DraftCafe.Create();
        Assert.Equal(2, cafe.Draft.SlotCount);
        Assert.All(cafe.Draft.Slots, s => Assert.Equal(eEmployeeDraftSlotState.EMPTY, s.State));
        Assert.Empty(cafe.Draft.Candidates);

        // The tick that fills a slot does not age it: half a second passes, yet the remaining time
        // is the full 10.
        cafe.Tick(0.5f);

        Assert.All(cafe.Draft.Slots, s => Assert.Equal(eEmployeeDraftSlotState.WITH_CANDIDATE, s.State));
        Assert.All(cafe.Draft.Slots, s => Assert.Equal(10f, s.RemainingTime));
        var candidates = cafe.Draft.Candidates;
        Assert.Equal(2, candidates.Count);
        Assert.All(candidates, c => Assert.False(c.IsHired));
        Assert.All(candidates, c => Assert.True(cafe.Staff.IsRegistered(c)));
        // The events are compared in order, so the slots must be filled from first to last.
        Assert.Equal(candidates.Select(c => "generated " + c.Id), cafe.Events.Heard);
        Assert.Empty(cafe.Staff.Employees.Employees);
    }

    [Fact]
    public void A_candidate_left_alone_expires_leaves_the_people_and_the_slot_refills_after_its_delay()
    {
        using var cafe = DraftCafe.Create(slots: 1);
        cafe.Tick(0f);
        var first = cafe.Draft.Candidates.Single();

        // 6 + 4 seconds reach the timeout of 10 exactly. The stop in between shows that the
        // candidate is still there with 4 seconds left.
        cafe.Tick(6f);
        Assert.Equal(eEmployeeDraftSlotState.WITH_CANDIDATE, cafe.Draft.Slots[0].State);
        Assert.Equal(0, cafe.Draft.EmptySlotCount);
        cafe.Tick(4f);

        Assert.Equal(eEmployeeDraftSlotState.TIMEOUT, cafe.Draft.Slots[0].State);
        Assert.Equal(5f, cafe.Draft.Slots[0].RemainingTime);
        // EmptySlotCount counts slots waiting out their delay. It is 1 in the TIMEOUT state here
        // and falls back to 0 below once the state is EMPTY.
        Assert.Equal(1, cafe.Draft.EmptySlotCount);
        Assert.Empty(cafe.Draft.Candidates);
        Assert.False(cafe.Staff.IsRegistered(first));
        Assert.Equal("timeout " + first.Id, cafe.Events.Heard[^1]);

        // The end of the delay only makes the slot EMPTY. The candidate arrives on the following
        // tick, so code that expects both in one step would be wrong.
        cafe.Tick(5f);
        Assert.Equal(eEmployeeDraftSlotState.EMPTY, cafe.Draft.Slots[0].State);
        Assert.Equal(0, cafe.Draft.EmptySlotCount);
        cafe.Tick(0.1f);

        var second = cafe.Draft.Candidates.Single();
        Assert.NotEqual(first.Id, second.Id);
        Assert.Equal(10f, cafe.Draft.Slots[0].RemainingTime);
    }

    [Fact]
    public void While_the_hire_menu_is_open_no_slot_ages_not_even_a_waiting_one()
    {
        using var cafe = DraftCafe.Create();
        cafe.Tick(0f);
        // Leaves slot 0 waiting and slot 1 with a candidate, so one long tick tests the pause on
        // both kinds of countdown.
        cafe.Draft.RemoveCandidate(cafe.Draft.Candidates[0].Id);
        cafe.Pause.HireMenuOpen = true;

        cafe.Tick(1000f);

        Assert.Equal(eEmployeeDraftSlotState.TIMEOUT, cafe.Draft.Slots[0].State);
        Assert.Equal(5f, cafe.Draft.Slots[0].RemainingTime);
        Assert.Equal(10f, cafe.Draft.Slots[1].RemainingTime);
    }

    [Fact]
    public void During_a_tutorial_candidates_stay_but_waiting_slots_still_count_down()
    {
        using var cafe = DraftCafe.Create();
        cafe.Tick(0f);
        cafe.Draft.RemoveCandidate(cafe.Draft.Candidates[0].Id);
        // A tutorial freezes only the candidates: the waiting slot goes from 5 to 2 seconds while
        // slot 1 keeps its 10. The open hire menu, in contrast, stops both.
        cafe.Data.TutorialRunning = true;

        cafe.Tick(3f);

        Assert.Equal(2f, cafe.Draft.Slots[0].RemainingTime);
        Assert.Equal(eEmployeeDraftSlotState.WITH_CANDIDATE, cafe.Draft.Slots[1].State);
        Assert.Equal(10f, cafe.Draft.Slots[1].RemainingTime);
    }

    [Fact]
    public void Declining_starts_the_delay_and_releases_the_candidate_and_an_unknown_id_is_logged()
    {
        using var cafe = DraftCafe.Create();
        cafe.Tick(0f);
        var declined = cafe.Draft.Candidates[1];

        cafe.Draft.RemoveCandidate(declined.Id);
        // A tick of no length lets the release go through without using up any of the delay.
        cafe.Tick(0f);

        Assert.Equal(eEmployeeDraftSlotState.TIMEOUT, cafe.Draft.Slots[1].State);
        Assert.Equal(1, cafe.Data.DelaysDrawn);
        Assert.False(cafe.Staff.IsRegistered(declined));
        Assert.Contains("rejected " + declined.Id, cafe.Events.Heard);

        // The candidate has already left its slot, so a second removal finds nothing, logs an
        // error and must not draw another delay.
        cafe.Draft.RemoveCandidate(declined.Id);
        Assert.Contains("could not find any slot with id = " + declined.Id, cafe.Staff.Cafe.Log.Errors);
        Assert.Equal(1, cafe.Data.DelaysDrawn);
    }

    /// <summary>
    /// The first cost is the base divided by one plus the growth factor, and each hire multiplies
    /// it by that same sum. Here the sum is 2, so three hires give 50 * 2 * 2 * 2 = 400.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 100)]
    [InlineData(2, 200)]
    [InlineData(3, 400)]
    public void The_hire_cost_grows_with_the_staff_from_the_base_over_one_plus_growth(int hired, double cost)
    {
        using var cafe = DraftCafe.Create();
        for (var i = 0; i < hired; i++)
        {
            cafe.Staff.Hire();
        }

        // Next holds the traits given to newly generated people. It is emptied so that the
        // candidate comes out as COMMON, which the expected costs are based on.
        cafe.Staff.Traits.Next.Clear();
        cafe.Tick(0f);

        Assert.Equal(cost, cafe.Draft.GetHireCost(cafe.Draft.Candidates[0].Id));
        Assert.Equal("COMMON", cafe.Data.RaritiesPriced.Single());
    }

    [Fact]
    public void The_candidates_rarity_picks_its_price_factor()
    {
        using var cafe = DraftCafe.Create();
        cafe.Staff.Traits.Next.Add("QUICK_LEGENDARY");
        cafe.Tick(0f);
        // Hired after the tick, so the candidate already exists when the staff grows and its price
        // is worked out from the staff at the time of asking.
        cafe.Staff.Hire();

        // With one employee a COMMON candidate costs 100, as in the test above, so the LEGENDARY
        // factor here is 5.
        Assert.Equal(500d, cafe.Draft.GetHireCost(cafe.Draft.Candidates[0].Id));
        Assert.Equal("LEGENDARY", cafe.Data.RaritiesPriced.Single());
    }

    [Fact]
    public void An_unknown_candidate_costs_nothing_and_is_logged()
    {
        using var cafe = DraftCafe.Create();
        cafe.Tick(0f);

        // The lookup fails before a rarity is priced, which is why RaritiesPriced stays empty and
        // the cost is 0.
        Assert.Equal(0d, cafe.Draft.GetHireCost(-5));
        Assert.Null(cafe.Draft.Find(-5));
        Assert.Contains("could not find a candidate with id = -5", cafe.Staff.Cafe.Log.Errors);
        Assert.Empty(cafe.Data.RaritiesPriced);
    }

    [Fact]
    public void Refresh_adds_slots_up_to_the_new_total_and_never_removes_any()
    {
        using var cafe = DraftCafe.Create();
        cafe.Data.Slots = 5;
        cafe.Draft.Refresh();
        Assert.Equal(5, cafe.Draft.SlotCount);

        // A lower total is ignored, so candidates already on offer do not vanish when the slot
        // count drops.
        cafe.Data.Slots = 1;
        cafe.Draft.Refresh();
        Assert.Equal(5, cafe.Draft.SlotCount);
    }

    [Fact]
    public void Reloading_gives_every_slot_a_fresh_candidate_and_a_full_timeout()
    {
        using var cafe = DraftCafe.Create();
        cafe.Tick(0f);
        // Copied to a list, because the ids and registrations of these candidates are checked
        // after the draft has replaced them.
        var old = cafe.Draft.Candidates.ToList();
        cafe.Draft.RemoveCandidate(old[0].Id);
        // Puts the slots in different states before the reload: slot 0 has 1 second of delay left
        // and slot 1 has 6 seconds of its candidate's time.
        cafe.Tick(4f);

        cafe.Draft.ReloadAllSlots();
        cafe.Tick(0f);

        Assert.All(cafe.Draft.Slots, s => Assert.Equal(eEmployeeDraftSlotState.WITH_CANDIDATE, s.State));
        Assert.All(cafe.Draft.Slots, s => Assert.Equal(10f, s.RemainingTime));
        Assert.Empty(cafe.Draft.Candidates.Select(c => c.Id).Intersect(old.Select(c => c.Id)));
        Assert.All(old, c => Assert.False(cafe.Staff.IsRegistered(c)));
        // The earlier removal drew one delay, so reloading two slots drew only one more.
        Assert.Equal(2, cafe.Data.DelaysDrawn);
    }

    [Fact]
    public void Filling_a_slot_that_holds_a_candidate_is_logged_and_keeps_it()
    {
        using var cafe = DraftCafe.Create();
        cafe.Tick(0f);
        var held = cafe.Draft.Slots[0].Employee;

        // Filling is meant for a slot without an employee. Replacing the held one here would leave
        // a registered person whom no slot refers to.
        cafe.Draft.Slots[0].FillSlot();

        Assert.Same(held, cafe.Draft.Slots[0].Employee);
        Assert.Contains("cant fill an employee slot when theres an assigned employee", cafe.Staff.Cafe.Log.Errors);
    }

    [Fact]
    public void Finishing_a_timeout_fills_the_slot_at_once()
    {
        using var cafe = DraftCafe.Create();
        cafe.Tick(0f);
        cafe.Draft.RemoveCandidate(cafe.Draft.Candidates[0].Id);

        // Skips the rest of the delay and fills the slot in the same call, without the extra tick
        // that a delay running out needs.
        cafe.Draft.Slots[0].FinishTimeout();

        Assert.Equal(eEmployeeDraftSlotState.WITH_CANDIDATE, cafe.Draft.Slots[0].State);
    }

    [Fact]
    public void The_save_keeps_each_slots_state_time_and_candidate()
    {
        using var cafe = DraftCafe.Create();
        cafe.Staff.Traits.Next.AddRange(["QUICK", "STRONG_EPIC"]);
        cafe.Tick(0f);
        cafe.Tick(2.5f);
        // Slot 0 keeps its candidate with 10 - 2.5 = 7.5 seconds left, and slot 1 starts a new
        // delay of 5, so the save covers both states.
        cafe.Draft.RemoveCandidate(cafe.Draft.Candidates[1].Id);
        var kept = cafe.Draft.Candidates.Single();

        var records = cafe.Draft.GenerateSaveModel();

        Assert.Equal(eEmployeeDraftSlotState.WITH_CANDIDATE, records[0].state);
        Assert.Equal(7.5f, records[0].remainingTime);
        Assert.Equal(kept.UniqueId, records[0].employee!.uniqueId);
        Assert.Equal(eEmployeeDraftSlotState.TIMEOUT, records[1].state);
        // A waiting slot has no candidate to save, so only its state and time are written.
        Assert.Null(records[1].employee);

        // The draft is emptied and set up again before loading, so what is found afterwards comes
        // from the records and not from slots left in memory.
        cafe.Draft.Dispose();
        cafe.Draft.Initialize();
        // Without this, newly made people would get the same two traits anyway, and the check of
        // the loaded traits would prove nothing.
        cafe.Staff.Traits.Next.Clear();
        cafe.Draft.LoadSaveModel(records);

        var loaded = cafe.Draft.Candidates.Single();
        // Id belongs to the running game and is given anew on load, while UniqueId is saved and
        // identifies the same person across sessions.
        Assert.NotEqual(kept.Id, loaded.Id);
        Assert.Equal(kept.UniqueId, loaded.UniqueId);
        Assert.Equal(kept.EmployeeModel!.Name, loaded.EmployeeModel!.Name);
        Assert.Equal(["QUICK", "STRONG_EPIC"], loaded.EmployeeModel.Traits.Select(t => t.Id));
        Assert.False(loaded.IsHired);
        Assert.Equal(7.5f, cafe.Draft.Slots[0].RemainingTime);
        Assert.Equal(eEmployeeDraftSlotState.TIMEOUT, cafe.Draft.Slots[1].State);
        Assert.Equal(5f, cafe.Draft.Slots[1].RemainingTime);
    }

    [Fact]
    public void A_short_save_leaves_the_extra_slots_empty_to_fill_and_surplus_records_are_ignored()
    {
        using var cafe = DraftCafe.Create();
        // One record for two slots: the first slot takes it, and the second has nothing to load
        // and stays EMPTY until the next tick fills it.
        cafe.Draft.LoadSaveModel([new EmployeeDraftSlotSaveModel { state = eEmployeeDraftSlotState.TIMEOUT, remainingTime = 3f }]);

        Assert.Equal(eEmployeeDraftSlotState.TIMEOUT, cafe.Draft.Slots[0].State);
        Assert.Equal(eEmployeeDraftSlotState.EMPTY, cafe.Draft.Slots[1].State);
        cafe.Tick(0f);
        Assert.Equal(eEmployeeDraftSlotState.WITH_CANDIDATE, cafe.Draft.Slots[1].State);

        // Five records meet two slots. Records are matched to slots by position, and loading does
        // not add slots for the three left over.
        cafe.Draft.LoadSaveModel([.. Enumerable.Repeat(new EmployeeDraftSlotSaveModel { state = eEmployeeDraftSlotState.TIMEOUT, remainingTime = 1f }, 5)]);
        Assert.Equal(2, cafe.Draft.SlotCount);
    }

    [Fact]
    public void A_saved_candidate_slot_without_its_employee_loads_empty_and_gets_a_new_one()
    {
        using var cafe = DraftCafe.Create();

        // The state promises a candidate that the record does not carry. Loading it as EMPTY lets
        // the next tick fill the slot, where keeping the state would leave a slot with nobody in
        // it.
        cafe.Draft.LoadSaveModel([new EmployeeDraftSlotSaveModel { state = eEmployeeDraftSlotState.WITH_CANDIDATE, remainingTime = 4f, employee = null }]);

        Assert.Equal(eEmployeeDraftSlotState.EMPTY, cafe.Draft.Slots[0].State);
        cafe.Tick(0f);
        Assert.NotNull(cafe.Draft.Slots[0].Employee);
    }

    [Fact]
    public void Loading_over_a_shown_candidate_releases_it()
    {
        using var cafe = DraftCafe.Create();
        cafe.Tick(0f);
        var shown = cafe.Draft.Slots[0].Employee!;

        // Loading overwrites the slot, so its present candidate has to be released first or they
        // would stay registered with no slot to remove them.
        cafe.Draft.LoadSaveModel([new EmployeeDraftSlotSaveModel { state = eEmployeeDraftSlotState.TIMEOUT, remainingTime = 1f }]);
        cafe.Tick(0f);

        Assert.False(cafe.Staff.IsRegistered(shown));
    }

    [Fact]
    public void Dispose_releases_every_candidate_and_drops_the_slots()
    {
        using var cafe = DraftCafe.Create();
        cafe.Tick(0f);
        // Copied before Dispose, since the draft has no slots left to list the candidates from
        // afterwards.
        var shown = cafe.Draft.Candidates.ToList();

        cafe.Draft.Dispose();
        // Lets one frame pass before the registrations are checked. The draft itself is already
        // disposed, so the cafe's frames are run instead of a draft tick.
        cafe.Staff.Frames(1);

        Assert.Equal(0, cafe.Draft.SlotCount);
        Assert.All(shown, c => Assert.False(cafe.Staff.IsRegistered(c)));
    }
}
