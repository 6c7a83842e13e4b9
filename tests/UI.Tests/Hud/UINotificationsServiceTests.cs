/*
 * Raises six live notices for different subjects and checks which of them survive each dismissal
 * made through UINotificationsService. The service works on the same InstalledNotifications
 * instance that the tests raise into and read back from, so a dismissal shows directly in Left.
 */
using Cafe.Game.Composition.UI;
using Cafe.Game.Ports.LiveOps;
using Cafe.UI.CafeMenus;

namespace Cafe.UI.Tests.Hud;

/// <summary>The screens settle the notices of their own subject only: of its kind as well as of its id.</summary>
public sealed class UINotificationsServiceTests
{
    private readonly InstalledNotifications _live = new();
    private readonly UINotificationsService _service;

    public UINotificationsServiceTests()
    {
        _service = new UINotificationsService(_live.Service);
        // TABLE_3 is the id of both a zone and an investigation, so a dismissal that matched on id
        // alone would remove one notice too many.
        _live.Raise(NotificationSubject.Zone("TABLE_3"), "BuildFinished");
        _live.Raise(new NotificationSubject(eNotificationSubject.PLOT, "PLOT_1"), "BuildFinished");
        _live.Raise(NotificationSubject.Investigation("TABLE_3"), "BuildFinished");
        _live.Raise(NotificationSubject.OvenRecipe("CROISSANT_1"), "RecipeFinished");
        _live.Raise(NotificationSubject.OvenRecipe("CROISSANT_2"), "RecipeFinished");
        _live.Raise(NotificationSubject.Investigation("INV_COFFEE_1"), "Finished");
    }

    /// <summary>
    /// Writes each remaining notice as its kind and id, in live order, so the assertions also fix
    /// the order of the survivors.
    /// </summary>
    private List<string> Left() => [.. _live.Live.Select(n => n.Subject.Kind + " " + n.Subject.Id)];

    [Fact]
    public void A_zone_s_menu_settles_the_notices_of_that_zone_and_not_another_subject_with_its_id()
    {
        _service.DismissZoneNotices("BuildFinished", "TABLE_3");
        // A plot is settled through the zone call too: both CAFE_ZONE TABLE_3 and PLOT PLOT_1 go,
        // while INVESTIGATION TABLE_3 stays.
        _service.DismissZoneNotices("BuildFinished", "PLOT_1");

        Assert.Equal(["INVESTIGATION TABLE_3", "OVEN_RECIPE CROISSANT_1", "OVEN_RECIPE CROISSANT_2", "INVESTIGATION INV_COFFEE_1"], Left());
    }

    [Fact]
    public void The_oven_menu_settles_every_oven_recipe_s_notice()
    {
        _service.DismissOvenRecipeNotices();

        Assert.Equal(["CAFE_ZONE TABLE_3", "PLOT PLOT_1", "INVESTIGATION TABLE_3", "INVESTIGATION INV_COFFEE_1"], Left());
    }

    [Fact]
    public void A_research_detail_settles_the_notices_of_its_research()
    {
        // The id asked for is not the one raised: a call for INV_COFFEE_2 with the recipe type
        // settles the notice of INV_COFFEE_1, yet leaves the investigation notice of TABLE_3.
        _service.DismissInvestigationNotices("INV_COFFEE_2", CafeUIConstants.INV_TYPE_RECIPE);

        Assert.Equal(["CAFE_ZONE TABLE_3", "PLOT PLOT_1", "INVESTIGATION TABLE_3", "OVEN_RECIPE CROISSANT_1", "OVEN_RECIPE CROISSANT_2"], Left());
    }
}
