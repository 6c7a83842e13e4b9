using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Capture;

/// <summary>Saves the frame being drawn as a PNG file.</summary>
public static class ScreenCapture
{
    /// <summary>
    /// Call between drawing and the end of the frame: the batch is flushed and the back buffer read
    /// before the swap, which would leave an undefined buffer behind. The file appears whole or not
    /// at all, since it is written beside the target and then moved over it.
    /// </summary>
    public static void SavePng(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var fullPath = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(fullPath)!;
        Directory.CreateDirectory(folder);
        // raylib picks the format from the extension, so the partial file keeps ".png".
        var partial = Path.Combine(folder, $".{Path.GetFileNameWithoutExtension(fullPath)}.{Environment.ProcessId}.partial.png");

        Rlgl.DrawRenderBatchActive();
        var image = RL.LoadImageFromScreen();
        try
        {
            if (image.Width == 0 || image.Height == 0 || !RL.ExportImage(image, partial))
            {
                throw new IOException($"The frame could not be saved as '{fullPath}'.");
            }

            File.Move(partial, fullPath, overwrite: true);
        }
        finally
        {
            RL.UnloadImage(image);
            if (File.Exists(partial))
            {
                File.Delete(partial);
            }
        }
    }
}
