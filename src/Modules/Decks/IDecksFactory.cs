/*
 * Turns one deck definition into its controller, for DeckSystem.Initialize.
 */
namespace Cafe.Modules.Decks;

public interface IDecksFactory
{
    DeckController Create(DeckStaticModel staticModel);
}
