/*
 * Follows one candidate from the draft to a place behind the counter, pressing the buttons of the
 * real menus. Each click is followed by steps or a bounded wait, because the next button belongs
 * to a menu that has to finish its transition first. The same hire is then checked in four places:
 * the staff system, the generated save, the menu's slots and the world, where his person has to
 * come near the counter.
 */
using System.Numerics;
using Cafe.Desktop.Tests.Support;
using Cafe.Domains.Clients.Staff.Draft.Secondary;
using Cafe.Domains.Clients.Staff.Employees.Secondary;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.Composition.Save;
using Cafe.Modules.Save;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Employees.Assign;
using Cafe.UI.Screens.Employees.Hire;
using Cafe.UI.Screens.Employees.Menu;

namespace Cafe.Desktop.Tests.Scene;

/// <summary>
/// The employee screens in the headless fast run of the first city: the footer opens the staff, a candidate is
/// hired for money and put at the counter through the screens' buttons, and the save and the world follow.
/// </summary>
public sealed class EmployeeScreensInTheGameTests : NewGameTests
{
    private const string Counter = "COUNTER";

    private CafeUISystem Ui => Game.Resolve<CafeUISystem>();

    private EmployeesMenuController Menu => Assert.IsType<EmployeesMenuController>(Ui.Controllers.employeesMenuController);

    [Fact]
    public void Hiring_from_the_footer_spends_money_and_assigning_at_the_counter_sends_the_barista_there_and_into_the_save()
    {
        var staff = Game.Resolve<IEmployeesSystem>();
        var draft = Game.Resolve<IEmployeeDraftSystem>();
        var money = Game.Resolve<ICurrencyService>().MoneyController;
        // Gives the player funds ahead of the hire, whose price is only known once a card is
        // shown.
        money.AddAmount(10000);
        Game.RunUntil("a candidate in the draft", () => draft.Candidates.Count > 0);
        // Counted before the hire, so the later check asks for exactly one more employee whatever
        // staff the new game starts with.
        var hiredBefore = staff.Employees.Count;

        // The footer's employees button opens the staff overview.
        Ui.Footer!.Buttons[1]._button!.onClick.Invoke();
        Game.RunUntil("the employees menu shown", () => Menu.View is { IsVisible: true, IsTransitioning: false }, 5);
        Assert.Same(Menu.View, Ui.TopMostMenu);

        // Its hire button opens the draft; the first card's hire button hires the candidate for his price.
        Menu.View._hireButton!.onClick.Invoke();
        var hire = Assert.IsType<HireMenuController>(Ui.Controllers.hireMenuController);
        Game.RunUntil("the hire menu shown", () => hire.View is { IsVisible: true, IsTransitioning: false }, 5);
        var card = hire.View._listHireWidget!.Cards[0];
        var candidate = card._uiModel!;
        var price = candidate.HirePrice;
        Assert.True(price > 0);
        // Read just before the click, so that nothing earned while the menus opened enters the
        // comparison.
        var before = money.Controller.Model.amount;
        card._hireButton!.onClick.Invoke();
        Game.Step(2);

        Assert.Equal(before - price, money.Controller.Model.amount, 3);
        Assert.Equal(hiredBefore + 1, staff.Employees.Count);
        // The candidate's name and the lack of a zone together pick out the new hire; an employee
        // of the same name who already has a place is passed over. From here on his unique id
        // identifies him.
        var hired = staff.Employees.Single(e => e.EmployeeModel!.Name == candidate.Name && !e.HasZone);
        // Right after hiring, the saved record must be marked hired with no zone; the counter's id
        // may appear only after the assignment.
        Assert.Contains(SaveRoot().employees, r => r.uniqueId == hired.UniqueId && r.hired && r.associatedZoneId == null);

        // Back in the staff overview, the counter's empty place opens the assign menu, which puts him there.
        Ui.HideTopMostMenu();
        // The overview must be the topmost menu again and at rest before its slots are read.
        Game.RunUntil("back at the employees menu", () => ReferenceEquals(Ui.TopMostMenu, Menu.View) && !Menu.View.IsTransitioning, 5);
        var baristas = Menu.View._categoriesPoolWidget!.Rows.Single(r => r.Model!.CategoryId == "BARISTA");
        var empty = baristas.Slots.First(s => !s._uiModel!.HasEmployee);
        // The first empty barista slot has to belong to the counter, since the assign menu opened
        // from it decides where he goes.
        Assert.Equal(Counter, empty._uiModel!.ZoneId);
        empty._button!.onClick.Invoke();
        var assign = Assert.IsType<AssignEmployeeMenuController>(Ui.Controllers.assignEmployeesMenuController);
        Game.RunUntil("the assign menu shown", () => assign.View is { IsVisible: true, IsTransitioning: false }, 5);
        var row = assign.View.UnassignedRows.Single(r => r._uiModel!.UniqueEmployeeId == hired.UniqueId);
        row._assignButton!.onClick.Invoke();
        Game.Step(2);

        var barista = staff.FindEmployeesAtZone(Counter).Single(e => e.UniqueId == hired.UniqueId);
        Assert.Contains(SaveRoot().employees, r => r.uniqueId == hired.UniqueId && r.associatedZoneId == Counter);
        Game.RunUntil("the employees menu shows him at the counter", () => Menu.View._categoriesPoolWidget.Rows
            .Single(r => r.Model!.CategoryId == "BARISTA").Slots.Any(s => s.UniqueEmployeeId == hired.UniqueId), 5);

        // His person walks to the counter.
        var counter = (CafeZoneController)Game.Resolve<IZonesSystem>().Find(Counter)!;
        var target = counter.CafeView!.Transform.Position;
        // The staff record exists before the person does, so his view is awaited before any
        // distance is measured.
        Game.RunUntil("the barista in the world", () => staff.Find(barista.Id)?.CafeView is not null, 10);
        var start = Flat(staff.Find(barista.Id)!.CafeView!.Position - target);
        // Near means less than 3.5 units over the ground: an offset of 3 by 1 gives about 3.16 and
        // passes, whatever the height.
        Game.RunUntil("the barista at the counter", () => staff.Find(barista.Id)?.CafeView is { } view && Flat(view.Position - target) < 3.5f, 60);
        Assert.True(start >= Flat(staff.Find(barista.Id)!.CafeView!.Position - target));
    }

    /// <summary>
    /// Drops the height, so the different levels of a person and the counter do not count as
    /// distance.
    /// </summary>
    private static float Flat(Vector3 offset) => new Vector2(offset.X, offset.Z).Length();

    /// <summary>
    /// Generates the model anew at each call, so an assertion sees the state of that moment and not
    /// an earlier snapshot.
    /// </summary>
    private CafeGamePersistentModel SaveRoot() =>
        Game.Resolve<IPersistentModelGeneratorService<CafeGamePersistentModel>>().GeneratePersistentModel();
}
