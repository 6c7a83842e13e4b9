using System.Runtime.InteropServices;

namespace Cafe.Engine.Storage;

/// <summary>
/// Flushes a folder's entries to the disk. A rename lives in the folder, not in the file: until the folder reaches the
/// disk a power cut can bring back the old name. Only POSIX systems need it; Windows journals renames with the file.
/// </summary>
internal static class FolderFlush
{
    private const int ReadOnly = 0;
    private const int InvalidArgument = 22;
    private const int NotSupported = 95;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
        {
            throw new IOException("Could not open the folder " + folder + " to flush it (error " + Marshal.GetLastPInvokeError() + ").");
        }

        try
        {
            // Some file systems cannot flush a folder and say so; their renames are as durable as they get.
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() is not (InvalidArgument or NotSupported) and var error)
            {
                throw new IOException("Could not flush the folder " + folder + " (error " + error + ").");
            }
        }
        finally
        {
            _ = Close(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);
}
