namespace Cafe.Domains.Economy.Purchases.Secondary;

/// <summary>
/// Holds the game's saves while a purchase spends and gives, so that what it changes is written once, at its end:
/// a save asked for in between (a domain saving on its own change) is folded into that one write.
/// </summary>
public interface IPurchaseSaveScope
{
    void Hold();

    /// <summary>Ends a hold; the last one writes the one save, with a copy to the server when asked or when a held save asked for one.</summary>
    void Release(bool copyToServer);
}
