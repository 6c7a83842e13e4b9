namespace Cafe.TestSupport;

/// <summary>The checkout the tests were built from, for the tests that read the sources and project files.</summary>
public static class RepositoryFolder
{
    /// <summary>The folder that holds the solution, found above the test's output folder.</summary>
    public static string Root()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Cafe.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException($"No Cafe.slnx above '{AppContext.BaseDirectory}': the sources cannot be read.");
    }
}
