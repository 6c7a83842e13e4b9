namespace Cafe.Domains.LiveOps.Review.Secondary;

/// <summary>The game's two-button popup with localised texts; exactly one of the answers is called when the player chooses.</summary>
public interface IReviewPopup
{
    void Show(string title, string body, string accept, string decline, Action onAccept, Action onDecline);
}

/// <summary>Until the popups exist no popup is shown and nothing is answered.</summary>
internal sealed class NoReviewPopup : IReviewPopup
{
    public void Show(string title, string body, string accept, string decline, Action onAccept, Action onDecline)
    {
    }
}

/// <summary>Opens the store page of the game.</summary>
public interface IStorePage
{
    void Open(string address);
}

internal sealed class NoStorePage : IStorePage
{
    public void Open(string address)
    {
    }
}
