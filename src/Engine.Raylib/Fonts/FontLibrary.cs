using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Fonts;

/// <summary>
/// The bundled font family, baked on first use at each pixel size it is drawn at, so that text is
/// drawn at its atlas size and stays crisp. Needs an open window (the atlases are GPU textures).
/// </summary>
public sealed class FontLibrary : IDisposable
{
    public const int MinPixelSize = 6;
    public const int MaxPixelSize = 200;

    private readonly string[] _files;
    private readonly int[] _codepoints = FontCodepoints.Build();
    private readonly Dictionary<int, Font> _fonts = new();

    /// <param name="fontsFolder">The folder holding the DejaVu Sans faces (content/fonts).</param>
    public FontLibrary(string fontsFolder)
    {
        ArgumentNullException.ThrowIfNull(fontsFolder);
        _files =
        [
            Path.Combine(fontsFolder, "DejaVuSans.ttf"),
            Path.Combine(fontsFolder, "DejaVuSans-Bold.ttf"),
            Path.Combine(fontsFolder, "DejaVuSans-Oblique.ttf"),
            Path.Combine(fontsFolder, "DejaVuSans-BoldOblique.ttf"),
        ];
        foreach (var file in _files)
        {
            if (!File.Exists(file))
            {
                throw new FileNotFoundException($"The font face '{file}' is missing from the content set.", file);
            }
        }
    }

    /// <summary>The face at a whole pixel size (clamped to a sane range), baked now if it is the first use.</summary>
    public Font Get(FontStyle style, int pixelSize)
    {
        var size = Math.Clamp(pixelSize, MinPixelSize, MaxPixelSize);
        var key = ((int)style * 1024) + size;
        if (_fonts.TryGetValue(key, out var font))
        {
            return font;
        }

        font = RL.LoadFontEx(_files[(int)style], size, _codepoints, _codepoints.Length);
        if (font.GlyphCount == 0 || font.Texture.Id == 0)
        {
            throw new InvalidOperationException($"The font face '{_files[(int)style]}' could not be loaded at {size} px.");
        }

        // Glyphs land on fractional positions when text is placed by layout; bilinear keeps them smooth.
        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _fonts.Add(key, font);
        return font;
    }

    /// <summary>The spacing between glyphs that the faces are drawn with: none beyond their own advance.</summary>
    public const float Spacing = 0f;

    public void Dispose()
    {
        foreach (var font in _fonts.Values)
        {
            RL.UnloadFont(font);
        }

        _fonts.Clear();
    }
}
