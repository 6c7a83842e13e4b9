using Cafe.Core.Content;

namespace Cafe.Game.StaticData;

/// <summary>
/// The reader the game reads some content files with, run by the content check so that a file it refuses is named
/// at boot. <paramref name="Path"/> is a file's path under the content root, or a folder's ending in '/' for every
/// file below it; <paramref name="Skip"/> names files (or folders, ending in '/') below it that another reader reads.
/// </summary>
public sealed record ContentFileReader(string Path, Action<CoreContent, string> Read, params string[] Skip)
{
    public bool Reads(string relativePath)
    {
        if (!Covers(Path, relativePath))
        {
            return false;
        }

        foreach (var skipped in Skip)
        {
            if (Covers(skipped, relativePath))
            {
                return false;
            }
        }

        return true;
    }

    private static bool Covers(string path, string relativePath) =>
        path.EndsWith('/') ? relativePath.StartsWith(path, StringComparison.Ordinal) : relativePath == path;
}
