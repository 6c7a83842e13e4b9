/*
 * Drives the staff, assign, hire, info and missing-employee screens through one
 * `EmployeeScreensFixture` and checks what they show and which commands they send. xUnit creates
 * the class anew for each test case, so staff, money and open menus do not leak from one case to
 * the next. A test seeds zones, employees or candidates, opens a screen, waits until it is shown,
 * and then taps widgets as a player would. The results are read from the view's widgets, from
 * `_ui.System.TopMostMenu` and from `_ui.Commands.Calls`. Seeding comes before opening because the
 * rows are drawn on show or refresh, not when the staff data changes.
 */
using Cafe.Game.StaticData;
using Cafe.UI.Screens.Employees.Assign;
using Cafe.UI.Screens.Employees.Hire;
using Cafe.UI.Screens.Employees.Info;
using Cafe.UI.Screens.Employees.Menu;
using Cafe.UI.Tests.Models.Employees;

namespace Cafe.UI.Tests.Screens.Employees;

public sealed class EmployeesMenuTests : IDisposable
{
    private readonly EmployeeScreensFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// The controllers are looked up in the UI system on each access and cast to their concrete
    /// class, which gives the tests the typed `View` and internals such as `_zoneId`. Another class
    /// registered in that place fails here with an `InvalidCastException`.
    /// </summary>
    private EmployeesMenuController Menu => (EmployeesMenuController)_ui.System.Controllers.employeesMenuController!;

    private AssignEmployeeMenuController Assign => (AssignEmployeeMenuController)_ui.System.Controllers.assignEmployeesMenuController!;

    private HireMenuController Hire => (HireMenuController)_ui.System.Controllers.hireMenuController!;

    private EmployeesInfoPopupController Info => (EmployeesInfoPopupController)_ui.System.Controllers.employeesInfoPopupController!;

    /// <summary>
    /// Tests that tap inside the staff menu go through here, because `ShowMenu` only starts the
    /// opening and the world has to run until the menu is shown.
    /// </summary>
    private void Open()
    {
        Menu.ShowMenu();
        _ui.RunUntilShown("employees menu");
    }

    [Fact]
    public void The_footers_employees_button_opens_the_staff_with_a_row_per_worker_type_and_the_free_employees_last()
    {
        // With one place now and two at the next level, the counter's row has a single slot and
        // its unlock hint reads "2". The room has no such growth, so its hint stays hidden.
        _ui.Staff.Zone("COUNTER", "BARISTA", 1, perLevel: [1, 2]);
        _ui.Staff.Zone("ROOM", "WAITER", 2);
        _ui.Staff.Hire(1, "COUNTER");
        _ui.Staff.Hire(2);

        // No wait follows the tap, so the staff menu must already be topmost when `Tap` returns.
        _ui.Tap(_ui.System.Footer!.Buttons[1].SceneObject);

        Assert.Same(Menu.View, _ui.System.TopMostMenu);
        var rows = Menu.View._categoriesPoolWidget!.Rows;
        Assert.Equal(["EMPLOYEE_CATEGORY_BARISTA", "EMPLOYEE_CATEGORY_WAITER", "EMPLOYEE_CATEGORY_NOT_ASSIGNED"], rows.Select(r => r._titleLabel!.Text));
        Assert.Equal([1], rows[0].Slots.Select(s => s._employeeId));
        // An empty place carries the employee id -1. The room has two places and no worker, hence
        // two of them.
        Assert.Equal([-1, -1], rows[1].Slots.Select(s => s._employeeId));
        Assert.True(rows[0]._availableToUnlockWidget!.SceneObject.ActiveSelf);
        Assert.Equal("2", rows[0]._availableToUnlockWidget!._requiredLevelLabel!.Text);
        Assert.False(rows[1]._availableToUnlockWidget!.SceneObject.ActiveSelf);
        Assert.False(rows[2]._availableToUnlockWidget!.SceneObject.ActiveSelf);
        // Cooks have a category widget of their own outside `Rows`, and it stays hidden while
        // there is no kitchen zone.
        Assert.False(Menu.View._categoriesPoolWidget._cookCategoryWidget!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_empty_place_opens_the_assign_menu_and_choosing_a_free_employee_puts_him_there_and_refreshes_the_rows()
    {
        _ui.Staff.Zone("ROOM", "WAITER", 1);
        _ui.Staff.Hire(2);
        Open();

        // Zone rows come before the unassigned one, so row 0 is the waiters' and its single slot
        // is the empty place.
        _ui.Tap(Menu.View._categoriesPoolWidget!.Rows[0].Slots[0].SceneObject);

        Assert.Same(Assign.View, _ui.System.TopMostMenu);
        // The hire tab stays away because employee 2 is free, and the assigned list is hidden
        // because nobody works in a zone yet.
        Assert.False(Assign.View._hireEmployeeTab!.ActiveSelf);
        Assert.False(Assign.View._assignedContainer!.ActiveSelf);
        var row = Assert.Single(Assign.View.UnassignedRows);
        Assert.Equal("Employee 2", row._nameLabel!.Text);
        Assert.Equal("UI_ASSIGN", row._assignButtonLabel!.Text);

        _ui.Tap(row._assignButton!.SceneObject);

        // One tap is one choice: the employee it moved is re-created, and a second call would act on him again.
        Assert.Equal(["assign 2 -1 ROOM"], _ui.Commands.Calls);
        Assert.DoesNotContain(_ui.World.Log.Entries, e => e.Level == Cafe.Engine.Logging.LogLevel.Error);
        Assert.Same(Menu.View, _ui.System.TopMostMenu);
        var rows = Menu.View._categoriesPoolWidget.Rows;
        // Employee 2 was the only free one, so the unassigned row goes once he has a place and
        // only the waiters' row is left.
        Assert.Single(rows);
        Assert.True(rows[0].Slots[0]._uiModel!.HasEmployee);
    }

    [Fact]
    public void With_nobody_free_the_hire_tab_shows_and_a_hire_from_it_fills_the_place_and_closes_both_menus()
    {
        _ui.Staff.Zone("ROOM", "WAITER", 1);
        _ui.Staff.Zone("COUNTER", "BARISTA", 1);
        // Employee 3 exists but already works at the counter, so there is staff to move and nobody
        // free. That combination brings up the hire tab.
        _ui.Staff.Hire(3, "COUNTER");
        _ui.Staff.Staff.Draft.Add(new StaffFixture.FakeEmployee(50, "C50", "Nina", string.Empty, []));
        _ui.Staff.Staff.Costs[50] = 100;
        Open();
        _ui.Tap(Menu.View._categoriesPoolWidget!.Rows[0].Slots[0].SceneObject);
        Assert.True(Assign.View._hireEmployeeTab!.ActiveSelf);
        Assert.Equal([3], Assign.View.AssignedRows.Select(r => r._uiModel!.EmployeeId));
        // The button reads "UI_CHANGE" here, not "UI_ASSIGN", because choosing this employee would
        // take him away from the zone he works in.
        Assert.Equal("UI_CHANGE", Assign.View.AssignedRows[0]._assignButtonLabel!.Text);

        _ui.Tap(Assign.View._hireButton!.SceneObject);
        Assert.Same(Hire.View, _ui.System.TopMostMenu);
        Assert.True(Hire.View._zoneNameContainer!.ActiveSelf);
        Assert.Equal("ROOM_KEY_NAME", Hire.View._zoneNameLabel!.Text);
        _ui.Tap(Assert.Single(Hire.View._listHireWidget!.Cards)._hireButton!.SceneObject);

        // The order matters: the candidate has to be hired before he can be assigned. The -1 says
        // that the place was empty and nobody is displaced.
        Assert.Equal(["hire 50", "assign 50 -1 ROOM"], _ui.Commands.Calls);
        Assert.Equal(1400, _ui.Fakes.Currency.Money);
        Assert.Same(Menu.View, _ui.System.TopMostMenu);
        Assert.False(Assign.View.IsVisible);
        // The remembered place must be cleared after use, or a later hire could still be sent to
        // ROOM.
        Assert.Null(Hire._automaticAssignData);
        Assert.Contains(HireMenuController.HiredSound, _ui.World.Sound.Played);
    }

    [Fact]
    public void The_hire_menu_opened_from_the_staff_keeps_open_after_a_hire_and_drops_the_card()
    {
        _ui.Staff.Staff.Draft.Add(new StaffFixture.FakeEmployee(50, "C50", "Nina", string.Empty, [StaffFixture.Trait("QUICK", eEmployeeTraitRarity.COMMON)]));
        _ui.Staff.Staff.Draft.Add(new StaffFixture.FakeEmployee(51, "C51", "Omar", string.Empty, []));
        // The prices fall on either side of the player's money: 1400 remains after paying 100, so
        // 1500 was there at the start. Nina at 100 can be hired and Omar at 5000 cannot.
        _ui.Staff.Staff.Costs[50] = 100;
        _ui.Staff.Staff.Costs[51] = 5000;
        Open();

        _ui.Tap(Menu.View._hireButton!.SceneObject);

        Assert.Same(Hire.View, _ui.System.TopMostMenu);
        Assert.False(Hire.View._zoneNameContainer!.ActiveSelf);
        var cards = Hire.View._listHireWidget!.Cards;
        Assert.Equal(["Nina", "Omar"], cards.Select(c => c._nameLabel!.Text));
        Assert.Equal("100", cards[0]._hireButton!._costLabel!.Text);
        Assert.True(cards[0]._hireButton!.Interactable);
        Assert.False(cards[1]._hireButton!.Interactable);
        Assert.Single(cards[0]._poolWidget!.Rows);

        _ui.Tap(cards[0]._hireButton!.SceneObject);

        // Without a zone to fill, the menu stays open for further hires and sends nobody to a
        // place. Opened for a place, it closes after the hire.
        Assert.Same(Hire.View, _ui.System.TopMostMenu);
        Assert.Equal(["Omar"], Hire.View._listHireWidget.Cards.Select(c => c._nameLabel!.Text));
        Assert.Equal(1400, _ui.Fakes.Currency.Money);
        Assert.Contains(50, _ui.Staff.Staff.Hired.Select(e => e.Id));
    }

    [Fact]
    public void A_refused_hire_changes_nothing_and_plays_no_sound_and_money_arriving_makes_the_button_usable()
    {
        _ui.Staff.Staff.Draft.Add(new StaffFixture.FakeEmployee(51, "C51", "Omar", string.Empty, []));
        _ui.Staff.Staff.Costs[51] = 5000;
        Hire.ShowMenu(null);
        _ui.RunUntilShown("hire menu");
        var card = Assert.Single(Hire.View._listHireWidget!.Cards);

        // At a price of 5000 the button is not interactable, so the handler is called directly to
        // reach the controller's own refusal.
        Hire.OnEmployeeHireButtonPressed(51);

        // `Same` compares references: a refused hire must leave the very same card in place, not
        // an equal one built again.
        Assert.Same(card, Assert.Single(Hire.View._listHireWidget.Cards));
        Assert.DoesNotContain(HireMenuController.HiredSound, _ui.World.Sound.Played);
        // Changing the fake's money does not by itself redraw the card, so the view is told by
        // hand. 6000 now covers the price of 5000.
        _ui.Fakes.Currency.Money = 6000;
        Hire.View.OnMoneyUpdated();
        Assert.True(card._hireButton!.Interactable);
    }

    [Fact]
    public void Declining_removes_the_card_and_plays_the_fired_sound_and_with_nobody_left_the_unavailable_note_shows()
    {
        _ui.Staff.Staff.Draft.Add(new StaffFixture.FakeEmployee(50, "C50", "Nina", string.Empty, []));
        Hire.ShowMenu(null);
        _ui.RunUntilShown("hire menu");
        Assert.False(Hire.View._unavailableContainer!.ActiveSelf);

        // Nina is the only candidate, so declining her empties the list, and the note takes the
        // place of the list object.
        _ui.Tap(Hire.View._listHireWidget!.Cards[0]._declineButton!.SceneObject);

        Assert.Equal(["decline 50"], _ui.Commands.Calls);
        Assert.Empty(Hire.View._listHireWidget.Cards);
        Assert.Contains(HireMenuController.DeclinedSound, _ui.World.Sound.Played);
        Assert.True(Hire.View._unavailableContainer.ActiveSelf);
        Assert.False(Hire.View._listHireWidget.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Without_candidates_the_premium_employee_still_to_hire_gets_the_only_card_and_a_failed_purchase_refreshes()
    {
        // The draft is left empty, so the premium employee's card is the only one that can appear.
        _ui.Staff.Premium.Today = new("CHEF", 40, "Chef Lu", 250, 3, [], IsHired: false);
        Hire.ShowMenu(null);
        _ui.RunUntilShown("hire menu");

        var premium = Assert.Single(Hire.View._listHireWidget!.PremiumCards);
        Assert.Empty(Hire.View._listHireWidget.Cards);
        Assert.Equal("Chef Lu", premium._nameLabel!.Text);
        Assert.True(premium._hireButton!.Interactable);

        _ui.Tap(premium._hireButton.SceneObject);
        Assert.Equal(["CHEF"], _ui.Staff.Premium.Hires);

        // `Today` is replaced by a copy marked as hired, and `Refresh` makes the view read it
        // again. A hired premium employee gets no card, which leaves nothing to offer.
        _ui.Staff.Premium.Today = _ui.Staff.Premium.Today with { IsHired = true };
        Hire.View.Refresh();
        Assert.Empty(Hire.View._listHireWidget.PremiumCards);
        Assert.True(Hire.View._unavailableContainer!.ActiveSelf);
    }

    [Fact]
    public void A_filled_slot_opens_the_info_popup_and_firing_closes_it_and_drops_the_unassigned_row()
    {
        _ui.Staff.Zone("ROOM", "WAITER", 1);
        _ui.Staff.Hire(2);
        Open();
        // The free employees' row is last, and employee 2 fills its first slot. The room's own
        // place is still empty.
        var freeRow = Menu.View._categoriesPoolWidget!.Rows[^1];

        _ui.Tap(freeRow.Slots[0].SceneObject);

        Assert.Same(Info.View, _ui.System.TopMostMenu);
        Assert.Equal("Employee 2", Info.View._employeeNameLabel!.Text);
        // A free employee holds no place in which another could replace him, so the button is
        // hidden and the zone label is blank.
        Assert.False(Info.View._replaceButton!.SceneObject.ActiveSelf);
        Assert.True(Info.View._unassignedContent!.ActiveSelf);
        Assert.Equal(string.Empty, Info.View._zoneLabel!.Text);

        _ui.Tap(Info.View._fireButton!.SceneObject);

        Assert.Equal(["fire 2"], _ui.Commands.Calls);
        Assert.False(Info.View.IsVisible);
        // The staff menu lay under the popup while the employee was fired, so its rows must have
        // been redrawn from there. With nobody free, only the waiters' row remains.
        Assert.Equal(["EMPLOYEE_CATEGORY_WAITER"], Menu.View._categoriesPoolWidget.Rows.Select(r => r._titleLabel!.Text));
    }

    [Fact]
    public void Replacing_an_employee_opens_the_assign_menu_without_him_and_the_choice_swaps_the_two()
    {
        _ui.Staff.Zone("ROOM", "WAITER", 1);
        _ui.Staff.Hire(1, "ROOM");
        _ui.Staff.Hire(2);
        Info.ShowMenu(1);
        _ui.RunUntilShown("info popup");
        Assert.True(Info.View._replaceButton!.SceneObject.ActiveSelf);
        Assert.Equal("ROOM_KEY_NAME", Info.View._zoneLabel!.Text);

        _ui.Tap(Info.View._replaceButton.SceneObject);

        Assert.Same(Assign.View, _ui.System.TopMostMenu);
        Assert.Equal([2], Assign.View.UnassignedRows.Select(r => r._uiModel!.EmployeeId));
        // Employee 1 does work in a zone, yet he is not listed, because he is the one being
        // replaced.
        Assert.Empty(Assign.View.AssignedRows);
        _ui.Tap(Assign.View.UnassignedRows[0]._assignButton!.SceneObject);
        // The middle number is the employee who gives up the place: 2 goes in, 1 comes out and
        // ends up without a zone.
        Assert.Equal(["assign 2 1 ROOM"], _ui.Commands.Calls);
        Assert.Equal(string.Empty, _ui.Staff.Staff.Hired.Single(e => e.UniqueId == "U1").AssociatedZoneId);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_skins_button_shows_once_any_skin_was_obtained(int obtained, bool shown)
    {
        _ui.Staff.Hire(1);
        // The statistic is set before the popup opens because the container's state is read
        // straight after `ShowMenu`, with no wait between.
        _ui.Statistics[EmployeesInfoPopup.STATISTIC_ANY_SKIN_ID] = obtained;

        Info.ShowMenu(1);

        Assert.Equal(shown, Info.View._skinsButtonContainer!.ActiveSelf);
    }

    [Fact]
    public void Opening_for_a_zone_opens_its_assign_menu_only_while_the_zone_has_a_free_place()
    {
        _ui.Staff.Zone("ROOM", "WAITER", 1);
        Menu.ShowMenu("ROOM");
        _ui.Settle();
        Assert.Same(Assign.View, _ui.System.TopMostMenu);
        Assert.Equal("ROOM", Assign._zoneId);
        // -1 means that the assign menu was opened for an empty place and not to replace someone.
        Assert.Equal(-1, Assign._employeeInZoneId);

        // Two menus are closed because the zone call had put the assign menu on top of the staff
        // menu.
        _ui.System.HideTopMostMenu();
        _ui.System.HideTopMostMenu();
        _ui.Settle();
        // The room's only place is now taken, so the same call stops at the staff menu.
        _ui.Staff.Hire(1, "ROOM");
        Menu.ShowMenu("ROOM");
        _ui.Settle();
        Assert.Same(Menu.View, _ui.System.TopMostMenu);
    }

    [Fact]
    public void Slots_are_named_after_their_zone_until_the_assign_tutorial_is_done()
    {
        _ui.Staff.Zone("ROOM", "WAITER", 2);
        _ui.Staff.Hire(1, "ROOM");
        Open();
        var slots = Menu.View._categoriesPoolWidget!.Rows[0].Slots;
        Assert.Equal(["EmployeeAssignWidget_ROOM", "EmployeeAssignWidget_ROOM"], slots.Select(s => s.SceneObject.Name));

        // Until the tutorial is completed both slots share the zone's name. Afterwards the name
        // depends on whether the slot is filled: one worker in two places gives one of each.
        _ui.Fakes.Tutorials.Completed.Add(EmployeeSmallPortraitWidget.AssignTutorial);
        Menu.View.Refresh();

        Assert.Equal([EmployeeSmallPortraitWidget.WithEmployeeName, EmployeeSmallPortraitWidget.WithoutEmployeeName], Menu.View._categoriesPoolWidget.Rows[0].Slots.Select(s => s.SceneObject.Name));
    }

    [Fact]
    public void Only_a_finished_kitchen_converter_refreshes_the_rows_and_its_cook_slot_appears()
    {
        _ui.Staff.Zone("ROOM", "WAITER", 1);
        Open();
        // The kitchen is added after the menu has opened, so its cook slot can appear only through
        // a refresh. That is how the two calls below are told apart: "Room" leaves the slot hidden
        // although the kitchen already exists, and "KitchenConverter" reveals it.
        _ui.Staff.Zone("KITCHEN_1", "COOK", 1, converter: true, item: "BURGER");

        Menu.View.OnZoneBuildFinished("ROOM_2", "Room");
        Assert.False(Menu.View._categoriesPoolWidget!._cookCategoryWidget!.SceneObject.ActiveSelf);
        Menu.View.OnZoneBuildFinished("KITCHEN_1", "KitchenConverter");

        var cooks = Menu.View._categoriesPoolWidget._cookCategoryWidget;
        Assert.True(cooks.SceneObject.ActiveSelf);
        Assert.Equal(["KITCHEN_1"], cooks.Slots.Select(s => s._uiModel!.ZoneId));
    }

    [Fact]
    public void The_missing_employee_popup_closes_before_it_navigates_to_the_zones_places()
    {
        _ui.Staff.Zone("ROOM", "WAITER", 1);
        var popup = (EmployeeMissingFromZonePopupController)_ui.System.Controllers.employeeMissingFromZonePopup!;
        popup.ShowMenu("ROOM");
        _ui.RunUntilShown("missing employee popup");
        Assert.Equal("ROOM_KEY_NAME", popup.View._zoneNameLabel!.Text);

        _ui.Tap(popup.View._asignButton!.SceneObject);

        Assert.False(popup.View.IsVisible);
        // The whole list is compared, so one tap must give exactly one navigation request, aimed
        // at ROOM.
        Assert.Equal([("NOTIFICATION", "ROOM", "NOTIFICATION", "Employee")], _ui.Navigation.Requests);
    }
}
