using System.Text.RegularExpressions;
using Cafe.LocalServer.Settings;

namespace Cafe.LocalServer.Data;

/// <summary>
/// The file-store copy of a save, at the address the game builds: four prefix folders taken from the
/// player id after the entry point's length, then the whole id, then the data name. The copy is read
/// from the database, never from the disk, so no address can reach a file; an address whose folders
/// do not match its player id, or that holds anything but plain name characters, finds nothing.
/// </summary>
internal sealed partial class SaveFileStore
{
    private const int MaxSegmentLength = 100;

    private readonly ServerDatabase _database;
    private readonly SaveCopyStore _copies;
    private readonly int _skip;

    public SaveFileStore(ServerDatabase database, SaveCopyStore copies, ServerSettings settings)
    {
        _database = database;
        _copies = copies;
        _skip = settings.EntryPoint.Length;
    }

    /// <summary>The body exactly as "Save/SaveData" received it, or null for an address that names no copy.</summary>
    public string? Find(string first, string second, string third, string fourth, string idUser, string dataName)
    {
        if (!IsSafe(idUser) || !IsSafe(dataName))
        {
            return null;
        }

        var rest = idUser.Length > _skip ? idUser[_skip..] : idUser;
        if (first != Prefix(rest, 1) || second != Prefix(rest, 2) || third != Prefix(rest, 3) || fourth != Prefix(rest, 4))
        {
            return null;
        }

        using var work = _database.BeginRead();
        return _copies.Body(work, idUser, dataName);
    }

    // The game writes an empty folder name as "_", so an id shorter than a prefix still gives a full address.
    private static string Prefix(string text, int length)
    {
        var prefix = text.Length >= length ? text[..length] : text;
        return prefix.Length == 0 ? "_" : prefix;
    }

    private static bool IsSafe(string segment) => segment.Length <= MaxSegmentLength && SafeSegment().IsMatch(segment);

    [GeneratedRegex(@"^[A-Za-z0-9_-]+\z")]
    private static partial Regex SafeSegment();
}
