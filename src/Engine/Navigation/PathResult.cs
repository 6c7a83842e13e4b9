using System.Numerics;

namespace Cafe.Engine.Navigation;

/// <summary>
/// The answer to one path request: the points from the start to the end, or an error. Results are pooled
/// by the <see cref="PathfindingService"/>: one that a listener wants to keep past its callback is
/// claimed, and released when no longer needed, after which it may be reused for another request.
/// </summary>
public sealed class PathResult
{
    private readonly PathfindingService _owner;
    private int _claims;

    internal PathResult(PathfindingService owner)
    {
        _owner = owner;
    }

    /// <summary>The start point first, then the turning points, then the end point; empty on an error.</summary>
    public List<Vector3> Path { get; } = [];

    public bool Error { get; internal set; }

    public string ErrorLog { get; internal set; } = string.Empty;

    public Vector3 From { get; internal set; }

    public Vector3 To { get; internal set; }

    public bool IsClaimed => _claims > 0;

    /// <summary>Keeps the result from being reused until the matching <see cref="Release"/>.</summary>
    public void Claim() => _claims++;

    /// <summary>Gives back one claim; the last one returns the result to its pool.</summary>
    public void Release()
    {
        if (_claims <= 0)
        {
            throw new InvalidOperationException("A path result was released more often than it was claimed");
        }

        if (--_claims == 0)
        {
            _owner.Return(this);
        }
    }

    internal void Reset()
    {
        Path.Clear();
        Error = false;
        ErrorLog = string.Empty;
    }
}
