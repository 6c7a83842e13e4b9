using Cafe.Engine.Storage;

namespace Cafe.Engine.Tests.Storage;

/// <summary>
/// The real file operations, except that a move can be made to fail as a crash before the rename would, and a
/// deletion as a crash before it would.
/// </summary>
public sealed class FlakyFileOperations : IFileOperations
{
    private readonly FileOperations _real = new();

    public bool FailMoves { get; set; }

    public bool FailDeletes { get; set; }

    public int MovesAttempted { get; private set; }

    /// <summary>The files written, in order.</summary>
    public List<string> Written { get; } = [];

    public bool Exists(string path) => _real.Exists(path);

    public Stream OpenRead(string path) => _real.OpenRead(path);

    public void WriteDurably(string path, Action<Stream> write)
    {
        Written.Add(path);
        _real.WriteDurably(path, write);
    }

    public void Move(string source, string destination, bool overwrite)
    {
        MovesAttempted++;
        if (FailMoves)
        {
            throw new IOException($"simulated failure moving {source}");
        }

        _real.Move(source, destination, overwrite);
    }

    public void Delete(string path)
    {
        if (FailDeletes)
        {
            throw new IOException($"simulated failure deleting {path}");
        }

        _real.Delete(path);
    }

    public void FlushFolder(string folder) => _real.FlushFolder(folder);
}
