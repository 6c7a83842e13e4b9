/*
 * Checks the shipped staff definitions against the randomizer settings, so that a premium row
 * cannot refer to a trait or body that the content lacks. Failure messages start with the row's
 * key where one is given.
 */
using Cafe.Game.Tests.Fixtures;
using Newtonsoft.Json.Linq;

namespace Cafe.Domains.Clients.Tests.Staff.Premium;

public sealed class PremiumEmployeesContentTests
{
    [Fact]
    public void Every_premium_definition_names_known_traits_a_premium_body_and_a_positive_price()
    {
        var staff = TestGameData.FromContentFile("staff.json").Model;
        var randomizer = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "randomizer", "settings.json")));
        // Flattens groups, types and bodies into the ids of bodies whose type is PREMIUM; a body
        // listed only under another type does not qualify.
        var premiumBodies = randomizer["groups"]!.SelectMany(g => g["types"]!)
            .Where(t => (string?)t["peopleType"] == "PREMIUM")
            .SelectMany(t => t["bodies"]!.Select(b => (string)b["id"]!))
            .ToHashSet();

        // Without this, an empty table would pass the loop unchecked.
        Assert.NotEmpty(staff.premiumEmployees);
        foreach (var (key, row) in staff.premiumEmployees)
        {
            Assert.Equal(key, row.id);
            Assert.True(row.gemsCost > 0, key + " has no price");
            Assert.NotEmpty(row.traits);
            Assert.All(row.traits, t => Assert.True(staff.employeeTraits.ContainsKey(t), key + " names the unknown trait " + t));
            // A body is optional, but a row that names one must also name its group.
            if (!string.IsNullOrEmpty(row.bodyId))
            {
                Assert.Contains(row.bodyId, premiumBodies);
                Assert.False(string.IsNullOrEmpty(row.groupId), key + " has a body but no group");
            }
        }

        // At least one row must carry both a fixed name and a fixed body.
        Assert.Contains(staff.premiumEmployees.Values, r => !string.IsNullOrEmpty(r.name) && !string.IsNullOrEmpty(r.bodyId));
    }
}
