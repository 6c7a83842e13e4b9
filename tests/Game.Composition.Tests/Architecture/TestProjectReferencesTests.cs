using System.Xml.Linq;

namespace Cafe.Game.Composition.Tests.Architecture;

/// <summary>
/// Test projects share fixtures through the TestSupport libraries, never through each other: a test project that
/// borrows from another builds, and drags in, every test of the one it borrows from, and the borrowed fixture can
/// only see what that other project may see.
/// </summary>
public sealed class TestProjectReferencesTests
{
    [Fact]
    public void No_test_or_benchmark_project_references_a_test_project()
    {
        var root = RepositoryFolder.Root();
        var projects = ProjectFiles(root).ToList();

        Assert.Contains(projects, p => IsTestProject(root, p));
        Assert.Empty(BorrowedTestProjects(root, projects));
    }

    [Fact]
    public void A_reference_to_a_test_project_is_found_and_one_to_a_fixture_library_is_not()
    {
        using var temp = new TempFolder();
        var borrower = Project(temp.Path, "tests/Cities.Tests/Cities.Tests.csproj", "../Clients.Tests/Clients.Tests.csproj", "../TestSupport.Game/TestSupport.Game.csproj");
        var bench = Project(temp.Path, "bench/Clients.Benchmarks/Clients.Benchmarks.csproj", "../../tests/Clients.Tests/Clients.Tests.csproj", "../../src/Domains/Clients/Clients.csproj");
        var fixtures = Project(temp.Path, "tests/TestSupport.Game/TestSupport.Game.csproj", "../../src/Game.Composition/Game.Composition.csproj");
        Project(temp.Path, "tests/Clients.Tests/Clients.Tests.csproj");

        var found = BorrowedTestProjects(temp.Path, [borrower, bench, fixtures]);

        Assert.Equal(
            ["bench/Clients.Benchmarks/Clients.Benchmarks.csproj -> tests/Clients.Tests/Clients.Tests.csproj", "tests/Cities.Tests/Cities.Tests.csproj -> tests/Clients.Tests/Clients.Tests.csproj"],
            found.Order(StringComparer.Ordinal));
    }

    /// <summary>Every reference from a project under tests/ or bench/ to a test project, as "from -> to".</summary>
    private static List<string> BorrowedTestProjects(string root, IEnumerable<string> projects) =>
        [.. from project in projects
            from reference in References(project)
            where IsTestProject(root, reference)
            select Relative(root, project) + " -> " + Relative(root, reference)];

    private static IEnumerable<string> ProjectFiles(string root) =>
        from folder in new[] { "tests", "bench" }
        from file in Directory.EnumerateFiles(Path.Combine(root, folder), "*.csproj", SearchOption.AllDirectories)
        where !file.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj")
        select file;

    private static IEnumerable<string> References(string project) =>
        from element in XDocument.Load(project).Descendants()
        where element.Name.LocalName is "ProjectReference" or "Compile"
        let include = (string?)element.Attribute("Include")
        where include is not null
        select Path.GetFullPath(Path.Combine(Path.GetDirectoryName(project)!, include.Replace('\\', Path.DirectorySeparatorChar)));

    /// <summary>A project, or a file of one, in a folder of tests/ that is not one of the TestSupport libraries.</summary>
    private static bool IsTestProject(string root, string path)
    {
        var parts = Relative(root, path).Split('/');
        return parts.Length > 2 && parts[0] == "tests" && !parts[1].StartsWith("TestSupport", StringComparison.Ordinal);
    }

    private static string Relative(string root, string path) => Path.GetRelativePath(root, path).Replace(Path.DirectorySeparatorChar, '/');

    private static string Project(string root, string path, params string[] references)
    {
        var file = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        new XDocument(new XElement("Project", new XElement("ItemGroup", references.Select(r => new XElement("ProjectReference", new XAttribute("Include", r)))))).Save(file);
        return file;
    }
}
