namespace Cafe.Engine.Storage;

/// <summary>The file operations of the local file system.</summary>
public sealed class FileOperations : IFileOperations
{
    public bool Exists(string path) => File.Exists(path);

    public Stream OpenRead(string path) =>
        new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 64 * 1024);

    public void WriteDurably(string path, Action<Stream> write)
    {
        ArgumentNullException.ThrowIfNull(write);
        // Unbuffered: the writers hand over whole buffers of their own, which a buffer here would only copy
        // after making it anew for every file.
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        write(stream);
        // Without this the rename that follows can reach the disk before the data does, and a power cut
        // would leave an empty file under the real name.
        stream.Flush(flushToDisk: true);
    }

    public void Move(string source, string destination, bool overwrite) => File.Move(source, destination, overwrite);

    public void Delete(string path) => File.Delete(path);

    public void FlushFolder(string folder) => FolderFlush.Flush(folder);
}
