namespace Cafe.Engine.Raylib.Window;

/// <summary>Whether the machine shows a graphics card to programs, or OpenGL can only be drawn by the processor.</summary>
public static class GraphicsDevices
{
    /// <summary>
    /// False on Linux when neither a direct-rendering device nor a proprietary driver's device exists: OpenGL is then
    /// drawn by a software rasterizer (as under a virtual frame buffer on a machine without a card). True elsewhere.
    /// </summary>
    public static bool Present() => !OperatingSystem.IsLinux() || Present("/dev/dri", "/dev/nvidia0");

    /// <summary>As <see cref="Present()"/>, looking for <paramref name="renderDevices"/>' entries and <paramref name="driverDevice"/>.</summary>
    public static bool Present(string renderDevices, string driverDevice) =>
        File.Exists(driverDevice) || (Directory.Exists(renderDevices) && Directory.EnumerateFileSystemEntries(renderDevices).Any());
}
