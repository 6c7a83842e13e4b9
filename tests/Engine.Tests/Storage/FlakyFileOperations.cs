using Cafe.Engine.Storage;

namespace Cafe.Engine.Tests.Storage;

/// <summary>The real file operations, except that a move can be made to fail as a crash before the rename would.</summary>
public sealed class FlakyFileOperations : IFileOperations
{
    private readonly FileOperations _real = new();

    public bool FailMoves { get; set; }

    public int MovesAttempted { get; private set; }

    public bool Exists(string path) => _real.Exists(path);

    public Stream OpenRead(string path) => _real.OpenRead(path);

    public void WriteDurably(string path, Action<Stream> write) => _real.WriteDurably(path, write);

    public void Move(string source, string destination, bool overwrite)
    {
        MovesAttempted++;
        if (FailMoves)
        {
            throw new IOException($"simulated failure moving {source}");
        }

        _real.Move(source, destination, overwrite);
    }

    public void Delete(string path) => _real.Delete(path);
}
