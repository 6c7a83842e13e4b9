using System.Runtime.InteropServices;

namespace Cafe.Engine.Raylib.Native;

/// <summary>
/// Hears every press and release of the mouse buttons as the window system reports them, in order. raylib keeps only
/// each button's state at the end of its event poll, so a click pressed and released within one frame (a quick tap on
/// a touchpad, or a scripted click) would be lost; this puts a listener in front of raylib's own, which still gets
/// every event. The listener is set through the windowing library inside raylib's native library, found through that
/// library's symbol table, since it does not export it: on Linux only, and only after the window is open.
/// </summary>
public sealed class GlfwMouseButtonHook
{
    private const string SetCallbackName = "glfwSetMouseButtonCallback";
    private const string CurrentContextName = "glfwGetCurrentContext";

    // An exported function whose address, less its symbol value, gives where the library was loaded.
    private const string AnchorName = "IsMouseButtonDown";
    private const int Pressed = 1;

    private readonly ButtonCallback _callback;
    private readonly ButtonCallback? _previous;
    private readonly (int Button, bool Pressed)[] _pending = new (int, bool)[32];
    private int _pendingCount;

    // The listener stays for the life of the window (whose end removes it): giving raylib's back later could touch a
    // window already closed. So the hook must live as long as the window, which the input pump, its owner, does.
    private GlfwMouseButtonHook(SetButtonCallback setCallback, nint window)
    {
        _callback = OnButton;
        var previous = setCallback(window, Marshal.GetFunctionPointerForDelegate(_callback));
        _previous = previous == 0 ? null : Marshal.GetDelegateForFunctionPointer<ButtonCallback>(previous);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ButtonCallback(nint window, int button, int action, int mods);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint SetButtonCallback(nint window, nint callback);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint GetCurrentContext();

    /// <summary>The presses and releases heard since the last <see cref="Clear"/>, oldest first.</summary>
    public int Count => _pendingCount;

    public (int Button, bool Pressed) this[int index] =>
        (uint)index < (uint)_pendingCount ? _pending[index] : throw new ArgumentOutOfRangeException(nameof(index), index, "No such button event.");

    /// <summary>Puts the listener in place for the window of the current context; null, with the reason, when it cannot be.</summary>
    public static GlfwMouseButtonHook? TryInstall(out string reason)
    {
        if (!OperatingSystem.IsLinux())
        {
            reason = "button events are read from the native library only on Linux";
            return null;
        }

        try
        {
            var path = LoadedLibraryPath("libraylib.so");
            if (path is null)
            {
                reason = "raylib's native library is not among the loaded ones";
                return null;
            }

            var symbols = ElfSymbolTable.Find(File.ReadAllBytes(path), [SetCallbackName, CurrentContextName, AnchorName]);
            if (!symbols.TryGetValue(SetCallbackName, out var setAt) || !symbols.TryGetValue(CurrentContextName, out var contextAt) || !symbols.TryGetValue(AnchorName, out var anchorAt))
            {
                reason = $"'{path}' does not list {SetCallbackName}, {CurrentContextName} and {AnchorName} in its symbol table";
                return null;
            }

            var library = NativeLibrary.Load(path);
            var loadedAt = (ulong)NativeLibrary.GetExport(library, AnchorName) - anchorAt;
            var window = Marshal.GetDelegateForFunctionPointer<GetCurrentContext>((nint)(loadedAt + contextAt))();
            if (window == 0)
            {
                reason = "no window is open on this thread";
                return null;
            }

            reason = string.Empty;
            return new GlfwMouseButtonHook(Marshal.GetDelegateForFunctionPointer<SetButtonCallback>((nint)(loadedAt + setAt)), window);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            reason = e.Message;
            return null;
        }
    }

    public void Clear() => _pendingCount = 0;

    private static string? LoadedLibraryPath(string fileName)
    {
        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            var slash = line.IndexOf('/', StringComparison.Ordinal);
            if (slash >= 0 && line.EndsWith("/" + fileName, StringComparison.Ordinal))
            {
                return line[slash..];
            }
        }

        return null;
    }

    private void OnButton(nint window, int button, int action, int mods)
    {
        // A burst beyond the buffer within one frame overwrites its last slot, so that at least the state it ends in is right.
        if (_pendingCount < _pending.Length)
        {
            _pendingCount++;
        }

        _pending[_pendingCount - 1] = (button, action == Pressed);

        _previous?.Invoke(window, button, action, mods);
    }
}
