using Cafe.Engine.Templates;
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

    // As strict, and every member the type can set must stand in the file: a field left out is named, not defaulted.
    private static readonly JsonSerializerSettings _complete = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        Culture = System.Globalization.CultureInfo.InvariantCulture,
        ContractResolver = new EveryMemberRequiredResolver(),
    };

    public CoreContent(string rootPath)
        : this(new ContentRoot(rootPath))
    {
    }

    public CoreContent(ContentRoot root)
    {
        Root = root ?? throw new ArgumentNullException(nameof(root));
    }

    /// <summary>The engine's content folder, whose path rules every read here goes through.</summary>
    public ContentRoot Root { get; }

    public string RootPath => Root.RootPath;

    public static CoreContent NextToProgram() => new(ContentRoot.NextToProgram());

    /// <summary>The full path of a content file; a path that leaves the content root is refused.</summary>
    public string Resolve(string relativePath) => Root.Resolve(relativePath);

    public string ReadAllText(string relativePath) => Root.ReadAllText(relativePath);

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

    /// <summary>Reads a settings object whose every member must be given; a missing or unknown one fails, named with the file.</summary>
    public T ReadComplete<T>(string relativePath)
        where T : class
    {
        var text = ReadAllText(relativePath);
        try
        {
            return JsonConvert.DeserializeObject<T>(text, _complete)
                ?? throw new InvalidDataException($"The content file '{relativePath}' is empty; expected a {typeof(T).Name}.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The content file '{relativePath}' is not a valid {typeof(T).Name}: {error.Message}", error);
        }
    }
}
