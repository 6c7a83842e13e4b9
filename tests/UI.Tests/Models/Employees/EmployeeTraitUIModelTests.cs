/*
 * Checks how a trait's texts, highlight flags and icon are derived from its static record. Each
 * test builds the model from a hand-made record and the fixture's services, then reads its
 * properties. The text key ties the two together: the fixture gives trait FAST the key FAST_KEY,
 * and the model looks up FAST_KEY_DESC.
 */
using Cafe.Game.StaticData;
using Cafe.UI.Models.Employees;

namespace Cafe.UI.Tests.Models.Employees;

public sealed class EmployeeTraitUIModelTests : IDisposable
{
    private readonly StaffFixture _staff = new();

    public void Dispose() => _staff.Dispose();

    /// <summary>
    /// The bold run reaches from the first opening tag to the last closing one. In the third case "
    /// and " therefore stays out of italics, and the italic runs on both sides are empty.
    /// </summary>
    [Theory]
    [InlineData("Serves <b>{0:P0}</b> faster", "<i>Serves </i><b>10%</b><i> faster</i>")]
    [InlineData("Always smiling", "<i>Always smiling</i>")]
    [InlineData("<b>A</b> and <b>B {0}</b>", "<i></i><b>A</b> and <b>B 0.1</b><i></i>")]
    public void The_description_is_in_italics_except_its_bold_run_with_the_value_in_place(string text, string expected)
    {
        _staff.World.Texts.Add("FAST_KEY_DESC", text);
        var trait = new EmployeeTraitUIModel(StaffFixture.Trait("FAST", eEmployeeTraitRarity.COMMON, 0.1f), _staff.Services);

        // Percent formats differ by culture in the space before the sign, so a plain or no-break
        // space there is removed before comparing.
        Assert.Equal(expected, trait.DescriptionTextLocalized.Replace("\u00a0", " ", StringComparison.Ordinal).Replace(" %", "%", StringComparison.Ordinal));
    }

    [Fact]
    public void A_broken_description_format_is_shown_as_written_and_logged()
    {
        _staff.World.Texts.Add("FAST_KEY_DESC", "Broken {0");
        var trait = new EmployeeTraitUIModel(StaffFixture.Trait("FAST", eEmployeeTraitRarity.COMMON), _staff.Services);

        Assert.Equal("<i>Broken {0</i>", trait.DescriptionTextLocalized);
        Assert.True(_staff.World.Log.Has(Cafe.Engine.Logging.LogLevel.Error, "not a valid format"));
    }

    [Theory]
    [InlineData(eEmployeeTraitRarity.NEGATIVE, false, false)]
    [InlineData(eEmployeeTraitRarity.COMMON, false, false)]
    [InlineData(eEmployeeTraitRarity.EPIC, true, false)]
    [InlineData(eEmployeeTraitRarity.LEGENDARY, false, true)]
    public void Highlights_follow_the_trait_rarity(eEmployeeTraitRarity rarity, bool epic, bool legendary)
    {
        var trait = new EmployeeTraitUIModel(StaffFixture.Trait("X", rarity), _staff.Services);

        Assert.Equal((epic, legendary), (trait.ShouldShowExceptionalHighlight, trait.ShouldShowLegendaryHighlight));
        Assert.Equal("X_KEY_NAME", trait.NameLabel);
        // Icon is read for its side effect: the assets fake records the name it was asked for.
        _ = trait.Icon;
        Assert.Contains("icon_X", _staff.Assets.Asked);
    }
}
