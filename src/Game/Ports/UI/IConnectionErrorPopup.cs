namespace Cafe.Game.Ports.UI;

/// <summary>Tells the player that a call to the server failed, with its error code.</summary>
public interface IConnectionErrorPopup : ICafeMenuController
{
    void SetDataAndShow(int errorCode);
}
