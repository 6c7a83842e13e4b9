namespace Cafe.Domains.LiveOps.RotatingEvents.Secondary;

/// <summary>What a claimed event reward puts in the player's hands: decorations (zones) and skins (item inventory).</summary>
public interface IRotatingEventItemsGranter
{
    void AddDecoration(string decorationId);

    void AddSkins(string skinId, int amount);
}
