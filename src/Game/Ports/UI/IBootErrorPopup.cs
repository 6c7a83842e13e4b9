namespace Cafe.Game.Ports.UI;

/// <summary>Tells the player that the cafe could not start and offers to try again.</summary>
public interface IBootErrorPopup
{
    void Show(string title, string message, Action retry);
}
