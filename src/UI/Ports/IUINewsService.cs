namespace Cafe.UI.Ports;

/// <summary>Which elements are new to the player, as the red dots and the screens that show them read and clear it.</summary>
public interface IUINewsService
{
    bool IsNew(string id);

    /// <summary>Also marks the element's earlier steps seen (those of a recipe chain).</summary>
    void SetAsSeen(string id);

    /// <summary>Drops the element, so that a later registration makes it new again.</summary>
    void Forget(string id);
}
