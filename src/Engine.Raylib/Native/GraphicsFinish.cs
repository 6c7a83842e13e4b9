using System.Runtime.InteropServices;

namespace Cafe.Engine.Raylib.Native;

/// <summary>
/// Waits until the graphics driver has finished every command given so far. raylib does not expose the call, so it
/// is taken from the system's OpenGL library, which hands it to the current context. Only for timing draw passes:
/// a wait in every frame would cost the very time being measured.
/// </summary>
public sealed unsafe class GraphicsFinish
{
    private readonly delegate* unmanaged[Cdecl]<void> _finish;

    private GraphicsFinish(nint finish)
    {
        _finish = (delegate* unmanaged[Cdecl]<void>)finish;
    }

    /// <summary>The driver's finish call for the current context; null, with the reason, where it cannot be found.</summary>
    public static GraphicsFinish? TryLoad(out string reason)
    {
        if (!OperatingSystem.IsLinux())
        {
            reason = "the driver's finish call is looked up only on Linux";
            return null;
        }

        if (!NativeLibrary.TryLoad("libGL.so.1", out var library))
        {
            reason = "libGL.so.1 could not be loaded";
            return null;
        }

        if (!NativeLibrary.TryGetExport(library, "glFinish", out var finish))
        {
            reason = "libGL.so.1 has no glFinish";
            return null;
        }

        reason = string.Empty;
        return new GraphicsFinish(finish);
    }

    public void Wait() => _finish();
}
