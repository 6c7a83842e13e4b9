/*
 * Proves that the whole-set check notices single faults in real content. The constructor copies
 * the shipped content into a temporary folder, one test case changes or removes one thing in that
 * copy, and the check runs over the copy. The test framework makes a new instance per case, so a
 * mutation does not leak into the next one, and Dispose removes the folder. A further test runs
 * the same check over the untouched content as the baseline for the refusals.
 */
using Cafe.Game.Composition.Content;
using Cafe.Game.StaticData;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Composition.Tests.Content;

/// <summary>The shipped content, changed in one place at a time the ways that the game would misread: the whole-set check refuses each and names the file and the field.</summary>
public sealed class ContentMutationTests : IDisposable
{
    /// <summary>
    /// Source of the copies, and read by the baseline test as well. Mutations must go to _root, or
    /// they would spoil the content for the other tests in the output folder.
    /// </summary>
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// The random part keeps cases and test runs that overlap in time out of each other's folders.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "content-mutation-" + Guid.NewGuid().ToString("N"));

    public ContentMutationTests() => Copy(Shipped, _root);

    public void Dispose()
    {
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }

    /// <summary>
    /// Without this baseline a refusal below could come from a fault that was in the shipped files
    /// before the mutation.
    /// </summary>
    [Fact]
    public void The_shipped_content_passes_the_whole_set_check()
    {
        Assert.Empty(ContentSetCheck.CheckWholeSet(Shipped, ShippedContentReaders.All));
    }

    /// <summary>
    /// A change is written as table.row.field, exactly three parts, with '=' and a value for "set".
    /// The value is parsed as JSON, so text needs its own quotes, as in openCost="lots". A "remove"
    /// row deletes the file and has no field to look for, hence the null.
    /// </summary>
    public static TheoryData<string, string, string, string?> Mutations => new()
    {
        // mutation, file, what it changes, the field the refusal names
        { "set", "cities.json", "cities.CAFE_02.openCost=-900", "openCost" },
        { "set", "cities.json", "cities.CAFE_01.initialMoney=-1", "initialMoney" },
        { "set", "staff.json", "premiumEmployees.PREMIUM_HEAD_CHEF.gemsCost=-250", "gemsCost" },
        { "set", "investigations.json", "investigations.INV_COFFEE_1.cost=-10", "cost" },
        { "set", "investigations.json", "investigations.INV_COFFEE_1.duration=-5", "duration" },
        { "set", "zones.json", "zones.ROOM.buildCost=[0,-600,1500]", "buildCost" },
        { "set", "supply.json", "suppliers.SUPPLIER_COFFEE_BEANS.price=-1", "price" },
        { "set", "cities.json", "cities.CAFE_01.openCost=\"lots\"", "openCost" },
        { "set", "zones.json", "zones.ROOM.maxLevel=\"three\"", "maxLevel" },
        { "set", "investigationRequirements.json", "investigationRequirements.INV_REQ_001.requiredId=\"INV_NOWHERE\"", "requiredId" },
        { "delete", "cities.json", "cities.CAFE_01.sceneName", "sceneName" },
        { "delete", "cities.json", "cities.CAFE_02.openCost", "openCost" },
        { "delete", "cities.json", "cities.CAFE_01.initialMoney", "initialMoney" },
        { "delete", "staff.json", "premiumEmployees.PREMIUM_HEAD_CHEF.gemsCost", "gemsCost" },
        { "delete", "investigations.json", "investigations.INV_COFFEE_1.cost", "cost" },
        { "remove", "config.json", "", null },
        { "remove", "zoneAttributes.json", "", null },
        { "remove", "supply.json", "", null },
        { "remove", "investigationRequirements.json", "", null },
    };

    [Theory]
    [MemberData(nameof(Mutations))]
    public void A_mutation_the_game_would_misread_is_refused_naming_the_file_and_the_field(string mutation, string file, string change, string? field)
    {
        var path = Path.Combine(_root, "gamedata", file);
        if (mutation == "remove")
        {
            File.Delete(path);
        }
        else
        {
            var root = JObject.Parse(File.ReadAllText(path));
            // Cuts at the first '='. "zones.ROOM.buildCost=[0,-600,1500]" gives the place
            // "zones.ROOM.buildCost" and the value "[0,-600,1500]"; a "delete" row keeps the whole
            // text as the place and has a null value, which selects the removal below.
            var (where, value) = mutation == "set" ? (change[..change.IndexOf('=', StringComparison.Ordinal)], change[(change.IndexOf('=', StringComparison.Ordinal) + 1)..]) : (change, null);
            var parts = where.Split('.');
            var row = (JObject)root[parts[0]]![parts[1]]!;
            // Assigning to a missing name would quietly add a new field, and removing one would do
            // nothing. This stops a row of the table from going stale when the content is renamed.
            Assert.True(row.ContainsKey(parts[2]), $"the shipped row {parts[0]}.{parts[1]} has no field '{parts[2]}' to change");
            if (value is null)
            {
                row.Remove(parts[2]);
            }
            else
            {
                row[parts[2]] = JToken.Parse(value);
            }

            File.WriteAllText(path, root.ToString());
        }

        var problems = ContentSetCheck.CheckWholeSet(_root, ShippedContentReaders.All);

        // One change may cause more than one problem, so it is enough that one of them starts with
        // the changed file and quotes the field name. For a removed file the name of the file
        // alone decides.
        Assert.Contains(
            problems,
            problem => problem.StartsWith("gamedata/" + file + ":", StringComparison.Ordinal)
                && (field is null || problem.Contains("'" + field + "'", StringComparison.Ordinal)));
    }

    private static void Copy(string from, string to)
    {
        // The folders are made first because File.Copy does not create missing ones.
        foreach (var folder in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        }

        // The listing above returns subfolders but not the top folder itself; this call covers
        // content without subfolders and does nothing when the folder is already there.
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
        }
    }
}
