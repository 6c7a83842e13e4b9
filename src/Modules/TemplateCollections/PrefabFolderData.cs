using Cafe.Engine.Templates;

namespace Cafe.Modules.TemplateCollections;

/// <summary>Designer data naming a family of templates: its folder, the prefix its members share, and their names without it.</summary>
public sealed class PrefabFolderData
{
    public string folderPath { get; set; } = string.Empty;

    public string prefix { get; set; } = string.Empty;

    public List<string> names { get; set; } = [];

    /// <summary>Reads the folder again (after its templates changed).</summary>
    public void Refresh(TemplateLoader templates) => OnFolderChanged(templates, folderPath);

    /// <summary>Reads every template of <paramref name="folder"/> and sets the prefix and the member names from their names.</summary>
    public void OnFolderChanged(TemplateLoader templates, string folder)
    {
        ArgumentNullException.ThrowIfNull(templates);
        ArgumentNullException.ThrowIfNull(folder);
        folderPath = folder;
        var templateNames = new List<string>();
        var directory = folder.Length == 0 ? templates.Content.RootPath : templates.Content.Resolve(folder);
        if (Directory.Exists(directory))
        {
            var files = Directory.GetFiles(directory, "*" + TemplateNames.Extension);
            Array.Sort(files, StringComparer.Ordinal);
            foreach (var file in files)
            {
                var relative = TemplateNames.MemberPath(folder, Path.GetFileName(file));
                templateNames.Add(templates.Load(relative).Name);
            }
        }

        prefix = CommonPrefix(templateNames);
        names = new List<string>(templateNames.Count);
        foreach (var name in templateNames)
        {
            // Removing an empty prefix has no meaning; the names then stay whole.
            names.Add(prefix.Length == 0 ? name : name.Replace(prefix, string.Empty, StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// None: empty. One: up to and including its last underscore. Several: the leading characters all
    /// share, less one trailing 0, so that Counter_01 and Counter_02 give Counter_.
    /// </summary>
    public static string CommonPrefix(IReadOnlyList<string> names)
    {
        ArgumentNullException.ThrowIfNull(names);
        if (names.Count == 0)
        {
            return string.Empty;
        }

        if (names.Count == 1)
        {
            var underscore = names[0].LastIndexOf('_');
            return underscore < 0 ? string.Empty : names[0][..(underscore + 1)];
        }

        var length = names[0].Length;
        for (var i = 1; i < names.Count; i++)
        {
            length = Math.Min(length, names[i].Length);
        }

        var shared = 0;
        while (shared < length && AllShare(names, shared))
        {
            shared++;
        }

        var common = names[0][..shared];
        return common.EndsWith('0') ? common[..^1] : common;
    }

    private static bool AllShare(IReadOnlyList<string> names, int index)
    {
        var character = names[0][index];
        for (var i = 1; i < names.Count; i++)
        {
            if (names[i][index] != character)
            {
                return false;
            }
        }

        return true;
    }
}
