namespace Cafe.Modules.TemplateCollections;

/// <summary>How the members of a template family are named and where their files lie in the content set.</summary>
public static class TemplateNames
{
    /// <summary>Template files are JSON; data names a template without the extension.</summary>
    public const string Extension = ".json";

    /// <summary>The prefix, an underscore unless the prefix already ends with one, then the suffix.</summary>
    public static string MemberName(string prefix, string suffix) =>
        prefix.EndsWith('_') ? prefix + suffix : prefix + "_" + suffix;

    /// <summary>The folder, a slash unless the folder is empty or already ends with one, then the name.</summary>
    public static string MemberPath(string folderPath, string name) =>
        folderPath.Length == 0 || folderPath.EndsWith('/') ? folderPath + name : folderPath + "/" + name;

    public static string FileOf(string path) => path + Extension;
}
