using Cafe.Game.Ports.UI;
using Cafe.UI.Composition;
using Cafe.UI.Loading;

namespace Cafe.Game.Composition.Tasks;

/// <summary>
/// The start-up's retry question, asked with the cafe's one-button popup once the cafe's own loading screen is
/// taken away, so that the question is not hidden behind a bar that will never fill.
/// </summary>
public sealed class NoticeBootErrorPopup(CafeUIScene ui, ILoadingScreenService? loading = null) : IBootErrorPopup
{
    public const string RetryLabel = "Retry";

    public void Show(string title, string message, Action retry)
    {
        loading?.Hide();
        ui.Notice.ShowMenu(title, message, RetryLabel, retry);
    }
}
