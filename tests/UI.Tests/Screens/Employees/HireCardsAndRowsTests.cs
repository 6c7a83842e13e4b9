/*
 * Checks the job named on hire cards, how the first card is selected and marked as seen, and
 * whether an assign row is tall enough for its traits. Each test seeds the shared fixture, shows
 * the hire or assign menu directly through its controller and waits for it before reading widgets.
 * The sizes in the last test also need a layout pass first.
 */
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Game.StaticData;
using Cafe.UI.Screens.Employees.Assign;
using Cafe.UI.Screens.Employees.Hire;
using Cafe.UI.Tests.Models.Employees;

namespace Cafe.UI.Tests.Screens.Employees;

/// <summary>What the hire cards and the assign rows tell the player, and that their contents stay inside them.</summary>
public sealed class HireCardsAndRowsTests : IDisposable
{
    private readonly EmployeeScreensFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    private AssignEmployeeMenuController Assign => (AssignEmployeeMenuController)_ui.System.Controllers.assignEmployeesMenuController!;

    private HireMenuController Hire => (HireMenuController)_ui.System.Controllers.hireMenuController!;

    [Theory]
    [InlineData(null, "UI_HIRE_ANY_JOB")]
    [InlineData("ROOM", "EMPLOYEE_JOB_WAITER")]
    [InlineData("COUNTER", "EMPLOYEE_JOB_BARISTA")]
    public void Every_hire_card_names_the_job_the_candidate_is_hired_for(string? zoneId, string job)
    {
        // The job follows from the zone's worker type: ROOM takes a WAITER, so its cards read
        // "EMPLOYEE_JOB_WAITER". With no zone given, they name any job.
        _ui.Staff.Zone("ROOM", "WAITER", 1);
        _ui.Staff.Zone("COUNTER", "BARISTA", 1);
        _ui.Staff.Staff.Draft.Add(new StaffFixture.FakeEmployee(50, "C50", "Nina", string.Empty, []));
        // A candidate and a premium employee are seeded together so that both kinds of card appear
        // in one list and can be held to the same label.
        _ui.Staff.Premium.Today = new("CHEF", 40, "Chef Lu", 250, 3, [], IsHired: false);

        Hire.ShowMenu(zoneId is null ? null : new EmployeeAutomaticAssignData(zoneId, -1));
        _ui.RunUntilShown("hire menu");

        var card = Assert.Single(Hire.View._listHireWidget!.Cards);
        var premium = Assert.Single(Hire.View._listHireWidget.PremiumCards);
        Assert.Equal(job, card._jobLabel!.Text);
        Assert.Equal(job, premium._jobLabel!.Text);
        // The text could be right on a label that a parent hides, so its visibility in the
        // hierarchy is checked too.
        Assert.True(card._jobLabel.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_first_card_opens_selected_and_seen_while_the_others_stay_new_small_and_on_the_unselected_background()
    {
        _ui.Staff.Staff.Draft.Add(new StaffFixture.FakeEmployee(50, "C50", "Nina", string.Empty, []));
        _ui.Staff.Staff.Draft.Add(new StaffFixture.FakeEmployee(51, "C51", "Omar", string.Empty, []));
        _ui.Staff.Staff.Costs[51] = 100;
        _ui.News.New.UnionWith(["50", "51"]);

        Hire.ShowMenu(null);
        _ui.RunUntilShown("hire menu");
        _ui.Settle();

        var cards = Hire.View._listHireWidget!.Cards;
        Assert.Equal(2, Hire.View._paginationScroll!.PageCount);
        Assert.True(cards[0].IsSelected);
        Assert.False(cards[1].IsSelected);
        Assert.Equal(cards[0]._selectedBGColor, cards[0]._background!.Color);
        Assert.Equal(cards[1]._unselectedBGColor, cards[1]._background!.Color);
        // The last argument is the number of decimal places compared, since the scale is a float.
        Assert.Equal(cards[1]._unselectedScale, RectTransform.Require(cards[1].SceneObject).LocalScale.X, 3);
        // Selecting a card counts as seeing it: "50" was dropped from the news when the menu
        // opened, while "51" waits for its own turn.
        Assert.Equal(["51"], _ui.News.New);
        Assert.True(cards[1]._indicator!.HasNewActions);
        Assert.False(cards[0]._indicator!.HasNewActions);

        // Hiring from a card that was never selected also tells the badges it was seen.
        _ui.Fakes.Currency.Money = 1000;
        Hire.View.OnMoneyUpdated();
        _ui.Tap(cards[1]._hireButton!.SceneObject);
        Assert.Empty(_ui.News.New);
    }

    [Fact]
    public void An_assign_row_grows_to_hold_all_three_traits_and_a_row_of_one_keeps_its_height()
    {
        _ui.Staff.Zone("ROOM", "WAITER", 1);
        // A null zone leaves the employee free, which puts both of them among the unassigned rows.
        _ui.Staff.Hire(
            2,
            null,
            StaffFixture.Trait("QUICK", eEmployeeTraitRarity.COMMON),
            StaffFixture.Trait("FRIENDLY", eEmployeeTraitRarity.EPIC),
            StaffFixture.Trait("HARVESTER", eEmployeeTraitRarity.LEGENDARY));
        _ui.Staff.Hire(3, null, StaffFixture.Trait("QUICK", eEmployeeTraitRarity.COMMON));

        Assign.ShowMenu(-1, "ROOM");
        _ui.RunUntilShown("assign menu");
        // Row heights depend on their contents, so the layout must run before any rectangle is
        // measured.
        _ui.World.Layout();

        var rows = Assign.View.UnassignedRows;
        Assert.Equal(2, rows.Count);
        foreach (var row in rows)
        {
            var box = RectTransform.Require(row.SceneObject).WorldRect;
            // Without this check, a row that drew no traits would pass the loop below untested.
            Assert.NotEmpty(row._poolWidget!.Rows);
            foreach (var trait in row._poolWidget.Rows)
            {
                var inner = RectTransform.Require(trait.SceneObject).WorldRect;
                // Half a unit of slack on either edge absorbs float rounding. Only the vertical
                // bounds are compared, as the row grows in height.
                Assert.True(inner.Y >= box.Y - 0.5f && inner.YMax <= box.YMax + 0.5f, $"trait {trait._nameLabel!.Text} at {inner} spills out of its row at {box}");
            }
        }

        // Row 0 belongs to employee 2 with three traits and row 1 to employee 3 with one. The
        // second must still have the standard height, to one decimal place.
        Assert.True(RectTransform.Require(rows[0].SceneObject).WorldRect.Height > RectTransform.Require(rows[1].SceneObject).WorldRect.Height);
        Assert.Equal(Cafe.UI.Screens.Employees.EmployeeScreenViews.AssignRowHeight, RectTransform.Require(rows[1].SceneObject).WorldRect.Height, 1);
    }
}
