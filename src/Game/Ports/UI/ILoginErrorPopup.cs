namespace Cafe.Game.Ports.UI;

/// <summary>The popup that tells the player why the login failed.</summary>
public interface ILoginErrorPopup : IMenu
{
    /// <summary>Shows the proxy message for the proxy code, the generic login message otherwise, and the code itself.</summary>
    void SetData(int resultCode);
}
