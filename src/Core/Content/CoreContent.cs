using Newtonsoft.Json;

namespace Cafe.Core.Content;

/// <summary>
/// Reads the core's designer data from the content folder. Paths are relative to the content root and may
/// not leave it; a broken file fails loudly, naming the file and what was expected.
/// </summary>
public sealed class CoreContent
{
    private static readonly JsonSerializerSettings _strict = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        Culture = System.Globalization.CultureInfo.InvariantCulture,
    };

    public CoreContent(string rootPath)
    {
        ArgumentException.ThrowIfNullOrEmpty(rootPath);
        RootPath = Path.GetFullPath(rootPath);
    }

    public string RootPath { get; }

    public static CoreContent NextToProgram() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    /// <summary>The full path of a content file; a path that leaves the content root is refused.</summary>
    public string Resolve(string relativePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(relativePath);
        if (Path.IsPathRooted(relativePath))
        {
            throw new InvalidDataException($"The content path '{relativePath}' must be relative to the content root.");
        }

        var full = Path.GetFullPath(Path.Combine(RootPath, relativePath));
        var root = RootPath.EndsWith(Path.DirectorySeparatorChar) ? RootPath : RootPath + Path.DirectorySeparatorChar;
        if (!full.StartsWith(root, StringComparison.Ordinal))
        {
            throw new InvalidDataException($"The content path '{relativePath}' leaves the content root '{RootPath}'.");
        }

        return full;
    }

    public string ReadAllText(string relativePath)
    {
        var path = Resolve(relativePath);
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"The content file '{relativePath}' does not exist under '{RootPath}'.", path);
        }

        return File.ReadAllText(path);
    }

    /// <summary>Reads a settings or data object; unknown members are errors, so that a typo does not pass as a default.</summary>
    public T Read<T>(string relativePath)
        where T : class
    {
        var text = ReadAllText(relativePath);
        try
        {
            return JsonConvert.DeserializeObject<T>(text, _strict)
                ?? throw new InvalidDataException($"The content file '{relativePath}' is empty; expected a {typeof(T).Name}.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The content file '{relativePath}' is not a valid {typeof(T).Name}: {error.Message}", error);
        }
    }
}
