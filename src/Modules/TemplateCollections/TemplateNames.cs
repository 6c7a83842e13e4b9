namespace Cafe.Modules.TemplateCollections;

/// <summary>How the members of a template family are named and where their files lie in the content set.</summary>
public static class TemplateNames
{
    /// <summary>Template files are JSON; data names a template without the extension.</summary>
    public const string Extension = ".json";

    /// <summary>The prefix, an underscore unless the prefix already ends with one, then the suffix.</summary>
    public static string MemberName(string prefix, string suffix) =>
        prefix.EndsWith('_') ? prefix + suffix : prefix + "_" + suffix;

    /// <summary>Whether <paramref name="name"/> is <see cref="MemberName"/> of the two, without building that name.</summary>
    public static bool IsMemberName(string name, string prefix, string suffix)
    {
        ArgumentNullException.ThrowIfNull(name);
        var separator = prefix.EndsWith('_') ? 0 : 1;
        var span = name.AsSpan();
        return span.Length == prefix.Length + separator + suffix.Length
            && span.StartsWith(prefix, StringComparison.Ordinal)
            && (separator == 0 || span[prefix.Length] == '_')
            && span.EndsWith(suffix, StringComparison.Ordinal);
    }

    /// <summary>The folder, a slash unless the folder is empty or already ends with one, then the name.</summary>
    public static string MemberPath(string folderPath, string name) =>
        folderPath.Length == 0 || folderPath.EndsWith('/') ? folderPath + name : folderPath + "/" + name;

    public static string FileOf(string path) => path + Extension;
}
