/*
 * Get finds or creates an entry per texture object, uploads its colour copy when missing or out of
 * date, and touches the grey copy only when asked for one. Version numbers stored in the entry
 * decide what is stale. The cache owns both GPU copies until Dispose unloads them, so callers only
 * borrow what Get returns.
 */
using Cafe.Engine.UI.Graphics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.UI;

/// <summary>
/// The GPU copies of the UI's textures: uploaded on first use and again whenever their pixels change, with a grey
/// copy made on demand for the locked look.
/// </summary>
public sealed class UITextureCache : IDisposable
{
    /// <summary>
    /// Keyed by object identity: two textures with equal pixels get separate entries.
    /// </summary>
    private readonly Dictionary<UITexture, Entry> _entries = new(ReferenceEqualityComparer.Instance);

    public Texture2D Get(UITexture texture, bool greyscale)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (!_entries.TryGetValue(texture, out var entry))
        {
            entry = new Entry();
            _entries.Add(texture, entry);
        }

        // An id of 0 marks a copy that was not uploaded yet.
        if (entry.Color.Id == 0)
        {
            entry.Color = Create(texture.Width, texture.Height, texture.Pixels);
            entry.Version = texture.Version;
        }

        if (entry.Version != texture.Version)
        {
            RL.UpdateTexture(entry.Color, texture.Pixels);
            entry.Version = texture.Version;
            // Any number other than the current version marks the grey copy stale; it is rebuilt
            // at the next grey request, not here.
            entry.GreyVersion = texture.Version - 1;
        }

        if (!greyscale)
        {
            return entry.Color;
        }

        if (entry.Grey.Id == 0 || entry.GreyVersion != texture.Version)
        {
            // The buffer is kept for later conversions and sized once, so it relies on the pixel
            // array keeping its length.
            entry.GreyPixels ??= new byte[texture.Pixels.Length];
            ToGrey(texture.Pixels, entry.GreyPixels);
            if (entry.Grey.Id == 0)
            {
                entry.Grey = Create(texture.Width, texture.Height, entry.GreyPixels);
            }
            else
            {
                RL.UpdateTexture(entry.Grey, entry.GreyPixels);
            }

            entry.GreyVersion = texture.Version;
        }

        return entry.Grey;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            Unload(entry);
        }

        _entries.Clear();
    }

    // Made from its pixels in one upload, rather than cleared on the processor, uploaded, and uploaded again.
    private static unsafe Texture2D Create(int width, int height, byte[] pixels)
    {
        // Pinned because raylib reads through the raw pointer during the upload. The array stays
        // managed memory, so the image must not be unloaded.
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = RL.LoadTextureFromImage(image);
            RL.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    private static void ToGrey(byte[] source, byte[] target)
    {
        for (var i = 0; i < source.Length; i += 4)
        {
            // Perceived brightness, a little lifted so that locked things read as faded rather than dark.
            var luma = (byte)Math.Min(255, ((source[i] * 77) + (source[i + 1] * 150) + (source[i + 2] * 29)) >> 8);
            // The weights above add up to 256, which the shift divides out. A fifth of the
            // distance to white is then added: black becomes 51, pure red goes from 76 to 111, and
            // white stays 255.
            var grey = (byte)(luma + ((255 - luma) / 5));
            target[i] = grey;
            target[i + 1] = grey;
            target[i + 2] = grey;
            // Alpha is copied unchanged, so the grey copy keeps the shape's edges.
            target[i + 3] = source[i + 3];
        }
    }

    /// <summary>
    /// Either copy may be missing, the grey one whenever it was never asked for.
    /// </summary>
    private static void Unload(Entry entry)
    {
        if (entry.Color.Id != 0)
        {
            RL.UnloadTexture(entry.Color);
        }

        if (entry.Grey.Id != 0)
        {
            RL.UnloadTexture(entry.Grey);
        }
    }

    /// <summary>
    /// A class, so that Get's changes to its local variable reach the stored entry.
    /// </summary>
    private sealed class Entry
    {
        public Texture2D Color;
        public Texture2D Grey;
        public int Version;
        public int GreyVersion;
        public byte[]? GreyPixels;
    }
}
