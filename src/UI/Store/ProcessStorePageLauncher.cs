using System.Diagnostics;
using Cafe.Engine.Logging;
using Cafe.UI.Common;

namespace Cafe.UI.Store;

/// <summary>
/// Opens a checked web address with the desktop's opener, passing the address as one argument of an argument list:
/// no shell ever reads it, so nothing in it can become a command.
/// </summary>
public sealed class ProcessStorePageLauncher : IStorePageLauncher
{
    private readonly ILog _log;
    private readonly Func<ProcessStartInfo, Process?> _start;

    public ProcessStorePageLauncher(ILog log, Func<ProcessStartInfo, Process?>? start = null)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _start = start ?? Process.Start;
    }

    public bool Open(string address)
    {
        if (StoreAddress.Check(address, out var problem) is not { } uri)
        {
            _log.Error(UILog.Tag, $"#UI# The store page is not opened: {problem}.");
            return false;
        }

        var info = new ProcessStartInfo(Opener()) { UseShellExecute = false };
        info.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            _start(info)?.Dispose();
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            _log.Error(UILog.Tag, $"#UI# The store page {uri.AbsoluteUri} could not be opened.", e);
            return false;
        }
    }

    private static string Opener() =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
