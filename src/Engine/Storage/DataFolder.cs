/*
 * Turns relative names into absolute paths below one root folder and refuses names that lead
 * elsewhere. The constructor fixes the root and creates the folder, so Resolve only does path
 * arithmetic and does not check whether the file exists. JsonFileKeyValueStore gets its file path
 * this way.
 */
namespace Cafe.Engine.Storage;

/// <summary>A data folder on the local file system; the folder is created when missing.</summary>
public sealed class DataFolder : IDataFolder
{
    // File names are compared as the file system compares them, so that "../DATA/x" cannot slip out on Windows.
    private static readonly StringComparison PathComparison =
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;

    private readonly string _rootWithSeparator;

    public DataFolder(string rootPath)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(rootPath);
        RootPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(rootPath));
        // The separator ends the prefix at a whole folder name: with root /data, the path
        // /database/x does not start with /data/. A root such as / already ends in one.
        _rootWithSeparator = Path.EndsInDirectorySeparator(RootPath) ? RootPath : RootPath + Path.DirectorySeparatorChar;
        Directory.CreateDirectory(RootPath);
    }

    public string RootPath { get; }

    public string Resolve(string relativeName)
    {
        ArgumentNullException.ThrowIfNull(relativeName);
        if (relativeName.Length == 0 || relativeName.Contains('\0', StringComparison.Ordinal))
        {
            throw new ArgumentException($"'{relativeName}' is not a file name inside the data folder {RootPath}.", nameof(relativeName));
        }

        // Path.Combine would drop RootPath when given a rooted second part.
        if (Path.IsPathRooted(relativeName))
        {
            throw new ArgumentException($"'{relativeName}' is an absolute path; only names inside the data folder {RootPath} are allowed.", nameof(relativeName));
        }

        // GetFullPath folds the ".." segments before the comparison, so "a/../b" is accepted as b
        // in the root, while "../b" fails the prefix test.
        var full = Path.GetFullPath(Path.Combine(RootPath, relativeName));
        // Equal length means the folder itself, as "./" gives.
        if (!full.StartsWith(_rootWithSeparator, PathComparison) || full.Length == _rootWithSeparator.Length)
        {
            throw new ArgumentException($"'{relativeName}' leads outside the data folder {RootPath}.", nameof(relativeName));
        }

        return full;
    }
}
