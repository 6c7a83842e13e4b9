/*
 * Wires the requirements system to fakes the tests can change at any time, over game data given as
 * JSON text. The constructor builds calculators, validation, repository and system in that order
 * and initializes the system, so a test can query it straight away. Tables writes that text from
 * short row strings, and ContentFiles takes it from the content files.
 */
using Cafe.Domains.Economy.Requirements.Calculators;
using Cafe.Domains.Economy.Requirements.Module;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.Requirements.Services;
using Cafe.Game.Tests.Fixtures;

namespace Cafe.Economy.Tests.Requirements;

/// <summary>A requirements system over a small game-data text, with zones, research and the loaded city set by the test.</summary>
internal sealed class TestRequirements
{
    public TestRequirements(string gameDataJson)
    {
        GameData = new TestGameData(gameDataJson);
        // Only these three types get a calculator; a row of another type, such as "Weather", is
        // judged as blocking. The fakes and the log already exist here, because property
        // initializers run before the constructor body.
        var calculators = new RequirementsCalculators()
            .Add(RequirementTypes.ZONE, new ZoneRequirementsCalculator(Zones))
            .Add(RequirementTypes.RESEARCH, new InvestigationRequirementsCalculator(Investigations))
            .Add(RequirementTypes.CITY, new CityRequirementsCalculator(Cities, Log));
        Validation = new RequirementsValidationService(calculators, Zones, GameData.Model, Log);
        Repository = new RequirementsRepository(GameData.Model);
        System = new RequirementsSystem(Repository, new RequirementControllerFactory(Validation), Validation);
        System.Initialize();
    }

    public TestGameData GameData { get; }

    public RecordingLog Log { get; } = new();

    public FakeZones Zones { get; } = new();

    public FakeInvestigations Investigations { get; } = new();

    public FakeCities Cities { get; } = new();

    public RequirementsValidationService Validation { get; }

    public RequirementsRepository Repository { get; }

    public RequirementsSystem System { get; }

    /// <summary>The members of several game-data files of the content set, as one game-data text.</summary>
    public static string ContentFiles(params string[] files)
    {
        var merged = new Newtonsoft.Json.Linq.JObject();
        foreach (var file in files)
        {
            // Read from the test's output folder, so the content files must be copied there; a
            // missing one throws.
            var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "gamedata", file));
            merged.Merge(Newtonsoft.Json.Linq.JObject.Parse(text));
        }

        return merged.ToString();
    }

    /// <summary>A game-data text with the three requirement tables, each row written as "owner:level:type:required:requiredLevel".</summary>
    public static string Tables(string[] zones, string[]? investigations = null, string[]? improvements = null, string extra = "")
    {
        // The extra text is inserted as it stands after the last table, so it must begin with its
        // own comma.
        return "{" + Table("zoneRequirements", zones) + "," + Table("investigationRequirements", investigations ?? [])
            + "," + Table("improvementRequirements", improvements ?? []) + extra + "}";

        static string Table(string name, string[] rows)
        {
            var parts = new List<string>();
            for (var i = 0; i < rows.Length; i++)
            {
                var f = rows[i].Split(':');
                // "KITCHEN:1:Zone:COUNTER:1" as the first zone row becomes "zoneRequirements_0",
                // owned by KITCHEN. The index keeps identical rows apart. Both levels are written
                // without quotes and must be numbers, nothing is escaped, and a row with fewer
                // than five fields throws.
                parts.Add($"\"{name}_{i}\":{{\"id\":\"{name}_{i}\",\"ownerId\":\"{f[0]}\",\"level\":{f[1]},\"type\":\"{f[2]}\",\"requiredId\":\"{f[3]}\",\"requiredLevel\":{f[4]}}}");
            }

            return $"\"{name}\":{{{string.Join(",", parts)}}}";
        }
    }
}
