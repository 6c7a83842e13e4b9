namespace Cafe.Game.Ports.UI;

/// <summary>The generic popup with an accept and a decline button; each action runs once the popup has hidden.</summary>
public interface ITwoButtonsPopupService
{
    void Show(string title, string description, string acceptLabel, string declineLabel, Action? onAccept, Action? onDecline);
}
