using StbImageSharp;

namespace Cafe.Desktop.Tests.Support;

/// <summary>A decoded screenshot and the measures that tell a drawn scene from a blank frame.</summary>
public sealed class Screenshot
{
    private readonly byte[] _rgb;

    private Screenshot(int width, int height, byte[] rgb)
    {
        Width = width;
        Height = height;
        _rgb = rgb;
    }

    public int Width { get; }

    public int Height { get; }

    public static Screenshot Load(string path)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlue);
        return new Screenshot(image.Width, image.Height, image.Data);
    }

    /// <summary>
    /// Colours in the central part of the picture (where the scene is), each channel cut to 4 bits
    /// so that the shading of one surface does not count as many colours: (distinct colours, the
    /// share of pixels that the most common one covers).
    /// </summary>
    public (int Distinct, double DominantShare) CentralColours()
    {
        var counts = new Dictionary<int, int>();
        var total = 0;
        for (var y = Height / 4; y < Height * 3 / 4; y++)
        {
            for (var x = Width / 4; x < Width * 3 / 4; x++)
            {
                var i = ((y * Width) + x) * 3;
                var key = ((_rgb[i] >> 4) << 8) | ((_rgb[i + 1] >> 4) << 4) | (_rgb[i + 2] >> 4);
                counts[key] = counts.GetValueOrDefault(key) + 1;
                total++;
            }
        }

        var dominant = counts.Values.Max();
        return (counts.Count, total == 0 ? 1d : (double)dominant / total);
    }
}
