using Cafe.Game.Ports.UI;
using Cafe.UI.Composition;

namespace Cafe.Game.Composition.Tasks;

/// <summary>The start-up's retry question, asked with the cafe's one-button popup.</summary>
public sealed class NoticeBootErrorPopup(CafeUIScene ui) : IBootErrorPopup
{
    public const string RetryLabel = "Retry";

    public void Show(string title, string message, Action retry) => ui.Notice.ShowMenu(title, message, RetryLabel, retry);
}
