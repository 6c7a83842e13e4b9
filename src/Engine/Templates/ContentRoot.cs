namespace Cafe.Engine.Templates;

/// <summary>
/// The folder the content set lives in. Every path built from data is resolved against it and
/// refused when it would leave it, so a content file cannot make the game read elsewhere.
/// </summary>
public sealed class ContentRoot
{
    private readonly string _prefix;

    // Files read into definitions, by full path and kind: what thousands of spawns share is parsed once.
    private readonly Dictionary<(string Path, Type Kind), object> _parsed = new();
    private readonly Lock _parsedLock = new();

    public ContentRoot(string rootPath)
    {
        ArgumentException.ThrowIfNullOrEmpty(rootPath);
        RootPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(rootPath));
        _prefix = RootPath + Path.DirectorySeparatorChar;
    }

    /// <summary>The absolute path of the content folder.</summary>
    public string RootPath { get; }

    /// <summary>The content set copied next to the program (projects that set CafeCopyContent).</summary>
    public static ContentRoot NextToProgram() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>The absolute path of <paramref name="relativePath"/>; throws <see cref="ContentPathException"/> when it leaves the root.</summary>
    public string Resolve(string relativePath)
    {
        if (string.IsNullOrWhiteSpace(relativePath))
        {
            throw new ContentPathException(relativePath ?? string.Empty, "A content path must not be empty");
        }

        var normalized = relativePath.Replace('\\', '/');
        if (Path.IsPathRooted(normalized) || normalized.StartsWith('/') || normalized.Contains(':', StringComparison.Ordinal))
        {
            throw new ContentPathException(relativePath, $"Content path '{relativePath}' is absolute; it must be relative to the content root");
        }

        var full = Path.GetFullPath(Path.Combine(RootPath, normalized.Replace('/', Path.DirectorySeparatorChar)));
        var comparison = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        if (!full.StartsWith(_prefix, comparison))
        {
            throw new ContentPathException(relativePath, $"Content path '{relativePath}' leaves the content root '{RootPath}'");
        }

        return full;
    }

    public bool Exists(string relativePath) => File.Exists(Resolve(relativePath));

    /// <summary>Reads a content file; a missing one is reported with both its given and its full path.</summary>
    public string ReadAllText(string relativePath)
    {
        var full = Resolve(relativePath);
        if (!File.Exists(full))
        {
            throw new FileNotFoundException($"Content file '{relativePath}' does not exist (looked at '{full}')", full);
        }

        return File.ReadAllText(full);
    }

    /// <summary>
    /// The content file read through <paramref name="parse"/> (given its text and its relative path), once per file and
    /// kind: later calls get the same definition, which must therefore never be written.
    /// </summary>
    public T ReadParsed<T>(string relativePath, Func<string, string, T> parse)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(parse);
        var key = (Resolve(relativePath), typeof(T));
        lock (_parsedLock)
        {
            if (_parsed.TryGetValue(key, out var known))
            {
                return (T)known;
            }
        }

        var parsed = parse(ReadAllText(relativePath), relativePath);
        lock (_parsedLock)
        {
            return (T)(_parsed.TryAdd(key, parsed) ? parsed : _parsed[key]);
        }
    }
}
