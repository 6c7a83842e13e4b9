/*
 * Pins which notifications the research detail on show settles. The tables give Matches the id and
 * type on show and the id a notification came from: a recipe is compared by the prefix that
 * GroupPrefix cuts from its id, a material by its whole id. An id without a prefix and a subject
 * that is not an investigation have their own cases.
 */
using Cafe.Game.Composition.UI;
using Cafe.Game.Ports.LiveOps;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Research;

namespace Cafe.UI.Tests.Screens.Research;

public sealed class InvestigationNotificationMatchTests
{
    /// <summary>
    /// INV_COFFEE_2 shares the prefix INV_COFFEE with levels 1 and 3 but not with INV_JUICE_1, and
    /// letter case counts. A material must not match a longer id that merely starts the same.
    /// </summary>
    [Theory]
    [InlineData("INV_COFFEE_2", CafeUIConstants.INV_TYPE_RECIPE, "INV_COFFEE_1", true)]
    [InlineData("INV_COFFEE_2", CafeUIConstants.INV_TYPE_RECIPE, "INV_COFFEE_3", true)]
    [InlineData("INV_COFFEE_2", CafeUIConstants.INV_TYPE_RECIPE, "INV_JUICE_1", false)]
    [InlineData("INV_COFFEE_2", CafeUIConstants.INV_TYPE_RECIPE, "inv_coffee_1", false)]
    [InlineData("INV_MAT_FRUIT", CafeUIConstants.INV_TYPE_MATERIAL, "INV_MAT_FRUIT", true)]
    [InlineData("INV_MAT_FRUIT", CafeUIConstants.INV_TYPE_MATERIAL, "INV_MAT_FRUITS", false)]
    [InlineData("INV_MAT_FRUIT", CafeUIConstants.INV_TYPE_MATERIAL, "INV_MAT_FRUIT_2", false)]
    public void A_detail_settles_its_own_notifications_and_a_recipes_those_of_its_whole_group(string shown, string type, string source, bool matches) =>
        Assert.Equal(matches, InvestigationNotificationMatch.Matches(shown, type, NotificationSubject.Investigation(source)));

    [Theory]
    [InlineData("COFFEE", "COFFEE", true)]
    [InlineData("COFFEE", "INV_COFFEE_1", false)]
    [InlineData("COFFEE", "coffee", false)]
    public void A_recipe_id_outside_the_group_pattern_settles_only_its_own_notifications_never_all_of_them(string shown, string source, bool matches)
    {
        // COFFEE yields no prefix, and that null must not act as an empty prefix, which would fit
        // any source.
        Assert.Null(InvestigationNotificationMatch.GroupPrefix(shown));
        Assert.Equal(matches, InvestigationNotificationMatch.Matches(shown, CafeUIConstants.INV_TYPE_RECIPE, NotificationSubject.Investigation(source)));
    }

    [Fact]
    public void The_group_of_a_level_is_the_id_before_its_last_number_and_a_source_that_is_no_research_never_matches()
    {
        Assert.Equal("INV_MAT_COFFEE", InvestigationNotificationMatch.GroupPrefix("INV_MAT_COFFEE_12"));
        Assert.False(InvestigationNotificationMatch.Matches("INV_COFFEE_1", CafeUIConstants.INV_TYPE_RECIPE, NotificationSubject.Zone("INV_COFFEE_1")));
        Assert.False(InvestigationNotificationMatch.Matches("INV_COFFEE_1", CafeUIConstants.INV_TYPE_RECIPE, null));
    }
}
