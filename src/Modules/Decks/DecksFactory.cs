/*
 * Builds each deck's controller, handing all of them the same modifier service, random source and
 * log.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;

namespace Cafe.Modules.Decks;

public sealed class DecksFactory(IDeckModifierService modifiers, IRandom random, ILog log) : IDecksFactory
{
    public DeckController Create(DeckStaticModel staticModel) => new(staticModel, modifiers, random, log);
}
