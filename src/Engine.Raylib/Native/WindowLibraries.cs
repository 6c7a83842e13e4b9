using System.Runtime.InteropServices;

namespace Cafe.Engine.Raylib.Native;

/// <summary>
/// The shared libraries that opening the window loads by name, as far as they can be known without asking the window
/// system or the driver anything: raylib's own, the X client libraries its window code opens, the OpenGL loader
/// and, where no graphics card is reachable, Mesa's software driver. Loading one of them earlier changes nothing
/// about which is used: each is opened later by the same name or path, and the driver is still chosen by the
/// loader's own rules; a name that is not on the machine is simply not loaded.
/// </summary>
public static class WindowLibraries
{
    /// <summary>The name raylib's calls are bound under, resolved next to the program as those calls resolve it.</summary>
    public const string Raylib = Raylib_cs.Raylib.NativeLibName;

    /// <summary>Mesa's software rasterizer, which draws where no direct-rendering device exists (as under a virtual frame buffer).</summary>
    public const string SoftwareDriver = "swrast_dri.so";

    // The X client libraries the window library opens by these names, and the OpenGL loader it tries first.
    private static readonly string[] X11 =
    [
        "libX11.so.6", "libXxf86vm.so.1", "libXext.so.6", "libXi.so.6", "libXrandr.so.2", "libXrender.so.1",
        "libXcursor.so.1", "libXinerama.so.1", "libX11-xcb.so.1", "libGLX.so.0",
    ];

    // Mesa's half of the OpenGL loader: the loader picks it for an X server that names Mesa as its vendor, as a
    // virtual frame buffer does, and a machine without a graphics card has no other.
    private const string MesaVendor = "libGLX_mesa.so.0";

    /// <summary>What the window's libraries depend on in this process and on this machine.</summary>
    /// <param name="IsLinux">Only Linux's libraries are known by name.</param>
    /// <param name="X11Display">The X display the window opens on (DISPLAY); without it the window is not an X client.</param>
    /// <param name="GraphicsDevicePresent">Whether a direct-rendering or proprietary driver's device exists.</param>
    /// <param name="DriverSearchPath">Mesa's own override of where its drivers are (LIBGL_DRIVERS_PATH), searched first.</param>
    /// <param name="DriverFolders">The folders Mesa is installed with its drivers in, for this machine's architecture.</param>
    /// <param name="FileExists">Whether a file exists, for finding the driver.</param>
    public sealed record Machine(
        bool IsLinux,
        string? X11Display,
        bool GraphicsDevicePresent,
        string? DriverSearchPath,
        IReadOnlyList<string> DriverFolders,
        Func<string, bool> FileExists)
    {
        /// <summary>This process's machine.</summary>
        public static Machine Current() => new(
            OperatingSystem.IsLinux(),
            Environment.GetEnvironmentVariable("DISPLAY"),
            Window.GraphicsDevices.Present(),
            Environment.GetEnvironmentVariable("LIBGL_DRIVERS_PATH"),
            DefaultDriverFolders(RuntimeInformation.ProcessArchitecture),
            File.Exists);
    }

    /// <summary>The libraries to load ahead of the window, in the order the window's creation meets them; raylib's first.</summary>
    public static IReadOnlyList<string> For(Machine machine)
    {
        ArgumentNullException.ThrowIfNull(machine);
        if (!machine.IsLinux)
        {
            return [];
        }

        var names = new List<string> { Raylib };
        if (string.IsNullOrWhiteSpace(machine.X11Display))
        {
            return names;
        }

        names.AddRange(X11);
        // With a graphics card the driver depends on the card and the X server, which only the driver's own loader
        // finds out; guessing could only load one it does not use.
        if (!machine.GraphicsDevicePresent)
        {
            names.Add(MesaVendor);
            if (FindSoftwareDriver(machine) is { } driver)
            {
                names.Add(driver);
            }
        }

        return names;
    }

    // Where Mesa looks, in its order: the folders its override names, then the folder it was installed with.
    private static string? FindSoftwareDriver(Machine machine)
    {
        var folders = (machine.DriverSearchPath ?? string.Empty)
            .Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Concat(machine.DriverFolders);
        foreach (var folder in folders)
        {
            var path = Path.Combine(folder, SoftwareDriver);
            if (machine.FileExists(path))
            {
                return path;
            }
        }

        return null;
    }

    private static string[] DefaultDriverFolders(Architecture architecture) => architecture switch
    {
        Architecture.X64 => ["/usr/lib/x86_64-linux-gnu/dri", "/usr/lib64/dri", "/usr/lib/dri"],
        Architecture.Arm64 => ["/usr/lib/aarch64-linux-gnu/dri", "/usr/lib64/dri", "/usr/lib/dri"],
        _ => ["/usr/lib/dri"],
    };
}
