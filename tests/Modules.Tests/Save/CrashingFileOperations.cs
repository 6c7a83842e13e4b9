using Cafe.Engine.Storage;

namespace Cafe.Modules.Tests.Save;

/// <summary>Real file operations that can be made to fail on the next move, as a crash would leave them.</summary>
public sealed class CrashingFileOperations : IFileOperations
{
    private readonly FileOperations real = new();

    public int FailMoveNumber { get; set; } = -1;

    private int moves;

    public bool Exists(string path) => real.Exists(path);

    public Stream OpenRead(string path) => real.OpenRead(path);

    public void WriteDurably(string path, Action<Stream> write) => real.WriteDurably(path, write);

    public void Move(string source, string destination, bool overwrite)
    {
        moves++;
        if (moves == FailMoveNumber)
        {
            throw new IOException("simulated crash before the move");
        }

        real.Move(source, destination, overwrite);
        Operations.Add("move");
    }

    public void Delete(string path) => real.Delete(path);

    /// <summary>Each operation in order ("move", "flush"), to show what reached the disk after what.</summary>
    public List<string> Operations { get; } = [];

    /// <summary>The folders flushed, in order.</summary>
    public List<string> FlushedFolders { get; } = [];

    public void FlushFolder(string folder)
    {
        Operations.Add("flush");
        FlushedFolders.Add(folder);
        real.FlushFolder(folder);
    }
}
