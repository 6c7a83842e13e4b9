namespace Cafe.Engine.UI.Clipping;

/// <summary>
/// Nested clipping rectangles. The drawing backend can only hold one scissor rectangle at a time, so each push
/// keeps the intersection with everything above it and the backend always sets <see cref="Current"/>.
/// </summary>
public sealed class ScissorStack
{
    private readonly List<UIRect> _rects = new();

    public int Depth => _rects.Count;

    public bool IsClipping => _rects.Count > 0;

    /// <summary>The area drawing may touch; meaningless when <see cref="IsClipping"/> is false.</summary>
    public UIRect Current => _rects.Count > 0 ? _rects[^1] : default;

    /// <summary>Pushes the rectangle cut down to the current one and returns what is now current.</summary>
    public UIRect Push(UIRect rect)
    {
        var clipped = _rects.Count > 0 ? _rects[^1].Intersect(rect) : rect;
        _rects.Add(clipped);
        return clipped;
    }

    public void Pop()
    {
        if (_rects.Count == 0)
        {
            throw new InvalidOperationException("Scissor stack popped more often than pushed.");
        }

        _rects.RemoveAt(_rects.Count - 1);
    }

    public void Clear() => _rects.Clear();
}
