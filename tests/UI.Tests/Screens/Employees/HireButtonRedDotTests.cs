/*
 * Checks when the red dot on the staff menu's hire button shows something new: an id must be both
 * among the candidates and flagged as news. The tests put ids in `Candidates.PersonIds` as numbers
 * and in `News.New` as strings, then read `DotShowsNew` once the menu has been shown or its
 * indicators refreshed.
 */
using Cafe.UI.Screens.Employees.Menu;

namespace Cafe.UI.Tests.Screens.Employees;

public sealed class HireButtonRedDotTests : IDisposable
{
    private readonly EmployeeScreensFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    private EmployeesMenuController Menu => (EmployeesMenuController)_ui.System.Controllers.employeesMenuController!;

    private bool DotShowsNew => Menu.View._indicator!._newActionsArea!.ActiveSelf;

    private void Open()
    {
        Menu.ShowMenu();
        _ui.RunUntilShown("employees menu");
    }

    [Fact]
    public void The_hire_button_carries_the_staff_red_dot()
    {
        var dot = Menu.View._indicator;

        Assert.NotNull(dot);
        Assert.Same(Menu.View._hireButton!.SceneObject, dot.SceneObject.Parent);
    }

    [Fact]
    public void A_new_candidate_lights_the_hire_dot_and_seeing_it_clears_the_dot()
    {
        _ui.Candidates.PersonIds.Add(7);
        Open();
        Assert.False(DotShowsNew);

        _ui.News.New.Add("7");
        // Changing the news set does not redraw the dot, so the refresh is explicit here and again
        // after the removal.
        Menu.View.RefreshIndicators();
        Assert.True(DotShowsNew);
        Assert.False(Menu.View._indicator!._actionsToPerformArea!.ActiveSelf);
        Assert.False(Menu.View._indicator!._performingActionArea!.ActiveSelf);

        _ui.News.New.Remove("7");
        Menu.View.RefreshIndicators();
        Assert.False(DotShowsNew);
    }

    [Fact]
    public void Showing_the_menu_draws_the_dot_for_a_candidate_that_arrived_while_it_was_closed()
    {
        _ui.Candidates.PersonIds.Add(3);
        _ui.News.New.Add("3");

        Open();

        Assert.True(DotShowsNew);
    }

    [Fact]
    public void A_new_flag_on_someone_who_is_no_candidate_leaves_the_dot_off()
    {
        // Candidate 3 has no flag and the flagged 4 is no candidate, so the two sets share nobody.
        _ui.Candidates.PersonIds.Add(3);
        _ui.News.New.Add("4");

        Open();

        Assert.False(DotShowsNew);
    }
}
