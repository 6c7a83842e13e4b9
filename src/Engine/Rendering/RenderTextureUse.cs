namespace Cafe.Engine.Rendering;

/// <summary>
/// Which of the backend's render textures are still wanted. A texture is in use in a frame when a camera draws into
/// it or an image shows it; at the end of the frame, the ones held but not in use are handed back to be freed. A
/// camera that keeps drawing into a texture nobody shows therefore keeps it, frame after frame, until it stops.
/// </summary>
public sealed class RenderTextureUse
{
    private readonly HashSet<string> _held = new(StringComparer.Ordinal);
    private readonly HashSet<string> _used = new(StringComparer.Ordinal);

    /// <summary>The textures the backend holds pixels for.</summary>
    public IReadOnlyCollection<string> Held => _held;

    /// <summary>Drawn into or shown this frame.</summary>
    public void MarkUsed(string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _held.Add(name);
        _used.Add(name);
    }

    /// <summary>No longer held: freed by other means.</summary>
    public void Forget(string name) => _held.Remove(name);

    /// <summary>Ends the frame: adds to <paramref name="unused"/> every held texture that was not in use, and stops holding them.</summary>
    public void EndFrame(List<string> unused)
    {
        ArgumentNullException.ThrowIfNull(unused);
        foreach (var name in _held)
        {
            if (!_used.Contains(name))
            {
                unused.Add(name);
            }
        }

        for (var i = 0; i < unused.Count; i++)
        {
            _held.Remove(unused[i]);
        }

        _used.Clear();
    }
}
