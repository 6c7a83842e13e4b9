namespace Cafe.Engine.Storage;

/// <summary>
/// The few file operations that durable writes are built from; a seam so that a test can make one of
/// them fail at the worst moment.
/// </summary>
public interface IFileOperations
{
    bool Exists(string path);

    Stream OpenRead(string path);

    /// <summary>Creates or truncates the file, lets <paramref name="write"/> fill it, then flushes it to the disk.</summary>
    void WriteDurably(string path, Action<Stream> write);

    /// <summary>Renames a file; with <paramref name="overwrite"/> an existing destination is replaced in one step.</summary>
    void Move(string source, string destination, bool overwrite);

    void Delete(string path);

    /// <summary>Flushes the folder's entries to the disk, so that the renames made in it survive a power cut.</summary>
    void FlushFolder(string folder);
}
