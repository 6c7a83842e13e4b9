using Cafe.Engine.Rendering;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Drawing;

/// <summary>
/// The GPU images behind the engine's named render textures, made on first use and remade when
/// the size changes. Like every raylib render texture they are stored bottom-up: draw them with
/// a negative source height to show them upright. A texture that no camera drew into and no image
/// showed during a frame is freed at the frame's end.
/// </summary>
public sealed class RenderTargets : IDisposable
{
    private readonly Dictionary<string, RenderTexture2D> _targets = new(StringComparer.Ordinal);
    private readonly RenderTextureUse _use = new();
    private readonly List<string> _unused = [];

    public RenderTexture2D GetOrCreate(RenderTexture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        _use.MarkUsed(texture.Name);
        if (_targets.TryGetValue(texture.Name, out var target))
        {
            if (target.Texture.Width == texture.Width && target.Texture.Height == texture.Height)
            {
                return target;
            }

            RL.UnloadRenderTexture(target);
        }

        target = RL.LoadRenderTexture(texture.Width, texture.Height);
        if (!RL.IsRenderTextureValid(target))
        {
            throw new InvalidOperationException($"The render texture '{texture}' could not be created.");
        }

        RL.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        _targets[texture.Name] = target;
        return target;
    }

    /// <summary>The drawn image of a render texture, for whoever shows it (a raw image in the UI).</summary>
    public bool TryGetTexture(string name, out Texture2D texture)
    {
        if (_targets.TryGetValue(name, out var target))
        {
            texture = target.Texture;
            return true;
        }

        texture = default;
        return false;
    }

    /// <summary>An image shows the render texture this frame, so it is kept.</summary>
    public void MarkShown(string name) => _use.MarkUsed(name);

    /// <summary>Frees every render texture that nothing drew into or showed since the last call; once a frame.</summary>
    public void ReleaseUnused()
    {
        _unused.Clear();
        _use.EndFrame(_unused);
        for (var i = 0; i < _unused.Count; i++)
        {
            Release(_unused[i]);
        }

        _unused.Clear();
    }

    /// <summary>Frees a render texture that nothing shows any more.</summary>
    public void Release(string name)
    {
        _use.Forget(name);
        if (_targets.Remove(name, out var target))
        {
            RL.UnloadRenderTexture(target);
        }
    }

    public void Dispose()
    {
        foreach (var target in _targets.Values)
        {
            RL.UnloadRenderTexture(target);
        }

        _targets.Clear();
    }
}
