namespace Cafe.Game.Ports.UI;

/// <summary>Offers gems to a player who has too few for what was asked.</summary>
public interface INotEnoughGemsPopup : ICafeMenuController
{
    void ShowMenu();
}
