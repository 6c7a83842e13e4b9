/*
 * Checks the Indicator component on its own and in the footer, with a stub whose three flags stand
 * in for the game's conditions. An indicator finds its conditions on its own scene object, so the
 * tests attach the stub there before initializing or starting, and then call a refresh to make the
 * flags visible as areas.
 */
using Cafe.Engine.Scene;
using Cafe.UI.Indicators;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Indicators;

public class IndicatorTests
{
    /// <summary>
    /// The rows drop the leading flag one by one, which fixes the precedence: performing, then new,
    /// then to perform, then nothing.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, null)]
    [InlineData(true, true, true, "Performing")]
    [InlineData(false, true, true, "New")]
    [InlineData(false, false, true, "ToPerform")]
    public void Refresh_shows_at_most_the_first_look_whose_condition_holds(bool running, bool isNew, bool toDo, string? shown)
    {
        using var cafe = new CafeUIWorld();
        var indicator = cafe.Views.RedDot(new SceneObject(cafe.System.SceneObject, "Button"));
        indicator.SceneObject.AddComponent(new Conditions { IsActionTakingPlace = running, HasNewActions = isNew, HasActionsToPerform = toDo });
        indicator.Initialize();

        indicator.Refresh();

        // All three areas are compared in every row, so a second area left active fails as surely
        // as a missing one.
        Assert.Equal(shown == "Performing", indicator._performingActionArea!.ActiveSelf);
        Assert.Equal(shown == "New", indicator._newActionsArea!.ActiveSelf);
        Assert.Equal(shown == "ToPerform", indicator._actionsToPerformArea!.ActiveSelf);
    }

    [Fact]
    public void The_footer_refreshes_its_red_dots_and_one_without_conditions_stays_hidden()
    {
        using var cafe = new CafeUIWorld();
        var quests = cafe.System.Footer!.Buttons[2].SceneObject.GetComponentInChildren<Indicator>()!;
        var conditions = new Conditions();
        quests.SceneObject.AddComponent(conditions);
        cafe.Start();

        // The flag is raised only after the start, so the lit area must come from the footer's
        // refresh below.
        conditions.HasActionsToPerform = true;
        cafe.System.Footer.RefreshIndicators();

        Assert.True(quests._actionsToPerformArea!.ActiveSelf);
        // This test gives the research button no conditions, and the same refresh must leave all
        // its areas hidden.
        var research = cafe.System.Footer.Buttons[0].SceneObject.GetComponentInChildren<Indicator>()!;
        Assert.False(research._actionsToPerformArea!.ActiveSelf || research._newActionsArea!.ActiveSelf || research._performingActionArea!.ActiveSelf);
    }

    /// <summary>
    /// Derives from Component so that it can be attached to the indicator's scene object; the flags
    /// stay settable so that a test can change them between refreshes.
    /// </summary>
    private sealed class Conditions : Component, IIndicatorConditions
    {
        public bool IsActionTakingPlace { get; set; }

        public bool HasNewActions { get; set; }

        public bool HasActionsToPerform { get; set; }
    }
}
