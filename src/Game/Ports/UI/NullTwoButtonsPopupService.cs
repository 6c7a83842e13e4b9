namespace Cafe.Game.Ports.UI;

/// <summary>No popup can show before the UI exists, so nothing is ever accepted: a question asked is a question declined.</summary>
public sealed class NullTwoButtonsPopupService : ITwoButtonsPopupService
{
    public void Show(string title, string description, string acceptLabel, string declineLabel, Action? onAccept, Action? onDecline) => onDecline?.Invoke();
}
