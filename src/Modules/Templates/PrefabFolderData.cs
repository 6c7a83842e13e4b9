namespace Cafe.Modules.Templates;

/// <summary>A family of templates for the designers: the folder, the common prefix and the members' names without it.</summary>
public sealed class PrefabFolderData
{
    public string folderPath = "";

    public string prefix = "";

    public List<string> names = [];

    /// <summary>Fills the prefix and names from the template names found in the folder.</summary>
    public void OnFolderChanged(string folder, IReadOnlyList<string> templateNames)
    {
        ArgumentNullException.ThrowIfNull(templateNames);
        folderPath = folder;
        prefix = CommonPrefix(templateNames);
        names = [.. templateNames.Select(n => prefix.Length == 0 ? n : n.Replace(prefix, "", StringComparison.Ordinal))];
    }

    public static string CommonPrefix(IReadOnlyList<string> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        if (names.Count == 0)
        {
            return "";
        }

        if (names.Count == 1)
        {
            var last = names[0].LastIndexOf('_');
            return last < 0 ? "" : names[0][..(last + 1)];
        }

        var length = names.Min(n => n.Length);
        var run = 0;
        while (run < length && names.All(n => n[run] == names[0][run]))
        {
            run++;
        }

        var common = names[0][..run];
        return common.EndsWith('0') ? common[..^1] : common;
    }
}
