using System.Text.RegularExpressions;

namespace Cafe.Game.Composition.Tests.Architecture;

/// <summary>
/// Which domain namespaces the user interface's sources name: in using lines (plain, static or aliased) and in
/// qualified names in code, whether written from <c>Cafe.</c> or, inside a <c>Cafe.*</c> namespace, from
/// <c>Domains.</c>. Comments and string literals are not code and are left out.
/// </summary>
internal static partial class UIWalls
{
    public const string UIFolder = "src/UI";
    public const string ModelsFolder = "src/UI/Models";

    /// <summary>The UI's C# sources, as paths from the repository's root with '/' between folders.</summary>
    public static IReadOnlyList<string> Sources(string root) =>
        [.. Directory.EnumerateFiles(Path.Combine(root, UIFolder), "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
            .Where(path => !path.Contains("/obj/", StringComparison.Ordinal) && !path.Contains("/bin/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)];

    public static bool IsModel(string path) => path.StartsWith(ModelsFolder + "/", StringComparison.Ordinal);

    /// <summary>The domain namespaces the source names, each once, written from <c>Cafe.</c>.</summary>
    public static IReadOnlySet<string> DomainNamespaces(string source)
    {
        var code = CommentsAndStrings().Replace(source, " ");
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (Match using_ in NamespaceUsing().Matches(code))
        {
            found.Add("Cafe.Domains." + using_.Groups["name"].Value);
        }

        // Past the plain using lines, a qualified name ends in the type it names.
        foreach (Match name in QualifiedName().Matches(NamespaceUsing().Replace(code, string.Empty)))
        {
            var segments = name.Groups["name"].Value.Split('.');
            if (segments.Length > 1)
            {
                found.Add("Cafe.Domains." + string.Join('.', segments[..^1]));
            }
        }

        return found;
    }

    /// <summary>A domain namespace that is one of the domains' faces: a Primary, Secondary or Common part.</summary>
    public static bool IsPort(string ns) =>
        ns.Split('.').Any(static segment => segment is "Primary" or "Secondary" or "Common");

    /// <summary>Every use the rules forbid, as "path namespace": any domain outside the models, a non-port one inside.</summary>
    public static IReadOnlyList<string> Violations(string root, IEnumerable<string> paths) =>
        [.. from path in paths
            from ns in DomainNamespaces(File.ReadAllText(Path.Combine(root, path)))
            where !IsModel(path) || !IsPort(ns)
            select path + " " + ns];

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|@""(?:[^""]|"""")*""|""(?:[^""\\\n]|\\.)*""|'(?:[^'\\\n]|\\.)'", RegexOptions.Singleline)]
    private static partial Regex CommentsAndStrings();

    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?:global::)?Cafe\.Domains\.(?<name>[\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex NamespaceUsing();

    [GeneratedRegex(@"(?<![\w.])(?:global::)?(?:Cafe\.)?Domains\.(?<name>[A-Z]\w*(?:\.[A-Z]\w*)*)")]
    private static partial Regex QualifiedName();
}
