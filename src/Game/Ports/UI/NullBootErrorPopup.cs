namespace Cafe.Game.Ports.UI;

/// <summary>A scene without a user interface has nobody to ask; the failure stays in the log.</summary>
public sealed class NullBootErrorPopup : IBootErrorPopup
{
    public void Show(string title, string message, Action retry)
    {
    }
}
