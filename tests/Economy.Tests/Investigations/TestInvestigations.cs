/*
 * Builds a working investigations system for tests from short text lines. The constructor turns
 * the lines into JSON records, hands them with the requirement rows to TestRequirements, loads the
 * city, then wires the system and initializes it. Tests then act through System and read Effects
 * and Log, both of which exist before the constructor body runs.
 */
using Cafe.Domains.Economy.Investigations.Module;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Investigations.Services;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Economy.Tests.Requirements;

namespace Cafe.Economy.Tests.Investigations;

/// <summary>
/// A research tree over a small table, written as "id:type:duration[:initial]", with its requirement rows and the
/// first city loaded; the reactions are recorded instead of run.
/// </summary>
internal sealed class TestInvestigations
{
    public TestInvestigations(string[] investigations, string[]? rows = null)
    {
        var records = new List<string>();
        foreach (var line in investigations)
        {
            // The first three fields are required. The duration goes into the JSON as a bare
            // number, so it needs a point as its decimal sign.
            var f = line.Split(':');
            var initial = f.Length > 3 && f[3] == "initial" ? "true" : "false";
            records.Add($"\"{f[0]}\":{{\"id\":\"{f[0]}\",\"type\":\"{f[1]}\",\"cost\":100,\"duration\":{f[2]},\"initial\":{initial}}}");
        }

        Requirements = new TestRequirements(TestRequirements.Tables([], rows, extra: ",\"investigations\":{" + string.Join(",", records) + "}"));
        Requirements.Cities.Load("CAFE_01");
        // The availability service needs the system and the system needs the availability service.
        // The Lazy breaks the circle, but its value must not be asked for before System is
        // assigned below, or it would hold null.
        var lazySystem = new Lazy<IInvestigationsSystem>(() => System!);
        var factory = new InvestigationControllerFactory(
            new Lazy<IInvestigationsEventsEmitter>(Effects),
            new Lazy<IInvestigationsApplicatorService>(Effects),
            new IdentityPrettifier(),
            Log);
        System = new InvestigationsSystem(
            new InvestigationsRepository(Requirements.GameData.Model),
            factory,
            new InvestigationsAvailabilityService(lazySystem, new Lazy<Cafe.Domains.Economy.Requirements.Primary.IRequirementsSystem>(Requirements.System)),
            new Lazy<IInvestigationsApplicatorService>(Effects),
            new Lazy<IInvestigationsAutoUnlockService>(Effects),
            Log);
        System.Initialize();
    }

    public TestRequirements Requirements { get; }

    /// <summary>
    /// Separate from the log inside Requirements, so errors counted here come from the
    /// investigations and not from the requirements.
    /// </summary>
    public RecordingLog Log { get; } = new();

    public RecordingInvestigationEffects Effects { get; } = new();

    public InvestigationsSystem System { get; }

    public IInvestigation Investigation(string id) => System.GetInvestigation(id)!;
}
