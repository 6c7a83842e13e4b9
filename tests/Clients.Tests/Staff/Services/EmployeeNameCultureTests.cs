/*
 * Checks how a name's culture is picked from the language and a random roll, and how a look's
 * gender maps to a name gender.
 */
using Cafe.Domains.Clients.Staff.Names;
using Cafe.Domains.Clients.Staff.Services;
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Tests.Fixtures;

namespace Cafe.Domains.Clients.Tests.Staff.Services;

public sealed class EmployeeNameCultureTests
{
    /// <summary>
    /// For "es" a roll below 10 gives English, for "en" a roll below 20 gives Spanish. "en-US" and
    /// "fr" stay English even at roll 0, so the share of Spanish names belongs to the exact code
    /// "en".
    /// </summary>
    [Theory]
    [InlineData("es", 9, eCulture.English)]
    [InlineData("es", 10, eCulture.Spanish)]
    [InlineData("en", 19, eCulture.Spanish)]
    [InlineData("en", 20, eCulture.English)]
    [InlineData("en-US", 0, eCulture.English)]
    [InlineData("fr", 0, eCulture.English)]
    public void The_culture_follows_the_language_with_a_share_of_the_other(string language, int roll, object expected) =>
        Assert.Equal((eCulture)expected, new EmployeeNameCulture(language, new ScriptedRandom().Ints(roll)).PickCulture());

    [Theory]
    [InlineData(eGender.MALE, eNameGender.Male)]
    [InlineData(eGender.FEMALE, eNameGender.Female)]
    [InlineData(eGender.ANY, eNameGender.Both)]
    public void The_name_gender_is_the_looks_gender(eGender look, object expected) =>
        Assert.Equal((eNameGender)expected, EmployeeNameCulture.GenderOf(look));
}
