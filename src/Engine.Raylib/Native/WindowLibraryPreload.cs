using System.Runtime.InteropServices;

namespace Cafe.Engine.Raylib.Native;

/// <summary>
/// Loads the window's shared libraries (<see cref="WindowLibraries"/>) on a thread of its own while the main thread
/// composes the game, so that opening the window finds them mapped and relocated instead of loading them itself
/// (about a sixth of the window's opening under a virtual frame buffer, most of it the software driver and its
/// compiler). Loading runs only the libraries' own initialisers, as the window's loading of them would: no window,
/// OpenGL or driver call leaves the main thread.
/// </summary>
public static class WindowLibraryPreload
{
    /// <summary>Starts loading <paramref name="names"/> in order; the task ends with how many were loaded.</summary>
    /// <param name="load">Loads one library, false where it cannot; the system's loader unless a test gives its own.</param>
    public static Task<int> Start(IReadOnlyList<string> names, Func<string, bool>? load = null)
    {
        ArgumentNullException.ThrowIfNull(names);
        load ??= LoadFromSystem;
        var done = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (names.Count == 0)
        {
            done.SetResult(0);
            return done.Task;
        }

        // A thread of its own rather than the pool's: the local server and the content check start on the pool at
        // the same moment, and a library loader holds its thread for tens of milliseconds. In the background, so that
        // a program that ends before the window opens does not wait for it.
        var thread = new Thread(() =>
        {
            try
            {
                var loaded = 0;
                foreach (var name in names)
                {
                    if (load(name))
                    {
                        loaded++;
                    }
                }

                done.SetResult(loaded);
            }
            catch (Exception e)
            {
                // A loader that throws ends the preload, not the process; the window then loads what is left itself.
                done.SetException(e);
            }
        })
        {
            IsBackground = true,
            Name = "Window libraries",
        };
        thread.Start();
        return done.Task;
    }

    // raylib's own library is found as its bound calls find it, next to the program; the system's by their names
    // or paths, through the system's search. The handles stay open for the life of the process, as the window's do.
    private static bool LoadFromSystem(string name) =>
        name == WindowLibraries.Raylib
            ? NativeLibrary.TryLoad(name, typeof(Raylib_cs.Raylib).Assembly, null, out _)
            : NativeLibrary.TryLoad(name, out _);
}
