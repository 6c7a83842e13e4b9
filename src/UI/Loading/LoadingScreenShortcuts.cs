/*
 * Starts a show or a hide through the loading screen service and logs when its routine ends.
 */
using Cafe.Engine.Logging;
using Cafe.UI.Common;

namespace Cafe.UI.Loading;

/// <summary>Shows and hides the loading screen by hand, for checking its styles.</summary>
public sealed class LoadingScreenShortcuts
{
    private readonly ILoadingScreenService _service;
    private readonly ILog _log;

    public LoadingScreenShortcuts(ILoadingScreenService service, ILog log)
    {
        _service = service ?? throw new ArgumentNullException(nameof(service));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// A later show or hide can end this routine early, so the log line does not prove the screen
    /// is visible.
    /// </summary>
    public void Show() => _service.Show(TaskShowLoadingScreen.NormalStyle, () => _log.Info(UILog.Tag, "#Debug# Loading screen show finished."));

    public void Hide() => _service.Hide(() => _log.Info(UILog.Tag, "#Debug# Loading screen hide finished."));
}
