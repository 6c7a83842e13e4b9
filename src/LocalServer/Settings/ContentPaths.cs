/*
 * Turns a relative path into a full one, throwing InvalidDataException when it is rooted or ends
 * up outside the root.
 */
namespace Cafe.LocalServer.Settings;

/// <summary>Resolves paths taken from data inside the content root, so that a setting cannot point the server elsewhere.</summary>
public static class ContentPaths
{
    public static string Resolve(string contentRoot, string relativePath, string describedBy)
    {
        var root = Path.GetFullPath(contentRoot);
        if (Path.IsPathRooted(relativePath))
        {
            throw new InvalidDataException($"{describedBy}: '{relativePath}' must be a path relative to the content folder {root}.");
        }

        // GetFullPath collapses ".." segments, so the prefix test below sees where the path really
        // ends.
        var full = Path.GetFullPath(Path.Combine(root, relativePath));
        // Without the trailing separator, the root /srv/content would also accept its sibling
        // /srv/content2/a.
        var rootWithSeparator = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        if (!full.StartsWith(rootWithSeparator, StringComparison.Ordinal) && full != root)
        {
            throw new InvalidDataException($"{describedBy}: '{relativePath}' leaves the content folder {root}.");
        }

        return full;
    }
}
